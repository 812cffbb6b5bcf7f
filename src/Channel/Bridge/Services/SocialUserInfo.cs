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
