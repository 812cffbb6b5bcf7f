namespace Critterfold.Content;

/// <summary>Gives a mark along a bar one look until the bar's fill reaches it and another from there on.</summary>
internal sealed class FillMark(Image fill, float at, Sprite dim, Sprite lit) : Component
{
    /// <summary>A fill that eases towards the mark may settle a hair short of it.</summary>
    private const float Hair = 0.002f;

    private Image _mark = null!;

    protected override void OnWake() => _mark = SceneObject.Require<Image>();

    protected override void OnEnable() => Show();

    // Late, so that it shows the fill of this frame.
    protected override void OnLateUpdate() => Show();

    private void Show() => _mark.Sprite = fill.FillAmount >= at - Hair ? lit : dim;
}
