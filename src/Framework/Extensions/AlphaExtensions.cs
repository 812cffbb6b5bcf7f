using System.Collections;

namespace Velkan.Extensions;

/// <summary>Changes how opaque something is and keeps its colour. The fades count unscaled time.</summary>
public static class AlphaExtensions
{
    public static float GetAlpha(this Graphic graphic) => graphic.Alpha;

    public static float GetAlpha(this Renderer renderer) => renderer.Material.Color.A;

    public static void SetAlpha(this Graphic graphic, float value) => graphic.Alpha = value;

    /// <summary>The renderer gets a material of its own, so that others that shared it stay as they are.</summary>
    public static void SetAlpha(this Renderer renderer, float value) =>
        renderer.OwnMaterial.Color = renderer.Material.Color.WithAlpha(value);

    public static void SetStartAlpha(this Trail trail, float value) => trail.Color = trail.Color.WithAlpha(value);

    public static void SetEndAlpha(this Trail trail, float value) => trail.EndAlpha = value;

    public static IEnumerator TweenAlpha(this CanvasGroup group, float start, float end, float time) =>
        FloatValueExtensions.Run(alpha => group.Alpha = alpha, start, end, time);

    public static IEnumerator TweenAlpha(this Graphic graphic, float start, float end, float time) =>
        FloatValueExtensions.Run(graphic.SetAlpha, start, end, time);

    public static IEnumerator TweenAlpha(this Renderer renderer, float start, float end, float time) =>
        FloatValueExtensions.Run(renderer.SetAlpha, start, end, time);
}

public static class TextExtensions
{
    public static void SetAlpha(this Label text, float value) => text.Alpha = value;
}
