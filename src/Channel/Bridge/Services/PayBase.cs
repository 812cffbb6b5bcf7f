namespace Qd;

/// <summary>What the pay manager asks of a platform. This base does nothing; a platform overrides it.</summary>
public class PayBase : BackEnd
{
    public virtual bool IsSupportExit() => false;

    public virtual void OpenExitGame() { }

    public virtual void OpenMoreGame() { }
}

/// <summary>Hands each operation to its Java method.</summary>
public sealed class PayAndroid : PayBase
{
    public override bool IsSupportExit() => Bridge.CallFun<bool>("isSupportExit");

    public override void OpenExitGame() => Bridge.CallFun("openExitGame");

    public override void OpenMoreGame() => Bridge.CallFun("openMoreGame");
}
