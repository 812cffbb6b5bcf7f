namespace Qd;

public enum LoginType
{
    TYPE_NULL,
    TYPE_WX,
    TYPE_QQ,
    TYPE_FACEBOOK,
    TYPE_MSDK,
    TYPE_AliGame,
    TYPE_Downjoy,
    TYPE_Vivo,
    TYPE_AliPay,
    TYPE_Common,
}

/// <summary>The SDK's user record. The field names are its JSON keys.</summary>
public sealed class SocialUserInfo
{
    public string openid = "";
    public string accesstoken = "";
    public string nickname = "";
    public string headimgUrl = "";
}

public delegate void UserInfoCallback(bool result, SocialUserInfo userInfo);

/// <summary>Social login. A request replaces the callback of an earlier one of its kind, and each callback runs once.</summary>
public sealed class SocialManager : ManagerSingleton<SocialManager, SocialBase>
{
    private const string SuccessMark = "#true";

    private Action<bool>? loginCallFun;
    private UserInfoCallback? getUserInfoCallFun;

    public void Login(int type, Action<bool> callFun)
    {
        loginCallFun = callFun;
        mInterface.Login(type);
    }

    public void GetUserInfo(int type, UserInfoCallback callFun)
    {
        getUserInfoCallFun = callFun;
        mInterface.GetUserInfo(type);
    }

    protected override SocialBase CreateBackEnd() => new SocialAndroid();

    // The SDK calls the next two by name.
    private void LoginCallBack(string result)
    {
        Log.Info($"Social LoginCallBack result = {result}");
        (var callFun, loginCallFun) = (loginCallFun, null);
        callFun?.Invoke(result == "true");
    }

    // This reply carries the access token, so it is never logged.
    private void GetUserInfoCallBack(string result)
    {
        var record = result.EndsWith(SuccessMark, StringComparison.Ordinal) ? result[..^SuccessMark.Length] : null;
        var isRead = Json.TryRead<SocialUserInfo>(record, out var info);
        (var callFun, getUserInfoCallFun) = (getUserInfoCallFun, null);
        callFun?.Invoke(isRead || record?.Trim() == "", info ?? new SocialUserInfo());
    }
}
