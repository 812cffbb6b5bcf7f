namespace Critterfold.Content;

// How things come on to the screen.
internal static partial class Ui
{
    private const float PopSeconds = 0.38f;
    private const float PopStagger = 0.05f;

    // The stock back easings overshoot by a quarter or by over a third, which throws a wide panel off the screen.
    private static readonly Curve Arriving = new(new(0, 0, OutSlope: 3.6f), new(0.6f, 1.08f), new(1, 1));
    private static readonly Curve Leaving = new(new(0, 0), new(0.35f, -0.06f), new(1, 1, InSlope: 3.2f));

    /// <summary>
    /// A hidden sheet with a backdrop and a canvas group. Its entrance fades it in and pops the parts up one after
    /// another, each from a holder of its own, so a part is free to scale itself.
    /// </summary>
    public static SceneObject Popup(string name, out TweenGroup entrance, params IEnumerable<SceneObject> parts)
    {
        var popup = Sheet(name, Backdrop()).Grouped(out var group).Hidden();
        var fade = popup.Add(new TweenCanvasAlpha { _canvasGroup = group, _value = new(0, 1), _timings = new(0.18f) });
        List<Tween> tweens = [fade];
        foreach (var part in parts)
        {
            var holder = Holder(part);
            popup.Holding(holder);
            tweens.Add(PopIn(holder, delay: (tweens.Count - 1) * PopStagger));
        }

        return popup.With(new TweenGroup { _tweens = tweens }, out entrance);
    }

    /// <summary>Changes how much a popup's backdrop hides. It stops presses all the same.</summary>
    public static SceneObject Dimming(this SceneObject popup, float alpha)
    {
        BackdropOf(popup).Require<Image>().Alpha = alpha;
        return popup;
    }

    /// <summary>Lays an oval of the backdrop's colour over it, which hides the scene wholly behind the popup's parts.</summary>
    public static SceneObject Shrouded(this SceneObject popup, float width, float height)
    {
        var backdrop = BackdropOf(popup);
        backdrop.Holding(Surface(Skins.Shroud, width, height).Tinted(backdrop.Require<Image>().Color.WithAlpha(1)));
        return popup;
    }

    /// <summary>Makes a popup's backdrop hear the taps beside it.</summary>
    public static Button BackdropButton(SceneObject popup) => BackdropOf(popup).Add(new Button());

    /// <summary>A tween that grows the element from nothing, overshoots and settles.</summary>
    public static Tween PopIn(SceneObject element, float delay = 0) => element.Add(new TweenScaleFloat
    {
        _transform = element.Transform,
        _value = new(0, 1),
        _easing = EasingType.Curve,
        _curve = Arriving,
        _timings = new(PopSeconds, delay),
    });

    /// <summary>A tween that shrinks the element to nothing, from whatever size it has.</summary>
    public static Tween PopOut(SceneObject element, float delay = 0) => element.Add(new TweenScaleFloat
    {
        _transform = element.Transform,
        _value = new(1, 0),
        _fromPresent = true,
        _easing = EasingType.Curve,
        _curve = Leaving,
        _timings = new(PopSeconds / 2, delay),
    });

    /// <summary>A tween that takes the element that far from where it stands.</summary>
    public static Tween SlideOut(SceneObject element, float toX, float toY, float seconds = PopSeconds) => element.Add(
        new TweenAnchoredPosition
        {
            _transform = element.Rect,
            _startValue = element.Rect.AnchoredPosition,
            _endValue = element.Rect.AnchoredPosition + new Vector2(toX, toY),
            _easing = EasingType.Curve,
            _curve = Leaving,
            _timings = new(seconds),
        });

    /// <summary>A tween that brings the element to where it stands from that far away.</summary>
    public static Tween SlideIn(SceneObject element, float fromX, float fromY) => element.Add(new TweenAnchoredPosition
    {
        _transform = element.Rect,
        _startValue = element.Rect.AnchoredPosition + new Vector2(fromX, fromY),
        _endValue = element.Rect.AnchoredPosition,
        _easing = EasingType.Curve,
        _curve = Arriving,
        _timings = new(PopSeconds),
    });

    /// <summary>Makes the element a view that shows by the tween, hides by its reverse and starts hidden.</summary>
    public static SceneObject Hidable(this SceneObject element, HidableObject view, Tween show)
    {
        view._showTween = show;
        return element.Grouped(out view._canvasGroup).With(view).Hidden();
    }

    /// <summary>
    /// Like <see cref="Hidable"/>, but no press gets past it even while it takes none itself. A popup that opens before a
    /// level wants this, or a tap during its tweens would start the level behind it.
    /// </summary>
    public static SceneObject Modal(this SceneObject popup, HidableObject view, Tween show)
    {
        view._showTween = show;
        var content = Sheet("Content", popup).Grouped(out view._canvasGroup);
        popup.SetActive(true);
        return Sheet(popup.Name, content).With(new Image { Color = Color.Clear, BlocksPointer = true }).With(view).Hidden();
    }

    private static SceneObject BackdropOf(SceneObject popup) => popup.Transform.Find("Backdrop")!.SceneObject;

    private static SceneObject Holder(SceneObject part)
    {
        var rect = part.Rect;
        if (rect.AnchorMin != rect.AnchorMax)
            return Sheet("Holder", part);

        return Element("Holder").At(rect.AnchorMin, rect.AnchoredPosition.X, rect.AnchoredPosition.Y).Holding(part.At(0, 0));
    }
}
