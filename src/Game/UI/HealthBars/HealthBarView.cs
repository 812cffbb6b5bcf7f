namespace Game.Views.UI;

/// <summary>A health bar: what is left in green, what is lost in red.</summary>
internal sealed class HealthBarView : RectComponent
{
    internal required Image _greenBar;
    internal required Image _redBar;
    internal required CanvasGroup _group;

    public void SetValue(float value)
    {
        _greenBar.FillAmount = value;
        _redBar.FillAmount = 1 - value;
    }

    public void SetAlpha(float alpha) => _group.Alpha = alpha;
}
