namespace GradientSkybox;

/// <summary>An authoring record of a sky gradient and its colour correction. The game reads none.</summary>
internal sealed class GradientObject
{
    public Gradient gradient = Gradient.Of(Color.White, Color.White);

    public float Hue { get; init; }
    public float Saturation { get; init; }
    public float Brightness { get; init; }
    public float RedOffset { get; init; }
    public float GreenOffset { get; init; }
    public float BlueOffset { get; init; }
    public (int Width, int Height) TextureSize { get; init; }
}
