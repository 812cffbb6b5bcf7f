using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Critterfold.Testing;

/// <summary>A real HTTP server on this machine. A test writes its replies by hand, so they can be as wrong as it likes.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>Runs on a thread of the server's; the connection closes when it returns.</summary>
    public Action<HttpCall> Answer { get; set; } = call => call.Reply("ok");

    public ConcurrentQueue<HttpCall> Calls { get; } = new();

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync();
            _ = Task.Run(() =>
            {
                using (client)
                {
                    var call = new HttpCall(client.GetStream());
                    Calls.Enqueue(call);
                    Answer(call);
                }
            });
        }
    }
}

/// <summary>A request that the server has read, and the way to reply to it.</summary>
public sealed class HttpCall
{
    private readonly Stream _stream;

    internal HttpCall(Stream stream)
    {
        _stream = stream;
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = reader.ReadLine()!.Split(' ');
        (Method, Target) = (start[0], start[1]);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            Headers[name] = value;

        var body = new char[int.Parse(Headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        Body = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
    }

    public string Method { get; }
    public string Target { get; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public string Body { get; }

    public void Reply(string text, int status = 200, params string[] headers)
    {
        var body = Encoding.UTF8.GetBytes(text);
        Begin(status, [$"Content-Length: {body.Length}", .. headers]);
        Send(body);
    }

    public void Begin(int status, params string[] headers) => Send(Encoding.ASCII.GetBytes(
        string.Join("\r\n", [$"HTTP/1.1 {status} Status", "Connection: close", .. headers, "\r\n"])));

    public void Send(ReadOnlySpan<byte> bytes) => _stream.Write(bytes);

    /// <summary>Sends nothing more until the client hangs up.</summary>
    public void Stall() => _stream.ReadByte();
}
