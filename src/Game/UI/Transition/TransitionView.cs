namespace Game.Views.UI;

/// <summary>A colour over the whole scene.</summary>
internal sealed class TransitionView : Component
{
    internal required Image _image;

    public void SetColor(Color color) => _image.Color = color;

    public void SetAlpha(float alpha) => _image.Alpha = alpha;
}
