namespace Zk;

/// <summary>The channel layer's host: boots it from the channel's name and configuration file, and loads files for it.</summary>
public sealed partial class GameCtrl : SingletonBehaviour<GameCtrl>
{
    private const string ConfigFile = "mygameconfig.json";

    private Action? handlerLoadeGameConfig;

    public static bool isTallScreen => Screen.Height >= 2 * Screen.Width;

    public static bool isFirstLoaded => Run.IsFirstLoaded;

    public static ref Action? OnOpenExitGame => ref Run.OnOpenExitGame;

    public static ref Action? OnEscapeKey => ref Run.OnEscapeKey;

    /// <summary>Null until the file has been read.</summary>
    public GameConfigs? gameConfig { get; private set; }

    private static ref Action? onFirstLoaded => ref Run.OnFirstLoaded;

    private static State Run => World.Current.Local<State>();

    /// <summary>Sets the channel's switches and calls back: the first time when the file has been read, later at once.</summary>
    public void LoadGame(Action? onLoaded)
    {
        var channel = Platform.GetChannel();
        Log.Error($"=Platform.GetChannel(){channel}");
        GameTest.isOppoChanel = channel is "oppo" or "oppo2" or "oppoml";
        GameTest.isXiaomiChanel = channel is "xiaomi" or "xiaomimj" or "xioamiml" or "xmyy";
        if (isFirstLoaded)
        {
            onLoaded?.Invoke();
            return;
        }

        onFirstLoaded = onLoaded;
        LoadGameConfigs(onGameConfigLoaded);
        GameTest.IsVideoIconShow();
    }

    /// <summary>A file that is missing, blank or not JSON counts as empty.</summary>
    public void LoadGameConfigs(Action? callback)
    {
        handlerLoadeGameConfig = callback;
        LoadStreamingAsset(ConfigFile, (string text) =>
        {
            var isRead = Json.TryRead<GameConfigs>(text, out var configs);
            Log.Info(isRead ? $"get gameconfig text: {text}" : "get gameconfig fail");
            gameConfig = configs ?? new GameConfigs();
            handlerLoadeGameConfig?.Invoke();
        });
    }

    /// <summary>Runs each handler by itself, and answers the list without those that threw.</summary>
    public Action? dealEventAction(Action? eventAction, string name)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(eventAction))
        {
            var origin = $"{handler.Method.DeclaringType}.{handler.Method.Name}";
            Log.Info($"EscapeKey ACTION: [{origin}]");
            try
            {
                handler();
            }
            catch (Exception)
            {
                Log.Error($"{name} event invoke exception, Please REMOVE the action rightly. ACTION: [{origin}]");
                eventAction -= handler;
            }
        }
        return eventAction;
    }

    private void onGameConfigLoaded()
    {
        Log.Info("@@@@@@@@@@@@@@@@@ onGameConfigLoaded ");
        GameTest.CheckTestProjectId(Platform.GetPrjid());

        // An entry only ever turns switches on.
        var entry = GameConfigs.channelConfig;
        if (entry.tool)
            GameTest.isEnabled = true;
        GameTest.isSkipVideoAd |= entry.skipAd;
        GameTest.isSkipPlaqueAd |= entry.skipPlaqueAd;
        GameTest.skipBanner |= entry.skipBanner;
        GameTest.skipLoadmsg |= entry.skipLoadmsg;
        GameTest.MoreGame |= entry.moregame;
        GameTest.OpenHutui |= entry.oppoHutui;

        Run.IsFirstLoaded = true;
        (var onLoaded, onFirstLoaded) = (onFirstLoaded, null);
        onLoaded?.Invoke();
    }

    private sealed class State
    {
        public readonly Dictionary<string, object> Resources = [];
        public bool IsFirstLoaded;
        public Action? OnFirstLoaded;
        public Action? OnOpenExitGame;
        public Action? OnEscapeKey;
    }
}
