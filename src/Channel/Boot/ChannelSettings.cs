namespace Zk;

/// <summary>
/// The layer's build settings, from "channelsettings.json" among the streaming assets. None has a built-in value.
/// </summary>
public sealed class ChannelSettings
{
    private const string FileName = "channelsettings.json";

    /// <summary>Projects in which the test tools are on.</summary>
    public string[] testProjectIds = [];

    public static ChannelSettings Current => World.Current.Local<Slot>().Settings ??= Load();

    private static ChannelSettings Load()
    {
        var file = new WebRequest(Path.Combine(Application.StreamingAssets, FileName)).SendAndWait();
        return Json.TryRead<ChannelSettings>(file.Text, out var settings) ? settings : new ChannelSettings();
    }

    private sealed class Slot
    {
        public ChannelSettings? Settings;
    }
}
