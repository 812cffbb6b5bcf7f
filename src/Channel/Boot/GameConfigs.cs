namespace Zk;

/// <summary>The configuration file: entries by channel name, of which the one named "def" serves every other channel.</summary>
public sealed class GameConfigs
{
    private const string FallbackName = "def";

    private static readonly ChannelConfig BuiltIn = new();

    public ChannelConfig[] configs = [];

    private readonly Dictionary<string, ChannelConfig> dictConfigs = [];

    /// <summary>The current channel's entry, chosen once per run; the built-in defaults until the file has been read.</summary>
    public static ChannelConfig channelConfig
    {
        get
        {
            if (channelCfg != null)
                return channelCfg;

            if (GameCtrl.inst.gameConfig is not { } file)
            {
                Log.Info($"@@@@@@@ set def config: {Json.Write(BuiltIn)}");
                return BuiltIn;
            }

            channelCfg = file.GetConfigOfChannel();
            Log.Info($"@@@@@@@ set current config: channel {Platform.GetChannel()} config : {Json.Write(channelCfg)}");
            return channelCfg;
        }
    }

    public ChannelConfig defaultChannelConfig => Find(FallbackName) ?? BuiltIn;

    private static ref ChannelConfig? channelCfg => ref World.Current.Local<Choice>().Entry;

    public ChannelConfig GetConfigOfChannel() => Find(Platform.GetChannel() ?? "") ?? defaultChannelConfig;

    private ChannelConfig? Find(string channel)
    {
        if (dictConfigs.Count == 0)
        {
            foreach (var entry in configs.Where(entry => !string.IsNullOrWhiteSpace(entry.channel)))
                dictConfigs[entry.channel] = entry;
        }
        return dictConfigs.GetValueOrDefault(channel);
    }

    private sealed class Choice
    {
        public ChannelConfig? Entry;
    }
}
