namespace Qd;

/// <summary>What the social manager asks of a platform. This base does nothing; a platform overrides it.</summary>
public class SocialBase : BackEnd
{
    public virtual void Login(int type) { }

    public virtual void GetUserInfo(int type) { }
}

/// <summary>Hands each operation to its Java method.</summary>
public sealed class SocialAndroid : SocialBase
{
    public override void Login(int type) => Bridge.CallFun("login", type);

    public override void GetUserInfo(int type) => Bridge.CallFun("getUserInfo", type);
}
