namespace Qd;

/// <summary>What the tool manager asks of a platform. This base does nothing; a platform overrides it.</summary>
public class ToolBase : BackEnd
{
    public virtual void ShockPhone() { }

    public virtual void ShockPhoneTime(long millseconds) { }

    public virtual void ApplicationExit() { }

    public virtual void SetKeyEnable(bool enable) { }

    public virtual void ShowToast(string str) { }
}

/// <summary>Hands each operation to its Java method.</summary>
public sealed class ToolAndroid : ToolBase
{
    public override void ShockPhone() => Bridge.CallFun("shockPhone");

    public override void ShockPhoneTime(long millseconds) => Bridge.CallFun("shockPhoneTime", millseconds);

    public override void ApplicationExit() => Bridge.CallFun("applicationExit");

    public override void SetKeyEnable(bool enable) => Bridge.CallFun("setKeyEnable", enable);

    public override void ShowToast(string str) => Bridge.CallFun("showToast", str);
}
