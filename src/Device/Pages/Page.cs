using static Critterfold.Device.Widgets;

namespace Critterfold.Device;

/// <summary>
/// A titled panel that the device shows over the game, which is dimmed or hidden behind a backdrop. Every page has a button
/// named "Close", which the back key also presses.
/// </summary>
public abstract class Page(string title, float height) : Component
{
    private const float Width = 940;
    private const float Frame = 25;
    private const int SortOrder = 1001;
    private const float ShowSeconds = 0.3f;
    private const float LeaveSeconds = 0.15f;
    private const float Overshoot = 2.2f;

    private readonly CanvasGroup _group = new() { Alpha = 0, Interactable = false };
    private Transform _panel = null!;
    private Action _onGone = null!;
    private float? _leavingFor;

    /// <summary>What covers the game behind the panel; over a backdrop, its tint.</summary>
    private protected virtual Color Shade => PageLook.Shade;

    /// <summary>A picture that hides the game whole, in place of a plain shade.</summary>
    private protected virtual Sprite? Backdrop => null;

    /// <summary>Seconds since the page appeared.</summary>
    private protected float Age { get; private set; }

    internal SceneObject Build(Action onGone)
    {
        _onGone = onGone;
        var top = height / 2 + Frame;
        _panel = Picture(PageLook.Panel, Width, 2 * top).Holding(
        [
            .. Content(top - Frame - 110, Frame - top),
            Picture(PageLook.Ribbon, 760, 200).At(0, top - 20).Holding(Lettering(title, 80, 540).At(0, 30)),
            PushButton("Close", PageLook.CloseButton, 120, 124, Close).At(Width / 2 - 16, top - 20),
        ]).Transform;

        var shade = Box(
            "Shade", Screen.Width, Screen.Height, new Image { Sprite = Backdrop, Color = Shade, BlocksPointer = true });
        return Box(title, 0, 0, new Canvas { SortOrder = SortOrder }, _group, this).Holding(shade, _panel.SceneObject);
    }

    /// <summary>What lies on the panel, whose middle is the origin, between the two heights.</summary>
    private protected abstract SceneObject[] Content(float top, float bottom);

    /// <summary>Called every frame until the page is closed.</summary>
    private protected virtual void Animate() { }

    /// <summary>Called once, however the page is closed.</summary>
    private protected virtual void OnClosed() { }

    private protected void Close()
    {
        if (_leavingFor != null)
            return;

        _leavingFor = 0;
        _group.Interactable = false;
        OnClosed();
    }

    protected sealed override void OnUpdate()
    {
        Age += Time.UnscaledDelta;
        _leavingFor += Time.UnscaledDelta;
        if (Input.WentDown(Key.Escape))
            Close();
        if (_leavingFor is null)
            Animate();

        var toCome = 1 - Maths.Clamp01(Age / ShowSeconds);
        var gone = Maths.Clamp01((_leavingFor ?? 0) / LeaveSeconds);
        var spring = toCome * toCome * ((Overshoot + 1) * toCome - Overshoot);
        _panel.LocalScale = new Vector3(1 - 0.3f * spring - 0.15f * gone);
        _group.Alpha = Maths.Clamp01(2 - 2 * toCome) * (1 - gone);

        // Its first frame draws nothing, and a finger that came down before the page was seen did not mean to press it.
        _group.Interactable = _group.Alpha > 0 && _leavingFor is null && (_group.Interactable || Input.Pointer is null);
        if (gone < 1)
            return;

        SceneObject.SetActive(false);
        SceneObject.Destroy();
        _onGone();
    }
}
