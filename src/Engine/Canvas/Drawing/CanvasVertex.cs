namespace Critterfold.Engine;

/// <summary>A position in the world, with a straight-alpha colour of four bytes.</summary>
public readonly record struct CanvasVertex(Vector3 Position, Vector2 Uv, uint Color, Shading Shading);

/// <summary>
/// How a texel becomes a colour. <paramref name="Flat"/> 1 keeps only its alpha. An <paramref name="Edge"/> other than 0
/// reads that alpha as a distance field, and covers what lies above that level.
/// </summary>
public readonly record struct Shading(float Grayscale, float Brightness, float Flat, float Edge)
{
    public static readonly Shading Plain = new(0, 1, 0, 0);
    public static readonly Shading Silhouette = Plain with { Flat = 1 };
}

/// <summary>
/// Quads that can be drawn in one call, from a page of the atlas, a texture, or with neither in plain colour.
/// A batch with <paramref name="Models"/> has no quads, and stands for the models below that object.
/// </summary>
public readonly record struct CanvasBatch(
    int FirstQuad, int QuadCount, Rect Clip, int? Page, Texture? Texture, SceneObject? Models);

/// <summary>A point in a graphic's space with its place in the texture.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv);
