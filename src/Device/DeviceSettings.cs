using System.Text.Json;
using System.Text.Json.Serialization;

namespace Critterfold.Device;

public enum IconAnswer
{
    Shown,
    Hidden,
    Unanswered,
}

public enum VideoSupply
{
    Ready,
    Missing,
    Failing,
}

public enum BoxSupply
{
    Blank,
    Placeholder,
    Missing,
}

/// <summary>
/// Under which of its two names the SDK's bridge class exists; with neither, the activity answers in its place.
/// </summary>
public enum BridgeClass
{
    Primary,
    Fallback,
    Missing,
}

/// <summary>
/// How the device answers. Every value is read at the moment of a call, so it may change while the game runs; but the game
/// looks for the bridge class and reads the Android level only once, when it first needs them.
/// </summary>
public sealed class DeviceSettings
{
    private const string FileName = "device.json";

    // A handful of lines are written by hand. A file far longer is no settings file, and reading it whole could exhaust memory.
    private const long LargestFile = 1 << 20;

    public string Channel { get; set; } = "desktop";
    public string ProjectId { get; set; } = "100000";
    public IconAnswer VideoIcons { get; set; }

    /// <summary>Whether rewarded videos are ready; a failing one says it is, and fails as soon as it is opened.</summary>
    public VideoSupply Videos { get; set; }

    /// <summary>Whether a watched video offers another.</summary>
    public bool OfferRepeat { get; set; }

    /// <summary>Whether interstitials are due, on every level.</summary>
    public bool Interstitials { get; set; }

    /// <summary>Whether the banner is drawn.</summary>
    public bool Banner { get; set; }

    /// <summary>Whether the cross-promotion and load-message boxes are ready; a blank one is, and draws nothing.</summary>
    public BoxSupply Boxes { get; set; }

    /// <summary>Whether the channel has an exit dialog of its own.</summary>
    public bool ExitDialog { get; set; }

    public BridgeClass Bridge { get; set; }
    public int AndroidLevel { get; set; } = 34;

    /// <summary>Whether a social login succeeds, as a made-up player.</summary>
    public bool Login { get; set; }

    /// <summary>The fields of the SDK's update record; none when there is no update.</summary>
    public Dictionary<string, string> Update { get; set; } = [];

    public Dictionary<string, string> GameParameters { get; set; } = [];

    /// <summary>The defaults, changed by the folder's "device.json" if there is one.</summary>
    /// <exception cref="StartException">The file cannot be read or parsed, or has an unknown key or an unfit value.</exception>
    public static DeviceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            return File.Exists(path) ? Parse(ReadText(path), path) : new DeviceSettings();
        }
        catch (JsonException error)
        {
            throw new StartException($"{path} is not valid JSON (line {error.LineNumber + 1}).", error);
        }
        catch (InvalidOperationException error)
        {
            // A value is checked where it is read; what is left is a key.
            throw new StartException($"{path} has a key that holds half a surrogate pair.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{path} cannot be read: {error.Message}", error);
        }
    }

    private static string ReadText(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length > LargestFile)
            throw new StartException($"{path} is {file.Length} bytes long, too long to be settings.");

        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }

    private static DeviceSettings Parse(string text, string path)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new StartException($"{path} must hold one JSON object.");

        var settings = new DeviceSettings();
        var options = new JsonSerializerOptions { Converters = { new JsonStringEnumConverter(allowIntegerValues: false) } };
        var known = typeof(DeviceSettings).GetProperties().ToDictionary(property => CamelCase(property.Name));
        var keys = string.Join(", ", known.Keys);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (!known.TryGetValue(entry.Name, out var property))
                throw new StartException($"{path} has the unknown key \"{entry.Name}\"; the keys are {keys}.");

            try
            {
                if (property.PropertyType.IsEnum && !IsOneName(property.PropertyType, entry.Value))
                    throw new JsonException();
                property.SetValue(settings, entry.Value.Deserialize(property.PropertyType, options) ?? throw new JsonException());
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // Half a surrogate pair parses as JSON but is no text.
                throw new StartException($"{path}: the key \"{entry.Name}\" takes {Describe(property.PropertyType)}.", error);
            }
        }
        return settings;
    }

    // The enum reader would also take a list such as "ready, missing", or a name with spaces round it.
    private static bool IsOneName(Type type, JsonElement value) =>
        value.ValueKind == JsonValueKind.String
        && Enum.GetNames(type).Contains(value.GetString(), StringComparer.OrdinalIgnoreCase);

    private static string CamelCase(string name) => JsonNamingPolicy.CamelCase.ConvertName(name);

    private static string Describe(Type type) =>
        type.IsEnum ? string.Join(" or ", Enum.GetNames(type).Select(name => $"\"{CamelCase(name)}\""))
        : type == typeof(bool) ? "true or false"
        : type == typeof(int) ? "a whole number"
        : type == typeof(string) ? "a text"
        : "an object of texts";
}
