namespace Critterfold.Engine;

/// <summary>
/// Keeps a data folder to one game at a time. The system lifts the lock when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    // What opening a locked file fails with: on Windows, on Linux, on macOS.
    private static readonly int[] SharingViolations = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream? _file;

    /// <summary>Creates the folder if need be. One that cannot be written needs no lock: nothing will be saved there.</summary>
    /// <exception cref="StartException">Another game holds the folder.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = File.Open(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (SharingViolations.Contains(error.HResult))
        {
            throw new StartException(
                $"The data folder {folder} is in use by another running game; "
                + "close that game first, or give this one another data folder.",
                error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _file = null;
        }
    }

    public void Dispose() => _file?.Dispose();
}
