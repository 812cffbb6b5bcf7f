/*
 * Holds an editable mesh as a list of corners and a list of triangles that refer to corners by
 * index. Corners must be added before the triangles that join them, because Triangle and Stitch
 * read their positions and normals to choose the winding. Append, Transform and Warp change this
 * instance and return it for chaining, while Compacted and Split hand back new ones. Split also
 * leaves its cut corners in this instance's own list.
 */
using System.Runtime.InteropServices;

namespace Critterfold.Content;

/// <summary>A vertex while it is being modelled.</summary>
internal record struct Corner(Vector3 Position, Vector3 Normal)
{
    public Color Color = Color.White;
    public float Glow, Gloss, SecondWeight;
    public bool NoOutline;
    public Bone? Bone, SecondBone;

    /// <summary>
    /// Only position, normal and colour are blended. Bones, glow, gloss and the outline flag come
    /// whole from the nearer end, and from b when t is exactly .5.
    /// </summary>
    public static Corner Between(in Corner a, in Corner b, float t) => (t < .5f ? a : b) with
    {
        Position = Vector3.Lerp(a.Position, b.Position, t),
        Normal = Geometry.Unit(Vector3.Lerp(a.Normal, b.Normal, t)),
        Color = Color.Lerp(a.Color, b.Color, t),
    };
}

/// <summary>The triangles of a shape, open to editing until they become a mesh.</summary>
internal sealed class Geometry
{
    public List<Corner> Corners { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>
    /// A view of the list's own storage, so a ref loop over it edits corners in place. Do not add
    /// corners while holding it, as the list may move to a larger array.
    /// </summary>
    public Span<Corner> All => CollectionsMarshal.AsSpan(Corners);

    /// <summary>
    /// A vector shorter than about 1e-10 becomes straight up, which avoids the NaN of dividing by
    /// zero.
    /// </summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    public int Add(Vector3 position, Vector3 normal) => Add(new Corner(position, Unit(normal)));

    public int Add(in Corner corner)
    {
        Corners.Add(corner);
        return Corners.Count - 1;
    }

    /// <summary>Adds a triangle, wound to face the way its corners' normals do. One without area is dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        // The length of this cross product is twice the area, so it is also near zero when two of
        // the indices are the same.
        var facing = Facing(a, b, c);
        if (facing.LengthSquared() < 1e-18f)
            return;
        var outward = Corners[a].Normal + Corners[b].Normal + Corners[c].Normal;
        Triangles.Add(Vector3.Dot(facing, outward) >= 0 ? (a, b, c) : (a, c, b));
    }

    public Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Corners[b].Position - Corners[a].Position, Corners[c].Position - Corners[a].Position);

    /// <summary>Joins two closed rings of consecutive corners, which may differ in count.</summary>
    public void Stitch(int first, int firstCount, int second, int secondCount)
    {
        // Each pass advances the ring whose next edge has its midpoint earlier round the loop,
        // comparing (i + .5) / firstCount with (j + .5) / secondCount in whole numbers. With
        // counts 4 and 8 the second ring takes about two steps for each one of the first. A ring
        // of one corner gives a fan, as its own step has no area and is dropped.
        for (int i = 0, j = 0; i < firstCount || j < secondCount;)
        {
            var (a, b) = (first + i % firstCount, second + j % secondCount);
            if (j == secondCount || (i < firstCount && (2 * i + 1) * secondCount <= (2 * j + 1) * firstCount))
                Triangle(a, b, first + ++i % firstCount);
            else
                Triangle(a, b, second + ++j % secondCount);
        }
    }

    public Geometry Append(Geometry other)
    {
        // Taken before the corners are added, since it is the shift that the other geometry's
        // indices need.
        var start = Corners.Count;
        Corners.AddRange(other.Corners);
        foreach (var (a, b, c) in other.Triangles)
            Triangles.Add((a + start, b + start, c + start));
        return this;
    }

    public Geometry Transform(Matrix4x4 matrix)
    {
        // Normals need the inverse transpose to stay perpendicular under uneven scale: stretching
        // x by 2 turns (1, 1, 0) towards (.5, 1, 0), not (2, 1, 0).
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in All)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Unit(Vector3.TransformNormal(corner.Normal, forNormals));
        }

        // A mirroring matrix turns the winding inside out, so it is swapped back to agree with the
        // normals.
        if (matrix.GetDeterminant() < 0)
            Reverse();
        return this;
    }

    public void Reverse()
    {
        foreach (ref var triangle in CollectionsMarshal.AsSpan(Triangles))
            triangle = (triangle.A, triangle.C, triangle.B);
    }

    /// <summary>Moves every corner; normals follow from how the corner's neighbourhood moves.</summary>
    public Geometry Warp(Func<Vector3, Vector3> move)
    {
        const float Probe = .002f;
        foreach (ref var corner in All)
        {
            // Two tangents are probed a little to either side, and the cross product of their
            // moved differences is the new normal. Their order matters: across × along gives back
            // the old normal when nothing moves. The move must therefore also be defined just off
            // the surface.
            var across = Curves.AnyPerpendicular(corner.Normal);
            var along = Vector3.Cross(corner.Normal, across);
            var from = corner.Position;
            corner.Position = move(from);
            corner.Normal = Unit(Vector3.Cross(
                move(from + across * Probe) - move(from - across * Probe),
                move(from + along * Probe) - move(from - along * Probe)));
        }

        return this;
    }

    public (Vector3 Min, Vector3 Max) Extent()
    {
        // The inverted start lets the first corner set both ends. Without corners the result is
        // two zero vectors.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in Corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        return Corners.Count > 0 ? (min, max) : default;
    }

    /// <summary>The same triangles without the corners that none of them uses.</summary>
    public Geometry Compacted()
    {
        var result = new Geometry();
        var moved = new Dictionary<int, int>();
        // Corners are copied at first use and looked up afterwards, so triangles that shared a
        // corner still do.
        foreach (var (a, b, c) in Triangles)
            result.Triangles.Add((Keep(a), Keep(b), Keep(c)));
        return result;

        int Keep(int index) => moved.TryGetValue(index, out var kept) ? kept : moved[index] = result.Add(Corners[index]);
    }

    /// <summary>Cuts the surface cleanly along the line where <paramref name="field"/> changes sign.</summary>
    public (Geometry Negative, Geometry Positive) Split(Func<Vector3, float> field)
    {
        // Holds values for the corners that exist now, so Side must not be asked about one that
        // Cut adds. Zero counts as positive.
        var values = Corners.ConvertAll(corner => field(corner.Position));
        var cuts = new Dictionary<(int, int), int>();
        var (negative, positive) = (new Geometry(), new Geometry());
        foreach (var triangle in Triangles)
        {
            var (a, b, c) = triangle;
            if (Side(a) == Side(b) && Side(b) == Side(c))
            {
                Side(a).Triangles.Add(triangle);
                continue;
            }

            // Rotates until a is alone on its side, which keeps the winding. The tip then goes to
            // a's side, and the remaining quad to the other as two triangles.
            while (Side(b) != Side(c))
                (a, b, c) = (b, c, a);
            var (ab, ac) = (Cut(a, b), Cut(a, c));
            Side(a).Triangles.Add((a, ab, ac));
            Side(b).Triangles.AddRange((ab, b, c), (ab, c, ac));
        }

        // Both halves take the full list, cuts included, so that the indices hold until Compacted
        // renumbers them.
        negative.Corners.AddRange(Corners);
        positive.Corners.AddRange(Corners);
        return (negative.Compacted(), positive.Compacted());

        Geometry Side(int index) => values[index] < 0 ? negative : positive;

        int Cut(int from, int to)
        {
            // The sorted key lets both triangles on an edge share one cut corner, leaving no
            // crack.
            var edge = (Math.Min(from, to), Math.Max(from, to));
            if (cuts.TryGetValue(edge, out var index))
                return index;
            if (values[from] >= 0)
                (from, to) = (to, from);
            // Twelve halvings narrow the crossing to 1/4096 of the edge, even where the field is
            // not linear. The swap above keeps inside on the negative end.
            var (inside, outside) = (0f, 1f);
            for (var step = 0; step < 12; step++)
            {
                var t = (inside + outside) / 2;
                (inside, outside) = field(Vector3.Lerp(Corners[from].Position, Corners[to].Position, t)) < 0
                    ? (t, outside)
                    : (inside, t);
            }

            return cuts[edge] = Add(Corner.Between(Corners[from], Corners[to], inside));
        }
    }
}
