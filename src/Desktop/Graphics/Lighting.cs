namespace Critterfold.Desktop;

/// <summary>The light of one picture.</summary>
/// <param name="WidestLine">Of outlines, as a share of the picture's height.</param>
internal readonly record struct Lighting(Sky Sky, Vector3 ToSun, float WidestLine, Gradient? Reflection = null)
{
    /// <summary>The line for a picture as high as the screen.</summary>
    public const float ScreenLine = 5f / Screen.Height;

    /// <summary>
    /// Neutral light without fog, for models that are shown apart from the scene and for a camera with a background of its own.
    /// </summary>
    public static readonly Sky Indoors = new()
    {
        Shade = Color.Hex(0xB9B4E2),
        FogStart = 1e7f,
        FogEnd = 2e7f,
        HazeTop = -1e7f,
        HazeBottom = -2e7f,
    };

    /// <summary>From over the viewer's left shoulder.</summary>
    public static Lighting Studio(in View view, float widestLine) =>
        new(Indoors, view.Rotation * Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.6f)), widestLine);
}
