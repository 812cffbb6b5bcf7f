/*
 * Makes the ready-worded notices, each call building a new Notice because a page destroys its
 * scene object once it has closed. The returned page is not yet visible; PageQueue builds and
 * shows it.
 */
namespace Critterfold.Device;

/// <summary>The texts of the device's notices.</summary>
internal static class Notices
{
    public static Page PrivacyPolicy() => new Notice("Privacy Policy", PageLook.Shield,
    [
        ("Nothing leaves your computer", "The game opens no network connection. It has no accounts and no tracking."),
        ("What is kept", "Your progress, your settings and a log, all in the game's data folder."),
        ("How to erase it", "Close the game and delete that folder. There is no other copy."),
    ]);

    public static Page UserAgreement() => new Notice("User Agreement", PageLook.Sheet,
    [
        ("Play as you like", "You may play Critterfold on any of your computers, as often as you want."),
        ("Nothing costs money", "Gems, hats and critters are earned by playing and have no cash value."),
        ("No guarantee", "The game comes as it is. To keep your progress safe, back up its data folder."),
    ]);

    public static Page MoreGames() => new Notice("More games", PageLook.Poster,
        [("A placeholder", "On a phone, the app store lists its other games here. The desktop has no store.")]);

    /// <summary>
    /// The callback runs as soon as closing begins, by button or back key, and not after the fade.
    /// Page lets it run once only.
    /// </summary>
    public static Page Interstitial(string position, Action onClosed) => new Notice("Ad break", PageLook.Poster,
        [($"Placeholder: {position}", "This page stands in for a full-screen ad. You can close it right away.")], onClosed);

    /// <summary>
    /// The settings are read into text here, so a page already made does not follow later changes.
    /// Each line break puts two facts into one paragraph.
    /// </summary>
    public static Page Debug(DeviceSettings settings) => new Notice("Device", PageLook.Sheet,
    [
        ("Identity", $"Channel: {settings.Channel}\nProject: {settings.ProjectId}, version {Application.Version}"),
        ("Ads", $"Videos: {settings.Videos}, icons: {settings.VideoIcons}\n"
            + $"Boxes: {settings.Boxes}, interstitials: {(settings.Interstitials ? "On" : "Off")}"),
    ]);
}
