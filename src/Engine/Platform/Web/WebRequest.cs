using System.Text;

namespace Critterfold.Engine;

/// <summary>
/// One HTTP request, or the reading of a local file by its path or "file:///" address. It finishes on the main thread and
/// never throws: a failure is its <see cref="Error"/>. A local file always finishes at the start of the next frame.
/// </summary>
public sealed class WebRequest(string url) : WaitInstruction
{
    private const string FileScheme = "file:///";

    /// <summary>Far above any reply the game asks for, and a bound on what a server can make it hold.</summary>
    public const long DefaultMaxLength = 16 << 20;

    private readonly WebTransfer _transfer = new();
    private Task<string?>? _outcome;
    private Action<WebRequest>? _onDone;

    public string Url => url;
    public HttpMethod Method { get; init; } = HttpMethod.Get;
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8.</summary>
    public string? Body { get; init; }

    /// <summary>
    /// The longest body taken from the network. A longer reply fails as soon as it says so or passes the bound; what came
    /// before stays in <see cref="Data"/>.
    /// </summary>
    public long MaxLength { get; init; } = DefaultMaxLength;

    /// <summary>Real seconds for the whole exchange; 0 for no limit.</summary>
    public float Timeout { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>Once done, what went wrong, on the network or by an HTTP error status; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>0 until the reply's headers are in, which is before any of its body; 0 for a file.</summary>
    public int StatusCode => _transfer.StatusCode;

    /// <summary>The body received so far, less what was taken.</summary>
    public byte[] Data => _transfer.Received(take: false);

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public override bool KeepWaiting => !IsDone;

    /// <summary>Starts the request, which a routine can then yield.</summary>
    public WebRequest Send(Action<WebRequest>? onDone = null)
    {
        if (_outcome != null)
            throw new InvalidOperationException("A web request is sent once.");

        _onDone = onDone;
        _outcome = LocalPath() is { } path ? Task.FromResult(_transfer.ReadFile(path)) : Task.Run(() => _transfer.Exchange(this));
        var mainThread = World.Current.MainThread;
        if (_outcome.IsCompleted)
            mainThread.Post(Finish);
        else
            _outcome.ContinueWith(_ => mainThread.Post(Finish), TaskScheduler.Default);
        return this;
    }

    /// <summary>Sends the request and blocks the game until it is done.</summary>
    public WebRequest SendAndWait()
    {
        Send().Finish();
        return this;
    }

    public string? GetResponseHeader(string name) => _transfer.Header(name);

    /// <summary>Hands over the body received since the last call, so that a large download need not stay in memory.</summary>
    public byte[] TakeReceived() => _transfer.Received(take: true);

    /// <summary>Gives up on a request in flight, which then finishes with an error.</summary>
    public void Abort() => _transfer.Abort();

    private string? LocalPath()
    {
        if (!url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase))
            return Path.IsPathRooted(url) ? url : null;

        var path = url[FileScheme.Length..];
        return Path.IsPathRooted(path) ? path : "/" + path;
    }

    private void Finish()
    {
        if (IsDone)
            return;

        Error = _outcome!.GetAwaiter().GetResult();
        IsDone = true;
        _onDone?.Invoke(this);
    }
}
