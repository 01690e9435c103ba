/*
 * Answers HTTP requests on the loopback address through a delegate given by the caller. The
 * constructor starts listening and runs a background loop that hands each connection to its own
 * task, which records the target, awaits the delegate and sends one response before closing.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Worldferry.Tools;

/// <summary>A web server on this machine alone, for playing the goods gateway.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, Task<(int Status, byte[] Body)>> answer;

    /// <param name="answer">Is given the path and query just as they were sent.</param>
    public LoopbackServer(Func<string, Task<(int Status, byte[] Body)>> answer)
    {
        this.answer = answer;
        listener.Start();
        // Port 0 lets the system pick a free port, which the endpoint tells only after Start.
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // "GET /goods?id=7 HTTP/1.1" gives "/goods?id=7"; the headers are then read up to the
        // blank line and dropped.
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        Requests.Enqueue(target);
        var (status, body) = await answer(target);
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
