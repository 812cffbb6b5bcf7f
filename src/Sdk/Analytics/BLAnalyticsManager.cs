namespace Brisklane.Analytics;

/// <summary>The hub between the game, which reports what happens, and whichever back ends have subscribed.</summary>
public sealed class BLAnalyticsManager : Component
{
    public static event Action? Initialisation
    {
        add => Handlers.Add(ref Run.Initialisation, value);
        remove => Handlers.Remove(ref Run.Initialisation, value);
    }

    public static event Action<LevelStatus, string, string, int>? ProgressionEvent
    {
        add => Handlers.Add(ref Run.ProgressionEvent, value);
        remove => Handlers.Remove(ref Run.ProgressionEvent, value);
    }

    public static event Action<string, float>? DesignEventSimple
    {
        add => Handlers.Add(ref Run.DesignEventSimple, value);
        remove => Handlers.Remove(ref Run.DesignEventSimple, value);
    }

    public static event Action<string, Dictionary<string, object>, float>? DesignEventDictio
    {
        add => Handlers.Add(ref Run.DesignEventDictio, value);
        remove => Handlers.Remove(ref Run.DesignEventDictio, value);
    }

    public static event Action<AdAction, AdType, string, string>? AdEvent
    {
        add => Handlers.Add(ref Run.AdEvent, value);
        remove => Handlers.Remove(ref Run.AdEvent, value);
    }

    private static State Run => World.Current.Local<State>();

    /// <summary>Starts the back ends. Until then they send nothing.</summary>
    public static void Init() => Run.Initialisation?.Invoke();

    public static void NewProgressionEvent(LevelStatus status, string level, string subLevel, int score) =>
        Run.ProgressionEvent?.Invoke(status, level, subLevel, score);

    public static void NewDesignEvent(string eventId, float eventValue) => Run.DesignEventSimple?.Invoke(eventId, eventValue);

    public static void NewDesignEvent(string eventId, Dictionary<string, object> customFields, float eventValue) =>
        Run.DesignEventDictio?.Invoke(eventId, customFields, eventValue);

    public static void NewAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) =>
        Run.AdEvent?.Invoke(adAction, adType, adSdkName, adPlacement);

    protected override void OnStart() => SceneObject.Persist();

    private sealed class State
    {
        public Action? Initialisation;
        public Action<LevelStatus, string, string, int>? ProgressionEvent;
        public Action<string, float>? DesignEventSimple;
        public Action<string, Dictionary<string, object>, float>? DesignEventDictio;
        public Action<AdAction, AdType, string, string>? AdEvent;
    }
}
