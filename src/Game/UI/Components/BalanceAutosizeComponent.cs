namespace Game.Components;

/// <summary>Widens the gem balance's pill to fit its text.</summary>
internal sealed class BalanceAutosizeComponent : Component
{
    private const float WhiteSpaceSize = 130;
    private const float MinBarWidth = 190;

    // Short texts take a width by their length, so that the pill holds still while the digits change.
    private static readonly float[] PredefinedSizes = [190, 190, 197, 222, 246, 274, 295];

    internal required Label _valueText;
    internal required RectTransform _rectTransform;

    public void Redraw()
    {
        var length = _valueText.Text.Length;
        var width = length >= 1 && length <= PredefinedSizes.Length
            ? PredefinedSizes[length - 1]
            : MathF.Max(_valueText.RenderedWidth + WhiteSpaceSize, MinBarWidth);
        _rectTransform.SizeDelta = _rectTransform.SizeDelta with { X = width };
    }
}
