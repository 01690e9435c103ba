namespace Worldferry.Engine;

/// <param name="Status">0 when no answer came.</param>
/// <param name="Failure">Why the transfer failed, or none when an answer of any status arrived whole.</param>
public sealed record WebResponse(int Status, byte[] Body, string? Failure = null)
{
    public bool IsSuccess => Failure == null && Status is >= 200 and < 300;
}
