/*
 * Parses one gateway answer on construction and hands its goods to the list's rows by index.
 */
using TBK;

/// <summary>The goods of one answer, for the rows of the list.</summary>
public sealed class TBKDataSource(string body) : IRowData
{
    public readonly string rawString = body;
    /// <summary>
    /// A missing level, as in an error answer, gives null here instead of throwing, and Count then
    /// reads 0.
    /// </summary>
    public readonly Map_Data?[]? map_Datas =
        TBKHelper.GetTBKObject(body)?.tbk_dg_optimus_material_response?.result_list?.map_data;

    public int Count => map_Datas?.Length ?? 0;

    public void ProvideData(Widget row, int index)
    {
        // The list hands over a row's widget, so the item is searched for among its parts.
        if (map_Datas != null && index < map_Datas.Length)
            row.Tree().Select(part => part.Get<TBKPanelListItem>()).FirstOrDefault(item => item != null)
                ?.SetData(map_Datas[index]);
    }

    public void PrintData()
    {
        // Parsed again, because only the goods array was kept and the error part is needed here.
        var answer = TBKHelper.GetTBKObject(rawString);
        if (answer == null)
            Log.Error("obj is null");
        else if (answer.error_response != null)
            Log.Error(answer.error_response.msg ?? "");
        else if (answer.tbk_dg_optimus_material_response == null)
            Log.Error("obj is not null but response is null");
        else
            Log.Info("Total Count:" + Count);
    }
}
