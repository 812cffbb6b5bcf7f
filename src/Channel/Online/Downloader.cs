using System.Collections;
using System.Globalization;
using System.Net.Http.Headers;

namespace Zk;

/// <summary>One file's download. However it ends, what is on the disk is a beginning of the file and nothing else.</summary>
public sealed class Downloader(string url, string savePath, Action? callBack)
{
    private const int WholeFile = 200;
    private const int PartOfFile = 206;

    private WebRequest? _request;
    private long _total;
    private long _stored;

    public string url { get; } = url;
    public string savePath { get; } = savePath;
    public Action? callBack { get; } = callBack;
    public bool isDone { get; private set; }
    public bool isStop { get; set; }

    /// <summary>From 0 to 1; it is 1 only for a whole file, however large.</summary>
    public float progress { get; private set; }

    /// <summary>Whether the download has ended, whole or not.</summary>
    public bool isOver { get; private set; }

    internal IEnumerator Run()
    {
        yield return _request = new WebRequest(url) { Method = HttpMethod.Head }.Send();
        if (_request.Error is null && LengthOf(_request) is { } total && Store(FileMode.Append, []))
        {
            _total = total;
            if (_stored < _total)
                yield return Receive();
            isDone = _stored >= _total;
        }

        isOver = true;
        if (!isDone)
            yield break;

        progress = 1;
        callBack?.Invoke();
    }

    internal void HangUp() => _request?.Abort();

    private static long? LengthOf(WebRequest reply) =>
        long.TryParse(reply.GetResponseHeader("Content-Length"), NumberStyles.None, null, out var length) ? length : null;

    private IEnumerator Receive()
    {
        // The file may be larger than a reply is usually let be; it is taken as it comes, and never beyond its length.
        var request = _request = new WebRequest(url)
        {
            MaxLength = _total,
            Headers = { ["Range"] = $"bytes={_stored}-{_total}" },
        }.Send();
        while (request.StatusCode == 0 && !request.IsDone && !isStop)
            yield return null;

        if (MakeRoomFor(request))
        {
            while (Append(request.TakeReceived()) && !request.IsDone && !isStop)
                yield return null;
        }
        HangUp();
    }

    /// <summary>False for a reply whose body is not the rest of the file, nor the whole of it.</summary>
    private bool MakeRoomFor(WebRequest reply) => reply.StatusCode switch
    {
        PartOfFile => ContentRangeHeaderValue.TryParse(reply.GetResponseHeader("Content-Range"), out var range)
            && range.From == _stored && (range.Length ?? _total) == _total,

        // The server has ignored the range, so the file starts over.
        WholeFile => (LengthOf(reply) ?? _total) == _total && Store(FileMode.Create, []),
        _ => false,
    };

    private bool Append(byte[] bytes)
    {
        if (_stored + bytes.Length > _total || (bytes.Length > 0 && !Store(FileMode.Append, bytes)))
            return false;

        progress = Math.Min((float)_stored / _total, MathF.BitDecrement(1));
        return true;
    }

    // The file is never left open, since a routine can be stopped between any two frames.
    private bool Store(FileMode mode, byte[] bytes)
    {
        try
        {
            new FileInfo(savePath).Directory?.Create();
            using var file = new FileStream(savePath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file.Write(bytes);
            _stored = file.Length;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The download cannot be saved in {savePath}: {error.Message}");
            return false;
        }
    }
}
