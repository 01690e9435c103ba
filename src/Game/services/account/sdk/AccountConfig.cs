public enum AccountRegion { MainlandChina }

public sealed record AccountConfig(string ClientId, string ClientToken, Uri? Server, AccountRegion Region)
{
    // A record would print every member, and the token must never reach a log.
    public override string ToString() => ClientId;
}
