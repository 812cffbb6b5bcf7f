namespace Game.Features.OneTimeOffer;

/// <summary>Which hat the one-time offer has come to, and when it was last shown.</summary>
internal sealed class OneTimeOfferModel(OneTimeOfferSettings settings)
{
    public const string IterationKey = "OneTimeOffer_iteration";
    public const string CooldownKey = "OneTimeOffer_cooldown";

    public int Iteration { get; private set; }

    /// <summary>Unix seconds. It is stored as a float, so it comes back only to within a minute or so.</summary>
    public long CooldownTimeStamp { get; private set; }

    public bool IsCooldownOver => Now - CooldownTimeStamp >= settings.CooldownSeconds;

    private static long Now => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void LoadState()
    {
        (Iteration, CooldownTimeStamp) = (settings.FirstIterationIndex, Now - settings.CooldownSeconds);
        if (Application.IsEditor)
            return;

        Iteration = Prefs.GetInt(IterationKey, Iteration);
        if (Prefs.HasKey(CooldownKey))
            CooldownTimeStamp = (long)Prefs.GetFloat(CooldownKey);
    }

    /// <summary>Moves on to the next hat and starts the cooldown.</summary>
    public void MarkShown()
    {
        (Iteration, CooldownTimeStamp) = (Iteration + 1, Now);
        Prefs.SetInt(IterationKey, Iteration);
        Prefs.SetFloat(CooldownKey, CooldownTimeStamp);
    }
}
