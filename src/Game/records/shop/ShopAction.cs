/// <summary>
/// Picked on a ShopSO, whose GetIShopAction turns it into the sale settings of a new shop.
/// </summary>
public enum ShopAction { 标准商店, 随机折扣, 完全免费 }
