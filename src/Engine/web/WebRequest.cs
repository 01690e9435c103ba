namespace Worldferry.Engine;

public static class WebRequest
{
    private const int LargestBody = 16 << 20;

    /// <summary>Runs off the calling thread. A transfer that fails or takes too long is a result, not an exception.</summary>
    public static Task<WebResponse> Get(Uri? address, TimeSpan timeout) => Task.Run(async () =>
    {
        if (address == null || !WebAddress.IsWeb(address))
            return new WebResponse(0, [], "NotAWebAddress");
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        (client.Timeout, client.MaxResponseContentBufferSize) = (timeout, LargestBody);
        try
        {
            using var response = await client.GetAsync(address);
            return new WebResponse((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (Exception exception)
        {
            // What a server can provoke is not limited to the client's own exception type.
            return new WebResponse(0, [], exception is OperationCanceledException ? "Timeout" : exception.Message);
        }
    });
}
