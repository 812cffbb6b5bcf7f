namespace Game.Views.UI;

/// <summary>One level on the strip; those still to come are grey.</summary>
internal sealed class LevelsProgressPointView : Component
{
    private const float AheadBrightness = 1.4f;

    internal required RectTransform _outerTransform;
    internal required RectTransform _innerTransform;
    internal required Label _numberText;
    internal required Label _bossText;
    internal required Image _image;

    /// <summary>If set, marks a level already won, so that it differs from the current one of its kind.</summary>
    internal SceneObject? _doneMark;

    private Material? _material;

    public RectTransform InnerTransform => _innerTransform;

    public void SetSprite(Sprite sprite)
    {
        _image.Sprite = sprite;
        _image.SetNativeSize();
        _outerTransform.SizeDelta = _innerTransform.SizeDelta;
        _innerTransform.SetScale(1);
    }

    public void SetPassed(bool isPassed)
    {
        _image.Material = _material ??= _image.Material.Copy();
        _material.SetFloat(ShaderProperty.Grayscale, isPassed ? 0 : 1);
        _material.SetFloat(ShaderProperty.Brightness, isPassed ? 1 : AheadBrightness);
    }

    public void SetDone(bool isDone) => _doneMark?.SetActive(isDone);

    public void SetLevel(int number, LevelType type)
    {
        _bossText.SceneObject.SetActive(type == LevelType.Boss);
        _numberText.SceneObject.SetActive(type == LevelType.Regular);
        _numberText.Text = number.ToCachedString();
    }
}
