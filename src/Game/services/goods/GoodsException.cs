namespace TBK;

/// <summary>No goods list could be had. The message is for the player, the detail for the log.</summary>
public sealed class GoodsException(string message, string detail = "") : Exception(message)
{
    public string Detail => detail;
}
