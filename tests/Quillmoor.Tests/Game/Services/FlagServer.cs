using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoor.Tests.Game.Services;

/// <summary>
/// A real HTTP server on this machine. Without an answer it takes the request and says nothing. Each character of a body
/// is sent as one byte, so that a body can be any bytes.
/// </summary>
internal sealed class FlagServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public FlagServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Host => $"http://{_listener.LocalEndpoint}";

    public (string Status, string Body)? Answer { get; set; }

    public ConcurrentQueue<string?> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    // Ends by throwing, when the listener is disposed.
    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            Requests.Enqueue(await reader.ReadLineAsync());
            if (Answer is var (status, body))
            {
                var response = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}";
                await client.GetStream().WriteAsync(Encoding.Latin1.GetBytes(response));
            }

            await reader.ReadToEndAsync();
        }
    }
}
