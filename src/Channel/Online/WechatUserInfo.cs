namespace Zk;

/// <summary>The logged-in player. The field names are the stored record's JSON keys.</summary>
public sealed class WechatUserInfo
{
    public string openid = "";
    public string accesstoken = "";
    public string nickname = "";
    public string headimgUrl = "";

    /// <summary>Holds the token in the clear: it is for neither the log nor the store.</summary>
    public string json => Json.Write(this);

    internal WechatUserInfo WithToken(string? token) =>
        new() { openid = openid, accesstoken = token ?? "", nickname = nickname, headimgUrl = headimgUrl };
}
