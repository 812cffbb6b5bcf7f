namespace Critterfold.Engine;

/// <summary>
/// A picture of a model on a clear background, framed to fill it. The renderer takes it when it is first shown, from
/// a detached object tree that <paramref name="subject"/> builds and poses; nothing in that tree wakes.
/// </summary>
public sealed class Photo(string name, int width, int height, Func<SceneObject> subject) : Texture(name, width, height)
{
    /// <summary>The share of the picture left free on each side.</summary>
    public const float Margin = 0.04f;

    /// <summary>Degrees round the subject, from straight in front of its face (+z).</summary>
    public float Yaw { get; init; } = -25;

    /// <summary>Degrees above the level.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>What a screen of the game's full size shows of it, in pixels.</summary>
    public (int Width, int Height) FullSize { get; } = (width, height);

    public SceneObject BuildSubject() => subject();

    /// <summary>
    /// Sizes it for a screen shown at this share of its full size, as more pixels than the window shows would never be seen.
    /// A change of size leaves it clear.
    /// </summary>
    public void FitTo(float share)
    {
        var (fitWidth, fitHeight) = (Fit(FullSize.Width), Fit(FullSize.Height));
        if ((fitWidth, fitHeight) != (Width, Height))
            Resize(fitWidth, fitHeight);

        int Fit(int full) => Math.Clamp((int)MathF.Ceiling(full * share), 1, full);
    }

    /// <summary>The photo must be taken again before it is next read.</summary>
    public override void LetGo() => ForgetPixels();
}
