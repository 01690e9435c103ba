/// <summary>
/// Keys the price and wallet tables; PlayerCustomer needs both keys in its wallet to write a
/// balance back.
/// </summary>
public enum ShopCurrency { BP, SP }
