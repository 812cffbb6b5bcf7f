namespace Critterfold.Engine;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn. A new one is the game's usual look: vertex colours, toon light and an outline.</summary>
public sealed class Material : ShaderValues
{
    public const float StandardOutline = 0.01f;

    /// <summary>Shared by everything that has no material of its own.</summary>
    public static Material Default { get; } = new();

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    /// <summary>0 for none. Only opaque surfaces have one.</summary>
    public float Outline
    {
        get => GetFloat(ShaderProperty.Outline);
        set => SetFloat(ShaderProperty.Outline, value);
    }

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; set; }

    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>How fast the texture slides, in tiles a second.</summary>
    public Vector2 Scroll { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Whether light and shadow fall on it.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>The strength of the light round a shape's edge. A floor is all edge from afar, and wants none.</summary>
    public float Rim { get; init; } = 1;

    public bool DoubleSided { get; init; }

    /// <summary>Whether it fades into the sky with distance and depth.</summary>
    public bool Fogged { get; init; } = true;

    /// <summary>
    /// For far scenery that covers the picture many times over: its texture is lit and fogged at the vertices only, and
    /// takes no shadow, gloss or shader property.
    /// </summary>
    public bool IsBackdrop { get; init; }

    /// <summary>For roads and floors: lit and shadowed, with no outline and no rim.</summary>
    public static Material Scenery(Texture? texture = null) => new() { Texture = texture, Outline = 0, Rim = 0 };

    public Material Copy() => (Material)MemberwiseClone();
}
