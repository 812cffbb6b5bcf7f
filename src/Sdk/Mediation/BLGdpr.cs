namespace Brisklane.Mediation;

/// <summary>The consent gate: lets the start-up go on once the player's answer is known, or is not needed.</summary>
public static class BLGdpr
{
    private const string AnsweredKey = "isGdrpAnswered";
    private const string ConsentKey = "hasGdprConsent";

    /// <summary>Asks for the consent screen, whose owner calls the given action when the player has answered.</summary>
    public static event Action<Action>? Initialisation
    {
        add => Handlers.Add(ref Run.Initialisation, value);
        remove => Handlers.Remove(ref Run.Initialisation, value);
    }

    public static ref bool hasGdprConsent => ref Run.HasConsent;

    public static ref bool isGdrpAnswered => ref Run.IsAnswered;

    private static State Run => World.Current.Local<State>();

    public static void Init(Action GdprCallback)
    {
        var isStored = Prefs.HasKey(AnsweredKey);
        if (!isStored && BLMediation.isConsentApplied)
        {
            Log.Info("GDPR not respond");
            isGdrpAnswered = false;
            Run.Initialisation?.Invoke(GdprCallback);
            return;
        }

        var consents = Prefs.GetInt(ConsentKey) == 1;
        Log.Info($"GDPR already respond - Accept : {consents}");
        isGdrpAnswered = true;
        if (isStored)
            hasGdprConsent = consents;
        GdprCallback();
    }

    private sealed class State
    {
        public Action<Action>? Initialisation;
        public bool HasConsent;
        public bool IsAnswered;
    }
}
