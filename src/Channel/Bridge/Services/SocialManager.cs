namespace Qd;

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
