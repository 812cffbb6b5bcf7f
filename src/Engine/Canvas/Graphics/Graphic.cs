namespace Critterfold.Engine;

/// <summary>Something that a canvas draws in the object's rectangle.</summary>
public abstract class Graphic : RectComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Whether it stops presses from reaching what lies behind. An object that handles the pointer always does.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// Read for its grayscale and brightness, and by an image for its fill. A graphic starts with one of its own.
    /// </summary>
    public Material Material
    {
        get => AssignedMaterial ??= new Material();
        set => AssignedMaterial = value;
    }

    internal Material? AssignedMaterial { get; private set; }

    internal abstract void Draw(CanvasMesh mesh);
}
