using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>
/// A recipe for triangles. Shapes are immutable and cost nothing until built; each modifier gives a new one, and acts
/// in the space that the modifiers before it have left. This file places, copies and deforms them.
/// </summary>
/// <param name="build">Meshes the shape to within a tolerance, so that small things get few triangles.</param>
internal sealed partial class Shape(Func<float, Geometry> build)
{
    private delegate void CornerEdit(ref Corner corner);

    // A decal builds the shape under it to find the surface, and the group that adds the decal builds that shape too: down a
    // chain of decals the builds would double at every link. The surface that a decal found last is kept, so that later
    // builds at its tolerance are copies. It lives as long as the shape: a shape kept past its build keeps a geometry too.
    private Tuple<float, Geometry>? _lastSurface;

    public Geometry Build(float tolerance) =>
        _lastSurface is { } last && last.Item1 == tolerance ? new Geometry().Append(last.Item2) : build(tolerance);

    public static Shape operator +(Shape a, Shape b) => Group(a, b);

    public Shape At(double x, double y, double z) => At((x, y, z));

    public Shape At(Point offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler angles: +x tips the top forwards, +y turns the front to the right, +z tips the top to the left.</summary>
    public Shape Turn(double x = 0, double y = 0, double z = 0) => Transformed(Curves.Rotation(x, y, z));

    /// <summary>Turns the shape so that its top points along a direction.</summary>
    public Shape Aim(Point direction) => Transformed(Curves.UpTowards(direction));

    public Shape Scale(double factor) => Scale(factor, factor, factor);

    public Shape Scale(double x, double y, double z) => new(tolerance =>
    {
        // The two larger factors set the size of the silhouette, which is where facets show.
        double[] factors = [Math.Abs(x), Math.Abs(y), Math.Abs(z)];
        var growth = (factors.Sum() - factors.Min()) / 2;
        return Build(tolerance / (float)growth).Transform(Matrix4x4.CreateScale(new Point(x, y, z)));
    });

    /// <summary>Moves, turns and evenly scales the shape.</summary>
    public Shape Placed(Matrix4x4 placement) =>
        new(tolerance => Build(tolerance / placement.X.Length()).Transform(placement));

    /// <summary>About this many times the triangles.</summary>
    public Shape Detail(double factor) => new(tolerance => Build(tolerance / (float)factor));

    /// <summary>The mirror image in x, which follows the twins of this shape's bones.</summary>
    public Shape Flip() => Edited(Flipped);

    /// <summary>The shape and its mirror image.</summary>
    public Shape Mirror() => Edited(geometry => geometry.Append(Flipped(new Geometry().Append(geometry))));

    /// <summary>Copies evenly round the y axis.</summary>
    public Shape Ring(int count) => Repeat(count, i => Turn(y: 360.0 * i / count));

    /// <summary>Copies spread about the z axis like a hand of cards, <paramref name="step"/> degrees apart.</summary>
    public Shape Fan(int count, double step) => Repeat(count, i => Turn(z: step * (i - (count - 1) / 2.0)));

    /// <summary>Copies in a line that is centred on the shape.</summary>
    public Shape Row(int count, Point step) => Repeat(count, i => At(step * (i - (count - 1) / 2.0)));

    public Shape Copies(params Point[] offsets) => Group(offsets.Select(At));

    public Shape Warp(Func<Vector3, Vector3> move) => Edited(geometry => geometry.Warp(move));

    /// <summary>Scales width and depth by one factor at the shape's bottom and another at its top.</summary>
    public Shape Taper(double bottom, double top) => Edited(geometry =>
    {
        var (min, max) = geometry.Extent();
        return geometry.Warp(p =>
        {
            var factor = (float)double.Lerp(bottom, top, (p.Y - min.Y) / (max.Y - min.Y));
            return new Vector3(p.X * factor, p.Y, p.Z * factor);
        });
    });

    /// <summary>Curls what is above the origin forwards (backwards when negative), so that its top turns by the angle.</summary>
    public Shape Bend(double degrees) => degrees == 0 ? this : Edited(geometry =>
    {
        var radius = geometry.Extent().Max.Y / Curves.Radians(degrees);
        return geometry.Warp(p =>
        {
            var (sin, cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(p.X, (radius - p.Z) * sin, radius - (radius - p.Z) * cos);
        });
    });

    /// <summary>Keeps the part where the field is negative, and leaves the cut open.</summary>
    public Shape Keep(Func<Vector3, float> field) => Edited(geometry => geometry.Split(field).Negative);

    /// <summary>Cuts across the shape at even steps along an axis, so that a warp has corners to bend it by.</summary>
    public Shape Sliced(int count, double from, double to, Point? axis = null) => Edited(geometry =>
    {
        var sliced = new Geometry();
        for (var i = 0; i <= count; i++)
        {
            var height = (float)double.Lerp(from, to, (double)i / count);
            (var slice, geometry) = geometry.Split(p => Vector3.Dot(p, Axis(axis)) - height);
            sliced.Append(slice);
        }

        return sliced.Append(geometry);
    });

    /// <summary>Adds the reverse side of every triangle, for shells that are seen from within.</summary>
    public Shape Lined(Color inside) =>
        this + Paint(inside).Gloss(0).NoOutline().Each((ref c) => c.Normal = -c.Normal).Edited(geometry =>
        {
            geometry.Reverse();
            return geometry;
        });

    /// <summary>Flat faces and hard edges.</summary>
    public Shape Faceted() => Edited(geometry =>
    {
        var faceted = new Geometry();
        foreach (var (a, b, c) in geometry.Triangles)
        {
            var normal = Geometry.Unit(geometry.Facing(a, b, c));
            faceted.Triangle(Add(a), Add(b), Add(c));

            int Add(int index) => faceted.Add(geometry.Corners[index] with { Normal = normal });
        }

        return faceted;
    });

    /// <summary>Makes whatever has no bone yet follow this one.</summary>
    public Shape On(Bone bone) => Each((ref c) => c.Bone ??= bone);

    /// <summary>
    /// Makes the shape bend along a chain of bones: each vertex blends between the two pivots it lies between. Vertices
    /// that already have a bone keep it.
    /// </summary>
    public Shape Along(params Bone[] chain) => Each((ref c) =>
    {
        if (c.Bone is not null)
            return;
        var nearest = float.MaxValue;
        for (var i = 0; i < chain.Length - 1; i++)
        {
            var (offset, link) = (c.Position - chain[i].Pivot, chain[i + 1].Pivot - chain[i].Pivot);
            var t = Math.Clamp(Vector3.Dot(offset, link) / link.LengthSquared(), 0, 1);
            var distance = Vector3.Distance(offset, link * t);
            if (distance < nearest)
                (nearest, c.Bone, c.SecondBone, c.SecondWeight) = (distance, chain[i], chain[i + 1], t);
        }
    });

    private static Geometry Flipped(Geometry geometry)
    {
        foreach (ref var corner in geometry.All)
            (corner.Bone, corner.SecondBone) = (corner.Bone?.Twin, corner.SecondBone?.Twin);
        return geometry.Transform(Matrix4x4.CreateScale(-1, 1, 1));
    }

    private Shape Transformed(Matrix4x4 matrix) => Edited(geometry => geometry.Transform(matrix));

    private Shape Edited(Func<Geometry, Geometry> edit) => new(tolerance => edit(Build(tolerance)));

    private Shape Each(CornerEdit edit) => Edited(geometry =>
    {
        foreach (ref var corner in geometry.All)
            edit(ref corner);
        return geometry;
    });
}
