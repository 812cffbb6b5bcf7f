/*
 * Answers the game's ad calls, which reach it by way of ChannelSdk when nothing there matches.
 * Invoke sorts a call by method name and argument types, and the position's name then decides the
 * kind of ad. Banners and boxes become placeholders on the overlay, kept by position until they
 * are closed or replaced. Videos and interstitials become pages, whose callbacks send the result
 * back. Results travel as messages to "ADManager", not as return values. The settings are read
 * anew at each call.
 */
namespace Critterfold.Device;

/// <summary>The SDK's ads. It knows a position's kind by its name, and shows a stand-in of that kind or nothing.</summary>
internal sealed class AdServer(World world, DeviceSettings settings, PageQueue pages) : JavaObject
{
    private const string Manager = "ADManager";

    /// <summary>Slim, because the game has buttons close to the bottom edge and the banner takes presses.</summary>
    private const int BannerHeight = 64;

    /// <summary>
    /// Holds at most one placeholder for each position, since Place removes the former one before
    /// it adds another.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _placeholders = [];
    private bool _hidesAds;

    /// <summary>
    /// The names matter beyond this class: "isAdTypeExist" compares the game's text with them,
    /// ignoring case, so renaming one changes that answer.
    /// </summary>
    private enum Kind
    {
        Banner,
        Box,
        Video,
        Interstitial,
    }

    public override object? Invoke(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "isAdReady" when arguments is [string position]:
                return Boxed(IsReady(KindOf(position)));
            case "isAdBeOpenInLevel" when arguments is [string, int]:
                return Boxed(settings.Interstitials);
            case "openAd" or "openAutoPos" when arguments is [string position]:
                Open(position);
                return null;
            // Takes five arguments, or six if the last is an int. The sixth is accepted so that
            // the call matches, and is not used.
            case "openYsAd" when arguments is [string position, int width, int height, int x, int y, .. [] or [int]]:
                OpenBox(position, width, height, x, y);
                return null;
            case "closeAd" or "closeAutoPos" or "closeMSGAD" when arguments is [string position]:
                Remove(position);
                return null;
            default:
                return InvokeUnused(method, arguments);
        }
    }

    /// <summary>
    /// A name that fits no other case counts as an interstitial, so a misspelt position is not
    /// refused. For example, "coin_mfzs" is a video and "coin" an interstitial; the comparison
    /// heeds case.
    /// </summary>
    private static Kind KindOf(string position) => position switch
    {
        "banner" => Kind.Banner,
        "mini_video" or "load_msg" => Kind.Box,
        _ when position == "revive_video" || position.EndsWith("_mfzs", StringComparison.Ordinal) => Kind.Video,
        _ => Kind.Interstitial,
    };

    /// <summary>What the ad manager can ask and the game never does.</summary>
    private object? InvokeUnused(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "isAdTypeExist" when arguments is [string type]:
                return Enum.TryParse<Kind>(type, ignoreCase: true, out _);
            case "getBannerHeight":
                return settings.Banner ? BannerHeight : 0;
            case "getVideoLimitOpenNum":
                return int.MaxValue;
            case "getAdPositionParam" or "getNativeData":
                return "";
            case "getHideAdFlag":
                return _hidesAds;
            case "setHideAdFlag" when arguments is [bool hide]:
                _hidesAds = hide;
                return null;
            case "showMsgAD" when arguments is [string position, string]:
                Reply("MsgCallBack", position, succeeded: false);
                return null;
            case "setIsShowPcAd":
                return null;
            default:
                return base.Invoke(method, arguments);
        }
    }

    /// <summary>
    /// Compares with Missing, not Ready, so a Failing video passes here and is only turned down in
    /// Open.
    /// </summary>
    private bool IsReady(Kind kind) => kind switch
    {
        Kind.Banner => settings.Banner,
        Kind.Box => settings.Boxes != BoxSupply.Missing,
        Kind.Video => settings.Videos != VideoSupply.Missing,
        _ => settings.Interstitials,
    };

    /// <summary>
    /// The guarded cases must come first, as the last one catches the videos and interstitials
    /// whose guard failed. With Videos set to Failing, "revive_video" gets "revive_video#false" and
    /// then a reply with adResult 1. A banner that is switched off, or a box, ends here with the
    /// log line alone.
    /// </summary>
    private void Open(string position)
    {
        DeviceLog.Write($"open {position}");
        switch (KindOf(position))
        {
            case Kind.Banner when settings.Banner:
                Place(position, "Banner", new Rect(0, 0, Screen.Width, BannerHeight));
                break;
            case Kind.Video when settings.Videos == VideoSupply.Ready:
                // OfferRepeat is read when the card calls back, not when it opens, so a change
                // made during the video still counts.
                Play(position, new VideoCard(watched => Reply("VideoCallBack", position, watched, settings.OfferRepeat)));
                break;
            case Kind.Interstitial when settings.Interstitials:
                Play(position, Notices.Interstitial(position, () => Reply("VideoCallBack", position, succeeded: true)));
                break;
            case Kind.Video or Kind.Interstitial:
                world.SendMessage(Manager, "AdStart", $"{position}#false");
                Reply("VideoCallBack", position, succeeded: false);
                break;
        }
    }

    /// <summary>
    /// Reports the start before the page is queued; the result follows from the callback the caller
    /// built into the page.
    /// </summary>
    private void Play(string position, Page page)
    {
        world.SendMessage(Manager, "AdStart", $"{position}#true");
        pages.Show(page);
    }

    /// <summary>The game counts <paramref name="y"/> from the top of the screen.</summary>
    private void OpenBox(string position, int width, int height, int x, int y)
    {
        DeviceLog.Write($"open {position} {width}x{height} at {x},{y}");
        var caption = position == "mini_video" ? "Promo" : "Ad box";
        // The area counts from the bottom of the screen, as the banner's does, so y is turned
        // round: on a screen 1000 high, a box 300 high at y 100 gets its lower edge at 600. A
        // Blank or Missing box leaves only the log line.
        if (settings.Boxes == BoxSupply.Placeholder)
            Place(position, caption, new Rect(x, Screen.Height - y - height, width, height));
    }

    private void Place(string position, string caption, Rect area)
    {
        // Without this, opening a position twice would overwrite the entry and leave the first
        // placeholder on the overlay with nothing left to destroy it.
        Remove(position);
        var placeholder = Placeholder.Build(caption, position, area, () => world.SendMessage(Manager, "AdClicked", position));
        _placeholders[position] = world.Scenes.Overlay.Add(placeholder);
    }

    /// <summary>
    /// Closing a position that has no placeholder does nothing.
    /// </summary>
    private void Remove(string position)
    {
        if (_placeholders.Remove(position, out var placeholder))
            placeholder.Destroy();
    }

    /// <summary>
    /// A failed ad never offers a repeat, whatever the caller passes: watched with an offer gives
    /// adResult 0 and isPlayAgain 0, while unwatched gives 1 and 1.
    /// </summary>
    private void Reply(string method, string position, bool succeeded, bool offersRepeat = false) =>
        world.SendMessage(Manager, method, Json.Write(new AdReply(position, succeeded, succeeded && offersRepeat)));

    /// <summary>The SDK's record, in which 0 means yes.</summary>
    private sealed class AdReply(string position, bool succeeded, bool offersRepeat)
    {
        public readonly string palatformName = "desktop";
        public readonly string adName = position;
        public readonly int adResult = succeeded ? 0 : 1;
        public readonly int isPlayAgain = offersRepeat ? 0 : 1;
    }
}
