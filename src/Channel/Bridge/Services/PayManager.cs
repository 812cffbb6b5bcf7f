namespace Qd;

/// <summary>The channel's own exit dialog and more-games page, which its SDK files under payments.</summary>
public sealed class PayManager : ManagerSingleton<PayManager, PayBase>
{
    public bool IsSupportExit() => mInterface.IsSupportExit();

    public void OpenExitGame() => mInterface.OpenExitGame();

    public void OpenMoreGame() => mInterface.OpenMoreGame();

    protected override PayBase CreateBackEnd() => new PayAndroid();
}
