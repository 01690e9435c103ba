namespace Worldferry.Engine;

/// <summary>An address from outside may name a local file or a program. Only web addresses are opened or fetched.</summary>
public static class WebAddress
{
    public static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>None unless the text is an http or https address; one that starts with two slashes counts as https.</summary>
    public static Uri? Parse(string? text)
    {
        if (text is ['/', '/', ..])
            text = "https:" + text;
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && IsWeb(address) ? address : null;
    }
}
