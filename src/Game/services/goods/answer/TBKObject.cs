namespace TBK;

/// <summary>The gateway's answer. Every name in it and beneath it is the gateway's own key.</summary>
public sealed class TBKObject
{
    public Tbk_Dg_Optimus_Material_Response? tbk_dg_optimus_material_response;
    public Error_Response? error_response;
}

public sealed class Tbk_Dg_Optimus_Material_Response
{
    public Result_List? result_list;
    public string? is_default;
    public int total_count;
}

public sealed class Result_List
{
    public Map_Data?[]? map_data;
}

public sealed class Error_Response
{
    public string? msg;
    public int code;
    public string? sub_msg, sub_code;
}
