using System.Runtime.CompilerServices;

namespace Zk;

/// <summary>
/// The layer's build settings, from "channelsettings.json" among the streaming assets. None has a built-in value.
/// </summary>
public sealed class ChannelSettings
{
    private const string FileName = "channelsettings.json";

    /// <summary>Projects in which the test tools are on.</summary>
    public string[] testProjectIds = [];

    /// <summary>A host is its service's address up to the path, scheme included.</summary>
    public string locationHost = "";

    public string locationAccessKey = "";
    public string timeHost = "";
    public string testAvatarUrl = "";

    public static ChannelSettings Current => World.Current.Local<StrongBox<ChannelSettings>>().Value ??= Load();

    /// <summary>Whether the value is there; if not, the log says which setting the service lacks.</summary>
    internal static bool Has(string value, string setting, string service)
    {
        if (!string.IsNullOrWhiteSpace(value))
            return true;

        Log.Warning($"{service} sends nothing: \"{setting}\" is not set in {FileName}.");
        return false;
    }

    private static ChannelSettings Load()
    {
        var file = new WebRequest(Path.Combine(Application.StreamingAssets, FileName)).SendAndWait();
        return Json.TryRead<ChannelSettings>(file.Text, out var settings) ? settings : new ChannelSettings();
    }
}
