/*
 * Fetches a body over HTTP or from a local file and collects it in memory, where the request can
 * read it while it is still arriving. Exchange runs on a pool thread and ReadFile on the caller's;
 * both add to the body through Append, which shares a lock with Received. Status and headers are
 * published together through one volatile reference. Expected failures come back as the returned
 * text, not as exceptions.
 */
using System.Text;

namespace Critterfold.Engine;

/// <summary>
/// The part of a <see cref="WebRequest"/> that runs off the main thread. Each transfer answers its error, or null.
/// </summary>
internal sealed class WebTransfer
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>
    /// Shared by all requests, so its own time limit is off and Exchange applies each request's
    /// limit instead.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    private readonly CancellationTokenSource _abort = new();
    private readonly Lock _gate = new();
    private readonly MemoryStream _body = new();
    /// <summary>
    /// Counts the bytes kept from the network, including those already taken, so emptying the body
    /// does not extend the bound.
    /// </summary>
    private long _length;
    private volatile Head? _head;

    public int StatusCode => _head?.Status ?? 0;

    public string? Header(string name) => _head?.Headers.GetValueOrDefault(name);

    public void Abort() => _abort.Cancel();

    public byte[] Received(bool take)
    {
        lock (_gate)
        {
            var bytes = _body.ToArray();
            // This also moves the write position back to 0, so the next chunk starts a fresh body.
            if (take)
                _body.SetLength(0);
            return bytes;
        }
    }

    public string? ReadFile(string path)
    {
        try
        {
            Append(File.ReadAllBytes(path));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return error.Message;
        }
    }

    public async Task<string?> Exchange(WebRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return "The address is not an HTTP address.";

        // Ends on an abort or on the time limit, whichever is first; _abort alone then tells which
        // it was.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        if (request.Timeout > 0)
            limit.CancelAfter(TimeSpan.FromSeconds(request.Timeout));

        try
        {
            using var message = Compose(request, address);
            // Returns once the headers are in, so that the length is checked before the body is
            // read.
            using var reply = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            var headers = reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            _head = new Head((int)reply.StatusCode, headers);

            // A reply to HEAD tells the length of a body that it does not carry.
            if (request.Method != HttpMethod.Head && reply.Content.Headers.ContentLength > request.MaxLength)
                return TooLong(request);

            await using var stream = await reply.Content.ReadAsStreamAsync(limit.Token);
            var chunk = new byte[ChunkSize];
            while (await stream.ReadAsync(chunk, limit.Token) is > 0 and var count)
            {
                // The bytes within the bound are kept, so that a download can keep what it was sent.
                var kept = (int)Math.Min(count, request.MaxLength - _length);
                // With a bound of 100 and 90 bytes so far, a chunk of 20 adds 10 and then fails; a
                // reply of exactly 100 passes.
                Append(chunk.AsSpan(0, kept));
                _length += kept;
                if (kept < count)
                    return TooLong(request);
            }
            // An error status is reported only after its body has been read, so the server's
            // explanation stays available.
            return reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}";
        }
        catch (OperationCanceledException)
        {
            return _abort.IsCancellationRequested ? "The request was aborted." : "The request timed out.";
        }
        catch (Exception error) when (error is HttpRequestException or IOException or FormatException)
        {
            return error.Message;
        }
    }

    private static string TooLong(WebRequest request) => $"The reply is longer than {request.MaxLength} bytes.";

    private static HttpRequestMessage Compose(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Body != null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));

        foreach (var (name, value) in request.Headers)
        {
            // Exchange catches this and returns its message as the request's error.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            // Content-Type and its kind are accepted only on a body.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        lock (_gate)
            _body.Write(bytes);
    }

    private sealed record Head(int Status, Dictionary<string, string> Headers);
}
