/*
 * Mirrors one entry of the gateway's goods list as public fields. LenientJson creates it and sets
 * a field for each JSON key of exactly the same name, skipping keys that have no field, so a
 * renamed field silently stays null or zero. TBKPanelListItem reads the title, shop, price,
 * picture address and coupon link from it.
 */
namespace TBK;

/// <summary>One of the goods.</summary>
public sealed class Map_Data
{
    /// <summary>
    /// An int accepts a JSON number or a numeric string. A value such as 12.5 or 3000000000 does
    /// not parse and becomes 0, so zero can also mean unreadable.
    /// </summary>
    public int coupon_amount;
    /// <summary>
    /// A nested part is null unless its JSON value is an object, so check each level before reading
    /// on.
    /// </summary>
    public Small_Images? small_images;
    public string? shop_title;
    public int category_id;
    public string? coupon_start_fee, item_id;
    public int coupon_total_count, user_type;
    /// <summary>
    /// Shown exactly as sent; the row's layout puts the currency sign in front.
    /// </summary>
    public string? zk_final_price;
    public int coupon_remain_count;
    public string? commission_rate, coupon_start_time, title, item_description;
    public int seller_id, volume;
    public string? coupon_end_time, coupon_click_url, pict_url, click_url;
    public int stock, sell_num, total_stock;
    public string? oetime, ostime;
    public int jdd_num;
    public string? jdd_price, orig_price, level_one_category_name;
    public int level_one_category_id;
    public string? category_name, white_image, short_title;
    public Word_List? word_list;
    public string? tmall_play_activity_info;
    public int uv_sum_pre_sale;
    public string? x_id, new_user_price, coupon_info, coupon_share_url, nick, reserve_price, ju_online_end_time;
    public string? ju_online_start_time, maochao_play_end_time, maochao_play_start_time, maochao_play_conditions;
    public string? maochao_play_discounts, maochao_play_discount_type, maochao_play_free_post_fee;
    public string? multi_coupon_zk_rate, price_after_multi_coupon, multi_coupon_item_count, lock_rate;
    /// <summary>
    /// Long, because a value such as 1700000000000 is past the int range and would read as 0.
    /// </summary>
    public long lock_rate_end_time, lock_rate_start_time;
    public string? promotion_type, promotion_info, promotion_discount, promotion_condition, presale_discount_fee_text;
    public long presale_tail_end_time, presale_tail_start_time, presale_end_time, presale_start_time;
    public string? presale_deposit, ysyl_tlj_use_start_time, ysyl_commission_rate, ysyl_tlj_send_time, ysyl_tlj_face;
    public string? ysyl_click_url, ysyl_tlj_use_end_time;
    public long ju_play_end_time, ju_play_start_time;
    public string? play_info;
    public long tmall_play_activity_end_time, tmall_play_activity_start_time;
    public string? ju_pre_show_end_time, ju_pre_show_start_time;
    public Favorites_Info? favorites_info;
    public string? sale_price, kuadian_promotion_info, sub_title, jhs_price_usp_list, tqg_online_end_time;
    public string? tqg_online_start_time;
    public int tqg_sold_count, tqg_total_count;
    public string? superior_brand, is_brand_flash_sale, hot_flag;
    public Topn_Info? topn_info;
    public Bybt_Info? bybt_info;
    public string? tt_sold_count;
    public Maifan_Promotion? maifan_promotion;
    public string? cpa_reward_type, cpa_reward_amount, activity_id;
    public Sp_Campaign_List? sp_campaign_list;
}
