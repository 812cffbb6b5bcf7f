namespace Critterfold.Content;

/// <summary>Builds the flat-shaded meshes that are painted with <see cref="Swatch"/>es.</summary>
internal sealed class Paving
{
    public const int PaletteSize = 64;

    public MeshData Mesh { get; } = new();

    /// <summary>The level direction so many degrees to the right of forward.</summary>
    public static Vector3 Towards(float degrees) => Quaternion.Euler(0, degrees, 0) * Vector3.UnitZ;

    /// <summary>A convex face that looks up.</summary>
    public void Floor(Swatch swatch, params ReadOnlySpan<Vector3> corners) => Face(swatch, Vector3.UnitY, corners);

    /// <summary>A convex face, with its corners in either order.</summary>
    public void Face(Swatch swatch, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = Mesh.Vertices.Count;
        foreach (var corner in corners)
            Mesh.Add(new Vertex(corner, normal, Color.White, new Vector2(((int)swatch + 0.5f) / PaletteSize, 0.5f)));

        for (var i = 2; i < corners.Length; i++)
        {
            var facing = Vector3.Dot(Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]), normal);
            if (facing != 0)
                Mesh.AddTriangle(first, first + (facing > 0 ? i - 1 : i), first + (facing > 0 ? i : i - 1));
        }
    }

    /// <summary>Draws a profile from one point to another, each with its own outward direction.</summary>
    public void Sweep(ReadOnlySpan<Step> profile, Vector3 from, Vector3 fromOut, Vector3 to, Vector3 toOut)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (a, b) = (profile[i - 1], profile[i]);
            var normal = ((fromOut + toOut).Normalized * (a.Y - b.Y) + Vector3.UnitY * (b.Out - a.Out)).Normalized;
            Face(b.Swatch, normal, a.At(from, fromOut), b.At(from, fromOut), b.At(to, toOut), a.At(to, toOut));
        }
    }

    /// <summary>Turns a profile about the vertical through a point.</summary>
    public void Turn(Vector3 centre, int sides, params ReadOnlySpan<Step> profile)
    {
        for (var i = 0; i < sides; i++)
            Sweep(profile, centre, Towards(360f * i / sides), centre, Towards(360f * (i + 1) / sides));
    }

    /// <summary>A point of a profile, which runs outwards over the top and then down; the swatch paints the way to it.</summary>
    public readonly record struct Step(float Out, float Y, Swatch Swatch = default)
    {
        public Vector3 At(Vector3 foot, Vector3 outwards) => foot + outwards * Out + Vector3.UnitY * Y;
    }
}
