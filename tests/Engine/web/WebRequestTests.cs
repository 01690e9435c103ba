/*
 * Exercises WebRequest.Get against a loopback server that the constructor starts afresh for each
 * test case. The server calls Answer, which turns the request path into a status, so a test picks
 * its response by the address it asks for. The hang source holds back the answer to one path until
 * Dispose, which is how a timeout is provoked.
 */
using System.Net.Sockets;

public sealed class WebRequestTests : IDisposable
{
    private readonly TaskCompletionSource hang = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly LoopbackServer server;

    public WebRequestTests() => server = new LoopbackServer(Answer);

    public void Dispose()
    {
        // Released before the server is disposed, so that an Answer still waiting on /hang can
        // finish.
        hang.TrySetResult();
        server.Dispose();
    }

    /// <summary>An answer of any status is a result that arrived whole; only the 200s are a success.</summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(299, true)]
    [InlineData(300, false)]
    [InlineData(404, false)]
    [InlineData(500, false)]
    public async Task AnAnswerOfAnyStatusArrivesWhole(int status, bool isSuccess)
    {
        var response = await WebRequest.Get(new Uri($"{server.Address}/{status}"), TimeSpan.FromSeconds(10));
        Assert.Equal((status, "body", null, isSuccess), (response.Status, Text(response), response.Failure, response.IsSuccess));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/x")]
    public async Task WhatIsNoWebAddressIsNotFetched(string? address)
    {
        var response = await WebRequest.Get(address == null ? null : new Uri(address), TimeSpan.FromSeconds(10));
        Assert.Equal((0, "NotAWebAddress", false), (response.Status, response.Failure, response.IsSuccess));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task AServerThatTakesTooLongOrIsNotThereIsAFailureAndNoException()
    {
        var slow = await WebRequest.Get(new Uri($"{server.Address}/hang"), TimeSpan.FromMilliseconds(200));
        Assert.Equal((0, "Timeout", false), (slow.Status, slow.Failure, slow.IsSuccess));

        // Port 0 has the system pick a free port. Once the listener stops, nothing listens there,
        // so the request must end with a failure other than the timeout.
        var closed = new TcpListener(System.Net.IPAddress.Loopback, 0);
        closed.Start();
        var address = new Uri($"http://{closed.LocalEndpoint}/");
        closed.Stop();
        var absent = await WebRequest.Get(address, TimeSpan.FromSeconds(10));
        Assert.Equal((0, false), (absent.Status, absent.IsSuccess));
        Assert.NotEqual("Timeout", absent.Failure);
        Assert.False(string.IsNullOrEmpty(absent.Failure));
    }

    private async Task<(int Status, byte[] Body)> Answer(string target)
    {
        if (target == "/hang")
            await hang.Task;
        // "/404" gives 404; a path that is no number, such as "/hang" once released, gives 200.
        return (int.TryParse(target.TrimStart('/'), out int status) ? status : 200, "body"u8.ToArray());
    }

    private static string Text(WebResponse response) => System.Text.Encoding.UTF8.GetString(response.Body);
}
