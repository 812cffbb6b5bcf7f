namespace Game.Views.UI;

/// <summary>A button of the HUD that comes and goes.</summary>
internal abstract class HudButtonView : HidableObject
{
    internal required SimpleButton _button;

    public Signal Clicked => _button.Clicked;
}

internal sealed class SettingsButtonView : HudButtonView;

internal sealed class RestartButtonView : HudButtonView;
