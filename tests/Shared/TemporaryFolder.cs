namespace Critterfold.Testing;

/// <summary>A new empty folder, deleted with all it holds on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("critterfold-").FullName;

    /// <summary>The full path of an entry of the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
