namespace Critterfold.Engine;

/// <summary>A corner of a mesh.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2 Uv = uv;

    /// <summary>An index into <see cref="MeshRenderer.Bones"/>.</summary>
    public int Bone;

    public int SecondBone;

    /// <summary>How far, from 0 to 1, the vertex follows <see cref="SecondBone"/> instead of <see cref="Bone"/>.</summary>
    public float SecondWeight;

    /// <summary>At 1 the colour shows as it is, untouched by light and shade.</summary>
    public float Glow;

    /// <summary>At 1 the surface has a bright spot and mirrors a little of the sky.</summary>
    public float Gloss;

    public bool NoOutline;
}
