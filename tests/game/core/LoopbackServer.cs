using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessel.Tests;

/// <summary>A real HTTP server that takes one request at a time, and answers it when told to.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    TcpClient? client;

    public LoopbackServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    public bool HasRequest => listener.Pending();

    /// <summary>Waits for the request and returns its first line.</summary>
    public string Receive()
    {
        Eventually.True(listener.Pending);
        client?.Dispose();
        client = listener.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream(), leaveOpen: true);
        var first = reader.ReadLine()!;
        while (reader.ReadLine() is { Length: > 0 }) { }
        return first;
    }

    public void Answer(string status, string body) => client!.GetStream().Write(Encoding.UTF8.GetBytes(
        $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"));

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
    }
}
