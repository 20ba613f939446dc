using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lanemarch.Services.Tests;

/// <summary>A web server on this machine that gives every request the same answer.</summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requests;
    private int hangUps;

    public LoopbackSite(int status = 200, string body = "", string header = "Server: test")
    {
        (Status, Body, Header) = (status, body, header);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }
    public int Status { get; }
    public string Body { get; }
    public string Header { get; set; }

    /// <summary>Promises more of a body than it ever sends.</summary>
    public bool Stalls { get; init; }

    /// <summary>Promises more of a body than it sends, and then hangs up.</summary>
    public bool BreaksOff { get; set; }

    /// <summary>Gives no length, and sends the body a byte a second.</summary>
    public bool Drips { get; init; }

    public int Requests => requests;

    /// <summary>How many clients went away while it dripped.</summary>
    public int HangUps => hangUps;

    /// <summary>An address at which nothing listens.</summary>
    public static string DeadAddress => "http://127.0.0.1:1";

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var line = await reader.ReadLineAsync();
            while (!string.IsNullOrEmpty(line))
                line = await reader.ReadLineAsync();

            Interlocked.Increment(ref requests);
            if (Drips)
            {
                await Drip(client.GetStream());
                continue;
            }

            var length = Encoding.UTF8.GetByteCount(Body) + (Stalls || BreaksOff ? 1 : 0);
            var reply =
                $"HTTP/1.1 {Status} Test\r\n{Header}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
            if (Stalls)
                await reader.ReadLineAsync();
        }
    }

    private async Task Drip(NetworkStream stream)
    {
        try
        {
            var headers = $"HTTP/1.1 {Status} Test\r\n{Header}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(headers));
            foreach (var part in Encoding.UTF8.GetBytes(Body))
            {
                await stream.WriteAsync(new[] { part });
                await Task.Delay(TimeSpan.FromSeconds(1));
            }
        }
        catch (IOException)
        {
            // The client gave up.
            Interlocked.Increment(ref hangUps);
        }
    }
}
