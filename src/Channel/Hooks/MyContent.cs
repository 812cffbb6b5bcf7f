namespace Zk;

/// <summary>The channel's corner of the settings: its contact text, its more-games button and the test tools.</summary>
public sealed class MyContent : Component
{
    public required SceneObject toolsGo;

    internal Label _textField = null!;
    internal Button? _moregameBtn = null;

    protected override void OnStart()
    {
        toolsGo.SetActive(GameTest.isEnabled);
        _textField.Text = GameCtrl.inst.gameConfig is null ? "" : GameConfigs.channelConfig.contact_us;
        if (_moregameBtn is null)
            return;

        _moregameBtn.SceneObject.SetActive(GameTest.isOppoChanel);
        _moregameBtn.Clicked += MoreGame.OpenPage;
    }
}
