/*
 * Forwards each tool request unchanged to a ToolBase back end, for which CreateBackEnd supplies
 * the Android one, so that callers need no Java method names.
 */
namespace Qd;

/// <summary>Quitting, vibration and toasts, through the SDK.</summary>
public sealed class ToolManager : ManagerSingleton<ToolManager, ToolBase>
{
    public void ShockPhone() => mInterface.ShockPhone();

    public void ShockPhoneTime(long millseconds) => mInterface.ShockPhoneTime(millseconds);

    public void ApplicationExit() => mInterface.ApplicationExit();

    public void SetKeyEnable(bool enable) => mInterface.SetKeyEnable(enable);

    public void ShowToast(string text) => mInterface.ShowToast(text);

    protected override ToolBase CreateBackEnd() => new ToolAndroid();
}
