namespace Critterfold.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The engine's log. Any thread may write to it, and listeners are called on that thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>
    /// The address as the log may show it: without its query and fragment, and without a name and password before its host,
    /// as each of these may carry a key or a token.
    /// </summary>
    public static string Address(string url)
    {
        var end = url.AsSpan().IndexOfAny('?', '#');
        var address = end < 0 ? url : url[..end];
        var host = address.IndexOf("://", StringComparison.Ordinal) is >= 0 and var scheme ? scheme + 3 : 0;
        var at = address.IndexOf('@', host);
        var path = address.IndexOf('/', host);
        return at >= 0 && (path < 0 || at < path) ? address[..host] + address[(at + 1)..] : address;
    }

    /// <summary>For faults in the program: one of these fails any test or bot run.</summary>
    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));
}
