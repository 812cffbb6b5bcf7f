namespace Game.Services;

/// <summary>What the player has to be asked before ads may be personalised. Android has no tracking prompt.</summary>
internal static class MediationConsentService
{
    public static bool IsGdprApplies() => IMediationSdk.Current.NeedsConsent;

    public static bool IsAppTrackingAuthorized() => true;

    public static bool IsAppTrackingDenied() => false;
}
