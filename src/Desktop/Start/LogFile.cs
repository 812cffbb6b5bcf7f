namespace Critterfold.Desktop;

/// <summary>
/// Writes the log to game.log, which becomes game.log.old when it is full. The game logs routine things as errors,
/// so the terminal gets only exceptions unless it asked for everything.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long MostBytes = 1 << 20;

    // How much more is written before a refused setting aside is tried again.
    private const long RetryAfterBytes = MostBytes / 16;

    // A disk that filled up, or a folder taken away, may be back soon: trying again costs a failed open, so not at every line.
    private const long RetryMs = 5000;

    private readonly Lock _gate = new();
    private readonly string _folder;
    private readonly string _path;
    private readonly bool _isVerbose;
    private readonly TextWriter _terminal;
    private readonly Func<long> _milliseconds;
    private StreamWriter? _file;
    private long _fullAt = MostBytes;
    private bool _isUnwritable;
    private bool _isTerminalGone;
    private bool _isClosed;
    private long _retryAt;
    private int _lostLines;

    /// <param name="milliseconds">A steady clock, by default the system's.</param>
    public LogFile(string folder, bool isVerbose, TextWriter terminal, Func<long>? milliseconds = null)
    {
        (_folder, _path, _isVerbose, _terminal) = (folder, Path.Combine(folder, "game.log"), isVerbose, terminal);
        _milliseconds = milliseconds ?? (() => Environment.TickCount64);
        Log.Written += Write;
    }

    /// <summary>Says something on the terminal whatever the options, and notes it in the file.</summary>
    public void TellPlayer(string sentence)
    {
        lock (_gate)
        {
            Tell(sentence);
            Append(sentence);
        }
    }

    /// <summary>A thread that was already logging may still call in; the file takes no more after this.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _isClosed = true;
            _file?.Dispose();
        }
    }

    private void Write(LogEntry entry)
    {
        var line = $"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}";
        lock (_gate)
        {
            if (_isVerbose || entry.Level == LogLevel.Exception)
                Tell(line);
            Append(line);
        }
    }

    private void Append(string line)
    {
        if (_isClosed)
            return;
        if (_isUnwritable && _milliseconds() < _retryAt)
        {
            _lostLines++;
            return;
        }

        try
        {
            _file ??= Open();
            string? refusal = null;

            // One clears a log by deleting or emptying it: the lines after go to a new file, rather than to one nobody can
            // open or after a run of zeros as long as what was cleared. A folder moved whole takes the open file with it.
            if ((!File.Exists(_path) && Directory.Exists(_folder)) || _file.BaseStream.Length < _file.BaseStream.Position)
            {
                _file.Dispose();
                (_file, _fullAt) = (Open(), MostBytes);
            }
            else if (_file.BaseStream.Position > _fullAt)
            {
                _file.Dispose();
                refusal = SetAside();
                _file = Open();
                _fullAt = refusal is null ? MostBytes : _file.BaseStream.Position + RetryAfterBytes;
            }

            if (_isUnwritable)
                Resume();

            // Only once a line that a failure cut short has been ended, as a refused setting aside keeps it in the file.
            if (refusal is not null)
                _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} Info: The log goes on past its size: {refusal}");
            _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_isUnwritable)
                Tell($"The log cannot be written to {_path}; the game plays on, and the log goes on once it can.");
            (_isUnwritable, _retryAt) = (true, _milliseconds() + RetryMs);
            _lostLines++;
            Drop();
        }
    }

    // A full disk may have cut the last line short: what follows starts a line of its own.
    private void Resume()
    {
        var stream = _file!.BaseStream;
        if (stream.Length > 0)
        {
            using var reader = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            reader.Seek(-1, SeekOrigin.End);
            if (reader.ReadByte() != '\n')
                _file.WriteLine();
        }

        var lost = _lostLines == 1 ? "1 line was" : $"{_lostLines} lines were";
        _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} Info: {lost} lost while the log could not be written");
        (_isUnwritable, _lostLines) = (false, 0);
    }

    // A writer whose last write failed may fail again as it is closed.
    private void Drop()
    {
        try
        {
            _file?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
        _file = null;
    }

    // A terminal closed under the game fails every write, and so does one that was shut before the start, with "access
    // denied"; the game and the file carry on without it.
    private void Tell(string line)
    {
        if (_isTerminalGone)
            return;

        try
        {
            _terminal.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _isTerminalGone = true;
        }
    }

    // On Windows a program that holds either file open, as one that follows the log does, refuses the move: the log then
    // goes on in its file rather than stopping.
    private string? SetAside()
    {
        try
        {
            File.Move(_path, $"{_path}.old", overwrite: true);
            return null;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            return refused.Message;
        }
    }

    private StreamWriter Open() =>
        new(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read, 0)) { AutoFlush = true };
}
