using Zk;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The places that the interface leaves to the release channel.</summary>
internal static class ChannelHooks
{
    /// <summary>
    /// The rectangles of the boxes that the SDK draws. They are always active, as a box may be asked for before its popup
    /// shows; a popup with a marker of its own comes earlier in the scene, and is found first.
    /// </summary>
    public static SceneObject Boxes() => Sheet("Channel boxes",
            Element("Cross-promotion").Sized(170, 170).At(Anchor.Right, -105, 110).With(new AdHutui()).As(out var promotion),
            Element("Settings and exit").Sized(260, 260).At(Anchor.Bottom, 0, 145).With(new AdLoadMsg()),
            Element("Rewards").Sized(200, 200).At(Anchor.BottomLeft, 115, 115).With(new AdLoadMsgWin()))
        .With(new HuTuiManager { hutuiGo = promotion })
        .With(new ExitGameManager());

    /// <summary>A word after a video icon, which is left out where the channel forbids such icons.</summary>
    public static SceneObject VideoTag(string word, float size) =>
        Row(14, Picture(Icons.Video, 62).As(out var icon), Caption(word, size)).With(new AuditSwitch { adImg = icon });

    /// <summary>Like <see cref="VideoTag"/>, but with a clock for an icon while no video is ready.</summary>
    public static SceneObject VideoDock(string word, float size) => Element("Video dock",
            Row(8, Picture(Icons.Video, 62), Caption(word, size)).As(out var ready),
            Row(8, Picture(Icons.Clock, 62), Caption(word, size)).As(out var waiting).Hidden(),
            Caption(word, size).As(out var plain).Hidden())
        .With(new AuditSwitchRVdock { adImg = ready, adNotHave = waiting, adText = plain });

    /// <summary>Hidden until a hook finds that the channel has such a page.</summary>
    public static SceneObject MoreGamesButton(out Button button) =>
        IconButton(Icons.Gamepad, Palette.Orange, out _, 140, "More").Clickable(out button).Hidden();
}
