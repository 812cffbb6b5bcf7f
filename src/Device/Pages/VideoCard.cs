/*
 * Shows a countdown and reports whether it was watched to the end. Content builds the parts and
 * keeps those that Animate changes each frame; both read the page's Age. Closing, by hand or by
 * itself, reports through OnClosed.
 */
using static Critterfold.Device.Widgets;

namespace Critterfold.Device;

/// <summary>Stands in for a rewarded video. It counts as watched once its countdown ends, and then leaves by itself.</summary>
public sealed class VideoCard(Action<bool> onEnded) : Page("Bonus video", 1060)
{
    private const string Explanation = "Keep it open until the count ends.\nClose it early, and there is no reward.";
    private const int Seconds = 3;
    private const float PraiseSeconds = 0.5f;
    private const float RaysDegreesPerSecond = 14;

    /// <summary>Indexed by the whole seconds left, so <see cref="Seconds"/> may be at most 3.</summary>
    private static readonly string[] Digits = ["0", "1", "2", "3"];

    private readonly Image _ring = new() { Sprite = PageLook.Ring, Color = PageLook.Gold, Mode = ImageMode.FillClockwise };
    private SceneObject _rays = null!;
    private SceneObject _dial = null!;
    private SceneObject _tick = null!;
    private Label _digit = null!;
    private Label _hint = null!;

    private bool IsWatched => Age >= Seconds;

    /// <summary>
    /// Tints the backdrop picture, so white leaves its colours as they are.
    /// </summary>
    private protected override Color Shade => Color.White;

    private protected override Sprite? Backdrop => PageLook.Stage;

    /// <summary>
    /// Page.Build calls this before the first frame, so the fields set here are ready for Animate.
    /// </summary>
    private protected override SceneObject[] Content(float top, float bottom)
    {
        _rays = Picture(PageLook.Sunburst, 980, 980);
        _tick = Picture(PageLook.Tick, 200, 200);
        _tick.SetActive(false);
        _digit = Lettering(Digits[Seconds], 180, 240).At(0, 4).Require<Label>();
        (_digit.OutlineWidth, _digit.ShadowOffset) = (0.06f, new Vector2(0, -0.04f));
        _hint = Prose("Wait for your reward", 66, 760, 90, PageLook.DeepBlue).Require<Label>();
        _dial = Picture(PageLook.Dial, 380, 380).Holding(Box("Ring", 380, 380, _ring), _digit.SceneObject, _tick);
        return
        [
            Picture(PageLook.Scenery, 780, 580).At(0, top - 290).Holding(
                Box("Sky", 760, 560, new Mask()).Holding(_rays),
                Picture(PageLook.Foreground, 780, 580),
                _dial.At(0, 30)),
            _hint.SceneObject.At(0, bottom + 280),
            Prose(Explanation, 40, 760, 150).At(0, bottom + 150),
        ];
    }

    private protected override void Animate()
    {
        // Falls from 1 to 0 in the first quarter of each second, so the dial swells by a tenth and
        // settles: at 0.125 seconds beat is 0.5 and the scale 1.025.
        var beat = 1 - Maths.Clamp01(Age % 1 * 4);
        _dial.Transform.LocalScale = new Vector3(1 + 0.1f * beat * beat);
        _rays.Transform.LocalEulerAngles = new Vector3(0, 0, -Age * RaysDegreesPerSecond);
        _ring.FillAmount = Age / Seconds;
        // At 0.4 seconds this shows 3, at 2.9 it shows 1; from 3 on the tick takes its place.
        _digit.Text = IsWatched ? "" : Digits[Seconds - (int)Age];
        _tick.SetActive(IsWatched);
        if (IsWatched)
            _hint.Text = "Reward earned!";
        if (Age >= Seconds + PraiseSeconds)
            Close();
    }

    /// <summary>
    /// Judged at the moment of closing: false at 2.9 seconds, true from 3, even if the player
    /// closes it during the praise.
    /// </summary>
    private protected override void OnClosed() => onEnded(IsWatched);
}
