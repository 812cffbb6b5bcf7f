using SkiaSharp;

namespace Critterfold.Engine;

/// <summary>
/// A picture for the canvas: vector art that is painted when first drawn, as finely as the window needs, or a texture.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? _paint;

    /// <summary><paramref name="paint"/> works in canvas units from the top left, y downwards, on any thread.</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint) =>
        (Name, Size, _paint) = (name, new Vector2(width, height), paint);

    public Sprite(Texture texture) => (Name, Size, Texture) = (texture.Name, new Vector2(texture.Width, texture.Height), texture);

    public string Name { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The sides that keep their size when an image stretches the sprite.</summary>
    public Insets Border { get; init; }

    /// <summary>The most pixels that its longer side is painted with; a soft glow needs few.</summary>
    public int MaxPixels { get; init; } = 1200;

    /// <summary>
    /// Whether every pixel of it is opaque, as its painter promises: stretched over the screen, it hides the world, which is
    /// then not drawn.
    /// </summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// How far in from its edges, in canvas units, every pixel of it is opaque, as its painter promises; null if that cannot
    /// be said. The world is not drawn under that part of it. With a border the distance holds at any size; without one it
    /// stretches with the sprite.
    /// </summary>
    public float? OpaqueWithin { get; init; }

    public Texture? Texture { get; }

    public override string ToString() => Name;

    /// <summary>Paints vector art in canvas units; a sprite made from a texture paints nothing.</summary>
    public void Paint(SKCanvas canvas) => _paint?.Invoke(canvas);
}
