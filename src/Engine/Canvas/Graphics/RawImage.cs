namespace Critterfold.Engine;

/// <summary>A whole texture, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(CanvasMesh mesh)
    {
        if (Texture != null)
            mesh.Quad(RectTransform.Rect, mesh.Use(Texture), Color);
    }
}
