using System.Text.Encodings.Web;
using System.Text.Json;

namespace Critterfold.Engine;

/// <summary>"prefs.json" and its backup. At any moment of a write, the disk holds the old values or the new, whole.</summary>
internal sealed class PrefsFile(string folder, Action<string> report)
{
    // Thousands of times what the game writes. A longer file is no save of ours, and reading it whole could exhaust memory.
    private const long LargestFile = 16 << 20;

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "prefs.json");

    // Damaged files that could not be moved yet; nothing is written until they are out of the way.
    private readonly List<string> _damaged = [];
    private bool _failing;

    private string Backup => _path + ".bak";

    private string Temporary => _path + ".tmp";

    /// <summary>The newest readable values; <paramref name="restored"/> when they came from the backup.</summary>
    public Dictionary<string, object> Load(out bool restored)
    {
        restored = false;
        if (Read(_path) is { } current)
            return current;

        var backup = Read(Backup);
        restored = backup is not null;
        if (_damaged.Count > 0)
        {
            var outcome = restored ? "the backup is used" : "there is no usable backup, so a new game begins";
            report($"The saved game {_damaged[0]} is damaged and is being set aside; {outcome}.");
            Attempt(SetDamagedAside);
        }
        return backup ?? [];
    }

    public bool TryWrite(Dictionary<string, object> values) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        SetDamagedAside();
        WriteTemporary(values);
        if (File.Exists(_path))
            File.Replace(Temporary, _path, Backup);
        else
            File.Move(Temporary, _path);
        FlushToDisk(_path);
    });

    // A file system that keeps its folders in memory, as a memory stick's driver may, can lose the new name when the stick
    // is pulled out: the values would then be left in the temporary file, which no start reads.
    private static void FlushToDisk(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
        file.Flush(flushToDisk: true);
    }

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            return Parse(ReadText(path));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            _damaged.Add(path);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Playing on would start a new game and then save it over the old one.
            throw new StartException($"The saved game {path} cannot be opened: {error.Message}", error);
        }
    }

    private static string ReadText(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile)
            throw new FormatException($"{path} is {file.Length} bytes long.");

        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when double.IsFinite(entry.Value.GetDouble()) => entry.Value.GetDouble(),
                _ => throw new JsonException($"\"{entry.Name}\" is neither a text nor a number."),
            };
        }
        return values;
    }

    private void WriteTemporary(Dictionary<string, object> values)
    {
        using var stream = File.Create(Temporary);
        using (var writer = new Utf8JsonWriter(stream, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    private void SetDamagedAside()
    {
        foreach (var path in _damaged.ToArray())
        {
            if (File.Exists(path))
                File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(IsFree));
            _damaged.Remove(path);
        }

        static bool IsFree(string path) => !Path.Exists(path);
    }

    // The game saves often, so a run of failures is reported once, and its end too: the player was told that play goes on
    // unsaved.
    private bool Attempt(Action write)
    {
        try
        {
            write();
            if (_failing)
                report($"The game is saved in {folder} again.");
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
                report($"The game cannot be saved in {folder}, and plays on unsaved: {error.Message}");
            _failing = true;
        }
        return !_failing;
    }
}
