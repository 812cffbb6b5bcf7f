/*
 * Receives the game's calls to the SDK and passes each along a chain: Answer returns values,
 * TryRecord writes to the log, TryAct shows pages or sends messages, and AdServer takes what is
 * left. The first link that knows the call ends the chain. Logins and the game's configuration are
 * answered by messages to the game's managers, while the call itself returns null.
 */
using System.Text.Json;

namespace Critterfold.Device;

/// <summary>
/// The SDK's bridge class: identity, statistics, pages and login here, and ads by way of <see cref="AdServer"/>.
/// </summary>
internal sealed class ChannelSdk(World world, DeviceSettings settings, PageQueue pages) : JavaObject
{
    private const string MadeUpPlayer = """{"openid":"desktop","accesstoken":"none","nickname":"Player","headimgUrl":""}""";

    private readonly AdServer _ads = new(world, settings, pages);

    /// <summary>
    /// Null from Answer means that the call is not one of its own, whereas "" is an answer and
    /// stops here. A call that no link knows ends in the JavaException of JavaObject.Invoke.
    /// </summary>
    public override object? Invoke(string method, ReadOnlySpan<object?> arguments) =>
        Answer(method, arguments)
        ?? (TryRecord(method, arguments) || TryAct(method, arguments) ? null : _ads.Invoke(method, arguments));

    /// <summary>
    /// No known call may yield null here, or it would run on down the chain and be refused as
    /// unknown. That is why a missing game parameter becomes "".
    /// </summary>
    private object? Answer(string method, ReadOnlySpan<object?> arguments) => method switch
    {
        "getChannel" => settings.Channel,
        "getPrjid" => settings.ProjectId,
        "getCustomSwitch" when arguments is [string key] => CustomSwitch(key),
        "getConfigValue" when arguments is [string key] => settings.GameParameters.GetValueOrDefault(key) ?? "",
        "getVerName" => Application.Version,
        "getUpdateInfo" => settings.Update.Count == 0 ? "" : JsonSerializer.Serialize(settings.Update),
        "getPkgName" or "getAppid" => Application.Identifier,
        "getAppName" => "Critterfold",
        "getImei" or "getLsn" or "getAppkey" => "",
        "isSupportExit" => Boxed(settings.ExitDialog),
        _ => null,
    };

    /// <summary>
    /// Only "vlogo" has a value: "1" for Shown, "0" for Hidden and "" for Unanswered. Any other key
    /// gets "".
    /// </summary>
    private string CustomSwitch(string key) =>
        key != "vlogo" || settings.VideoIcons == IconAnswer.Unanswered ? "" : settings.VideoIcons == IconAnswer.Shown ? "1" : "0";

    /// <summary>Calls that have no effect on a desktop beyond a line in the log.</summary>
    private static bool TryRecord(string method, ReadOnlySpan<object?> arguments)
    {
        // The argument types must fit as well as the name; a call with others is not recorded and
        // goes on down the chain.
        var isKnown = method switch
        {
            "TJCustomEvent" => arguments is [string] or [string, string or HashMap or null],
            "startLevel" or "showToast" or "openUrl" => arguments is [string],
            "finishLevel" or "failLevel" => arguments is [string or null, string],
            "shockPhone" => arguments is [],
            "shockPhoneTime" => arguments is [long],
            "setKeyEnable" => arguments is [bool],
            _ => false,
        };
        if (isKnown && method == "openUrl")
            DeviceLog.Write($"openUrl({Log.Address((string)arguments[0]!)})");
        else if (isKnown)
            DeviceLog.Write($"{method}({string.Join(", ", arguments)})");
        // True tells Invoke that the call is dealt with. A null argument is logged as nothing
        // between the commas, as in "finishLevel(, 3)".
        return isKnown;
    }

    /// <summary>
    /// Returns false only for a call it does not know, which then goes to the ads.
    /// </summary>
    private bool TryAct(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "openPrivacyPolicy":
                pages.Show(Notices.PrivacyPolicy());
                break;
            case "openUserAgreementByWeb":
                pages.Show(Notices.UserAgreement());
                break;
            case "openMoreGame":
                pages.Show(Notices.MoreGames());
                break;
            case "openExitGame":
                pages.Show(new ExitDialog());
                break;
            case "applicationExit":
                Application.Quit();
                break;
            case "initGameConfig" when arguments is [int]:
                world.SendMessage("CoreManager", "GameConfigCallBack", "true");
                break;
            case "login" when arguments is [int]:
                world.SendMessage("SocialManager", "LoginCallBack", settings.Login ? "true" : "false");
                break;
            case "getUserInfo" when arguments is [int]:
                // The player's record and the outcome share one text, parted by "#"; on failure
                // the part before it is empty.
                world.SendMessage("SocialManager", "GetUserInfoCallBack", settings.Login ? $"{MadeUpPlayer}#true" : "#false");
                break;
            default:
                return false;
        }
        return true;
    }
}
