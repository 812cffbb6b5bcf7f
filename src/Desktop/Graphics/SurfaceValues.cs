namespace Critterfold.Desktop;

/// <summary>A renderer's material and property block, boiled down to what surface.glsl reads.</summary>
internal readonly record struct SurfaceValues(
    Vector4 Red, Vector4 Green, Vector4 Blue, Vector4 Flash, Vector4 UvMap, Vector4 Finish, Vector4 Extra)
{
    public const int Rows = 7;

    private const float HeaviestLine = 1.25f;

    private static readonly Vector3 Luma = new(0.3f, 0.59f, 0.11f);
    private static readonly Vector3 DamageColor = new(1, 0.22f, 0.2f);

    public static SurfaceValues Of(MeshRenderer renderer, float lineWeight, float seconds)
    {
        var material = renderer.Material;
        var tint = ColorOf(renderer, ShaderProperty.Color);
        var grayscale = FloatOf(renderer, ShaderProperty.Grayscale);
        var saturation = FloatOf(renderer, ShaderProperty.Saturation) * (1 - FloatOf(renderer, ShaderProperty.Desaturate));
        var grey = FloatOf(renderer, ShaderProperty.Brightness) * grayscale;

        // Masks, tint and greying are all linear, so it is enough to say what becomes of red, green and blue.
        Vector3 Tone(Vector3 color)
        {
            color *= tint.AsVector3();
            var luma = new Vector3(Vector3.Dot(color, Luma));
            return Vector3.Lerp(luma, color, saturation) * (1 - grayscale) + luma * grey;
        }

        var isMasked = Has(renderer, ShaderProperty.ColorR) || Has(renderer, ShaderProperty.ColorG);
        var red = Tone(isMasked ? ColorOf(renderer, ShaderProperty.ColorR).AsVector3() : Vector3.UnitX);
        var green = Tone(isMasked ? ColorOf(renderer, ShaderProperty.ColorG).AsVector3() : Vector3.UnitY);
        var blue = Tone(isMasked ? Vector3.One : Vector3.UnitZ);
        var opacity = material.Blend == Blend.Opaque ? 1 : tint.W * FloatOf(renderer, ShaderProperty.AlphaStart);
        var slide = material.Scroll * seconds;

        return new SurfaceValues(
            new Vector4(red, opacity), new Vector4(green, material.Blend == Blend.Additive ? 0 : 1),
            new Vector4(blue, lineWeight),
            FlashOf(renderer), new Vector4(material.Tiling, slide.X % 1, slide.Y % 1),
            new Vector4(material.Lit ? 0 : 1, 0, material.Rim, material.Fogged ? 1 : 0), // y is free
            new Vector4(1 - saturation * (1 - grayscale), material.Blend == Blend.Opaque ? 1 : 0, 0, 0));
    }

    /// <summary>
    /// 1 is the usual line, 0 none; only opaque things have one, of at most <see cref="HeaviestLine"/>. It shrinks with the
    /// object, so that one popping up is not all line.
    /// </summary>
    public static float LineWeightOf(MeshRenderer renderer, float scale)
    {
        const float Steps = 8;
        var weight = FloatOf(renderer, ShaderProperty.Outline) / Material.StandardOutline * scale;

        // In steps, so that copies of nearly one size are still drawn together.
        return renderer.Material.Blend == Blend.Opaque ? MathF.Round(Math.Min(weight, HeaviestLine) * Steps) / Steps : 0;
    }

    /// <summary>Whether nothing of it would show.</summary>
    public static bool IsFadedOut(MeshRenderer renderer) =>
        renderer.Material.Blend != Blend.Opaque
        && ColorOf(renderer, ShaderProperty.Color).W * FloatOf(renderer, ShaderProperty.AlphaStart) <= 0;

    private static Vector4 FlashOf(MeshRenderer renderer)
    {
        var highlight = Maths.Clamp01(FloatOf(renderer, ShaderProperty.Highlight));
        var damage = Maths.Clamp01(FloatOf(renderer, ShaderProperty.Damage));
        var color = ColorOf(renderer, ShaderProperty.HighlightColor).AsVector3();

        // Never quite all the way: the shape should still show through.
        return new Vector4(damage > highlight ? DamageColor : color, Math.Max(highlight, damage) * 0.85f);
    }

    private static bool Has(MeshRenderer renderer, ShaderProperty property) => renderer.SourceOf(property).Has(property);

    private static float FloatOf(MeshRenderer renderer, ShaderProperty property) =>
        renderer.SourceOf(property).GetFloat(property);

    private static Vector4 ColorOf(MeshRenderer renderer, ShaderProperty property) =>
        renderer.SourceOf(property).GetColor(property).ToVector();
}
