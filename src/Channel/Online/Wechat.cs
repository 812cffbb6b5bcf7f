using Qd;

namespace Zk;

/// <summary>Logs the player in through the channel, and remembers them from run to run.</summary>
public static class Wechat
{
    private const string StoreKey = "wechat_userinfo";
    private const int LoginKind = (int)LoginType.TYPE_WX;

    public static ref WechatUserInfo? UserInfo => ref Run.UserInfo;

    public static bool isLogined => UserInfo is { } user && AreGiven(user.openid, user.accesstoken);

    /// <summary>The stored record, whose token is encrypted. One that is set may have it encrypted or in the clear.</summary>
    public static string strUserInfo
    {
        get => GameData.GetString(StoreKey);
        set
        {
            var (run, user) = (Run, Read(value));
            Store(user);
            if (!string.IsNullOrWhiteSpace(value))
                run.UserInfo = user;
        }
    }

    private static ref Action? onWxLogined => ref Run.OnLogined;

    private static State Run => World.Current.Local<State>();

    /// <summary>Calls back however the login ends; <see cref="isLogined"/> tells how.</summary>
    public static void Login(Action? onLogined)
    {
        onWxLogined = onLogined;
        if (isLogined)
        {
            onLoginDone();
            return;
        }

        Log.Info("@@@@ Wechat : 开始微信登录");
        SocialManager.Instance.Login(LoginKind, onWechatLogined);
    }

    /// <summary>Logs a made-up player in, while the test tools are on.</summary>
    public static void Login_Test(Action? onLogined)
    {
        onWxLogined = onLogined;
        if (GameTest.isEnabled)
            onWechatGetUserInfo("test-open-id", "test-placeholder", "我的昵称", ChannelSettings.Current.testAvatarUrl);
    }

    private static void onWechatLogined(bool isLogined)
    {
        Log.Info($"@@@@ Wechat : 微信登录返回{isLogined}");
        if (!isLogined)
        {
            onWechatGetUserInfo(false, null);
            return;
        }

        Log.Info("@@@@ Wechat : 开始获取微信信息");
        SocialManager.Instance.GetUserInfo(LoginKind, onWechatGetUserInfo);
    }

    // The login is completed once, so that one begun by its callback is left to run.
    private static void onWechatGetUserInfo(bool result, SocialUserInfo? info)
    {
        Log.Info($"@@@@ Wechat : 微信信息返回 {result}");
        if (result && info != null)
            onWechatGetUserInfo(info.openid, info.accesstoken, info.nickname, info.headimgUrl);
        else
            onLoginDone();
    }

    private static void onWechatGetUserInfo(string openId, string token, string nickName, string headerImg)
    {
        // The id names the player to the channel, so the log tells only whether there is one.
        Log.Info($"@@@@ Wechat : 微信信息 openId:{(string.IsNullOrWhiteSpace(openId) ? "none" : "given")}");
        UserInfo = AreGiven(openId, token)
            ? new WechatUserInfo { openid = openId, accesstoken = token, nickname = nickName, headimgUrl = headerImg }
            : null;
        if (UserInfo != null)
            Store(UserInfo);
        onLoginDone();
    }

    private static void onLoginDone()
    {
        (var onLogined, onWxLogined) = (onWxLogined, null);
        onLogined?.Invoke();
    }

    private static bool AreGiven(string openId, string token) =>
        !string.IsNullOrWhiteSpace(openId) && !string.IsNullOrWhiteSpace(token);

    /// <summary>A token that cannot be decrypted counts as none, so the player logs in again.</summary>
    private static WechatUserInfo? Read(string text) =>
        Json.TryRead<WechatUserInfo>(text, out var user) && Secrets.IsSealed(user.accesstoken)
            ? user.WithToken(Secrets.Open(user.accesstoken))
            : user;

    private static void Store(WechatUserInfo? user) =>
        GameData.SetString(StoreKey, user?.WithToken(Secrets.Seal(user.accesstoken)).json ?? "");

    private sealed class State
    {
        public WechatUserInfo? UserInfo = Read(strUserInfo);
        public Action? OnLogined;

        // A token found in the clear does not stay so.
        public State()
        {
            if (Json.TryRead<WechatUserInfo>(strUserInfo, out var stored) && !Secrets.IsSealed(stored.accesstoken))
                Store(UserInfo);
        }
    }
}
