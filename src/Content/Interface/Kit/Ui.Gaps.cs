namespace Critterfold.Content;

// How a screen closes the gap that a missing video leaves in it.
internal static partial class Ui
{
    /// <summary>Whether the button has shrunk away for want of a video, or its offer has run out.</summary>
    public static bool IsOffTheTable(this CtaButton button) => button.ShowNormal() == 0 || !button.IsEnabled;

    /// <summary>Holds the element in its place, but lifts and scales it for as long as the condition holds.</summary>
    public static SceneObject Shifting(this SceneObject element, Func<bool> when, float rise = 0, float scale = 1)
    {
        var (anchor, place) = (element.Rect.AnchorMin, element.Rect.AnchoredPosition);
        var shifted = Element("Shift", element.At(0, 0)).With(new Shift(when, rise, scale));
        return Element(element.Name, shifted).At(anchor, place.X, place.Y);
    }

    /// <summary>Holds everything in the sheet that far up for as long as the condition holds, and eases it down after.</summary>
    public static SceneObject Lifted(this SceneObject sheet, Func<bool> when, float rise) => sheet.With(new Shift(when, rise, 1));

    /// <summary>Makes a quiet button the big green one whenever the video button that it accompanies is no choice.</summary>
    public static SceneObject StandingInFor(this SceneObject quiet, ButtonFace face, CtaButton video, float rise = 0)
    {
        var (width, height) = (face.Rect.SizeDelta.X + 8, face.Rect.SizeDelta.Y + 24);
        var skin = Surface(Skins.Button(Palette.Green, height), width, height).At(0, -Skins.Lift(height)).Its(out Image green);
        face.Background.SceneObject.Holding(skin.With(new Reveal(video.IsOffTheTable, green)));
        skin.Transform.SiblingIndex = 0;
        return quiet.Shifting(video.IsOffTheTable, rise, scale: 1.25f);
    }

    /// <summary>Eases a look in and out as a condition comes and goes. It opens already settled.</summary>
    private abstract class Follower(Func<bool> condition) : Component
    {
        private const float Seconds = 0.25f;

        private float? _amount;

        protected abstract void Apply(float amount);

        protected override void OnEnable() => _amount = null;

        protected override void OnLateUpdate()
        {
            var (target, step) = (condition() ? 1f : 0, Time.UnscaledDelta / Seconds);
            if (_amount == target)
                return;

            _amount = _amount is { } amount ? amount + Math.Clamp(target - amount, -step, step) : target;
            Apply(Easing.QuadOut(_amount.Value));
        }
    }

    private sealed class Shift(Func<bool> condition, float rise, float scale) : Follower(condition)
    {
        protected override void Apply(float amount)
        {
            SceneObject.Rect.SetAnchoredY(rise * amount);
            Transform.SetScale(float.Lerp(1, scale, amount));
        }
    }

    private sealed class Reveal(Func<bool> condition, Graphic graphic) : Follower(condition)
    {
        protected override void Apply(float amount) => graphic.Alpha = amount;
    }
}
