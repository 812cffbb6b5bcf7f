namespace Critterfold.Content;

/// <summary>
/// The thumb of a slim bar beside a list: as long against its track as the view is against the list, and as far
/// down as the list is scrolled. It shows only while there is more to the list than the view holds.
/// </summary>
internal sealed class ScrollMark(ScrollView scroll, RectTransform thumb) : Component
{
    private Image _track = null!;
    private Image _thumb = null!;

    protected override void OnWake() => (_track, _thumb) = (SceneObject.Require<Image>(), thumb.SceneObject.Require<Image>());

    protected override void OnEnable() => Show();

    // Late, so that it shows where the list stands after this frame's drag.
    protected override void OnLateUpdate() => Show();

    private void Show()
    {
        var (view, list) = (scroll.Viewport.Rect.Height, scroll.Content.Rect.Height);
        var scrolls = list > view + 1;
        _track.Enabled = _thumb.Enabled = scrolls;
        if (!scrolls)
            return;

        var track = SceneObject.Rect.Rect.Height;
        var length = MathF.Max(track * view / list, thumb.Size.X * 2);
        var down = 1 - Math.Clamp(scroll.VerticalPosition, 0, 1);
        thumb.SizeDelta = thumb.SizeDelta with { Y = length };
        thumb.AnchoredPosition = new(0, -down * (track - length));
    }
}
