namespace Game.Views.UI;

/// <summary>A failure without the offer of a revive: the whole screen is the button.</summary>
internal sealed class FailPopupView : HidableObject
{
    internal required Transform _textTransform;
    internal required Button _screenButton;

    public Signal ScreenClicked { get; } = new();

    public void SetTextScale(float scale) => _textTransform.SetScale(scale);

    protected override void OnWake() => _screenButton.Clicked += ScreenClicked.Invoke;
}
