/*
 * Holds the promotion parts of a goods entry, reached from Map_Data and filled by LenientJson
 * through the exact field names.
 */
namespace TBK;

public sealed class Topn_Info
{
    public int topn_quantity, topn_total_count;
    /// <summary>
    /// As text these keep a JSON string or number as it was sent; only the int fields are parsed.
    /// </summary>
    public string? topn_end_time, topn_start_time, topn_rate;
}

public sealed class Bybt_Info
{
    public string? bybt_brand_logo, bybt_pic_url;
    public Bybt_Item_Tags? bybt_item_tags;
    public string? bybt_coupon_amount, bybt_show_price, bybt_lowest_price, bybt_end_time, bybt_start_time;
}

public sealed class Bybt_Item_Tags
{
    public string?[]? _string;
}

public sealed class Maifan_Promotion
{
    public string? maifan_promotion_end_time, maifan_promotion_start_time, maifan_promotion_discount;
    public string? maifan_promotion_condition;
}

public sealed class Sp_Campaign_List
{
    /// <summary>
    /// Null when the key is absent or its value is not an array, and single elements can be null
    /// too.
    /// </summary>
    public Sp_Campaign?[]? sp_campaign;
}

public sealed class Sp_Campaign
{
    public string? sp_cid, sp_name, sp_rate, sp_lock_status, sp_apply_link, sp_status;
}
