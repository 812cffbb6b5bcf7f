using static Critterfold.Content.Revolution;

namespace Critterfold.Content;

/// <summary>
/// The shapes that everything is modelled from; import with <c>using static</c>. Lengths are metres and angles degrees.
/// Spheres, boxes and rings are centred on the origin; cylinders, cones and domes stand on it.
/// </summary>
internal static class Shapes
{
    private const float Quarter = MathF.PI / 2;

    public static Shape Group(params IEnumerable<Shape> parts) =>
        new(tolerance => parts.Aggregate(new Geometry(), (all, part) => all.Append(part.Build(tolerance))));

    /// <summary>One shape for each index from 0.</summary>
    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    public static Shape Sphere(double radius) =>
        new(tolerance => Turn(Revolution.Arc(Vector2.Zero, (float)radius, -Quarter, Quarter, tolerance), tolerance));

    /// <summary>An ellipsoid, by its three radii.</summary>
    public static Shape Sphere(double x, double y, double z) => Sphere(1).Scale(x, y, z);

    /// <summary>An ellipsoid that narrows towards the top (towards the bottom with a negative taper).</summary>
    public static Shape Egg(double radius, double halfHeight, double taper = .18) =>
        Sphere(radius, halfHeight, radius).Taper(1 + taper, 1 - taper);

    /// <summary>The top half of an ellipsoid, closed underneath.</summary>
    public static Shape Dome(double radius, double height) => new Shape(tolerance => Turn(
        [new(default, -Vector2.UnitY), new(new(.9f, 0), -Vector2.UnitY), .. Revolution.Arc(default, 1, .1f, Quarter, tolerance)],
        tolerance)).Scale(radius, height, radius);

    /// <summary>A capsule between two points, with a radius at each.</summary>
    public static Shape Limb(Point from, Point to, double fromRadius, double toRadius) => new Shape(tolerance =>
    {
        var (length, start, end) = ((to - from).Vector.Length(), (float)fromRadius, (float)toRadius);
        var waist = MathF.Asin(Math.Clamp((start - end) / length, -.99f, .99f));
        return Turn(
            [.. Revolution.Arc(default, start, -Quarter, waist, tolerance),
                .. Revolution.Arc(new(0, length), end, waist, Quarter, tolerance)],
            tolerance);
    }).Aim(to - from).At(from);

    public static Shape Limb(Point from, Point to, double radius) => Limb(from, to, radius, radius);

    public static Shape Cylinder(double radius, double height, double bevel = .02) =>
        Turned(bevel, (0, 0), (radius, 0), (radius, height), (0, height));

    public static Shape Cone(double radius, double height, double topRadius = 0) => Turned(
        Math.Min(radius, height) * .1, (0, 0), (radius, 0), (Math.Max(topRadius, radius * .1), height), (0, height));

    /// <summary>A cheap cone with no base, for spines, claws and teeth that grow out of something.</summary>
    public static Shape Spike(double radius, double height) => new(tolerance => Turn(
        Straight(Profile([(radius, -height * .15), (radius * .2, height * .92)]), 0)
            .Append(new(new(0, (float)height), Vector2.UnitY)),
        tolerance, Curves.Sides((float)radius, tolerance * 2)));

    public static Shape Box(double width, double height, double depth, double round = .02) =>
        new(tolerance => Sweep.Box(new Point(width, height, depth), (float)round, tolerance));

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its section.</summary>
    public static Shape Torus(double radius, double thickness) => new(tolerance => Turn(
        Revolution.Arc(new((float)radius, 0), (float)thickness, 0, MathF.Tau, tolerance),
        tolerance, Curves.Sides((float)(radius + thickness), tolerance)));

    /// <summary>
    /// Part of a ring about the origin, standing in the xy plane, the part centred on the ring's top: an arch, a handle,
    /// a rainbow.
    /// </summary>
    public static Shape Arc(double radius, double thickness, double degrees = 180) => Tube(t =>
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees * (t - .5)));
        return (radius * sin, radius * cos, 0, thickness);
    });

    /// <summary>A smooth profile of (radius, height) turned about y. List it from the bottom, up the outside.</summary>
    public static Shape Lathe(params (double Radius, double Y)[] profile) =>
        new(tolerance => Turn(Smooth(Profile(profile), tolerance), tolerance));

    /// <summary>A <see cref="Lathe"/> with ribs like a pumpkin's; the depth is a fraction of the radius.</summary>
    public static Shape Ribbed(int ribs, double depth, params (double Radius, double Y)[] profile) =>
        new Shape(tolerance => Turn(Smooth(Profile(profile), tolerance), tolerance, ribs * 3)).Warp(p =>
        {
            var factor = 1 - (float)depth * (1 + MathF.Cos(ribs * MathF.Atan2(p.X, p.Z))) / 2;
            return new Vector3(p.X * factor, p.Y, p.Z * factor);
        });

    /// <summary>A <see cref="Lathe"/> with straight sides and bevelled corners.</summary>
    public static Shape Turned(double bevel, params (double Radius, double Y)[] profile) => new(tolerance =>
        Turn(Straight(Profile(profile), (float)bevel), tolerance, Curves.Sides((float)profile.Max(p => p.Radius), tolerance)));

    /// <summary>A <see cref="Lathe"/> with a few flat faces: a crystal, a gem, a pyramid roof.</summary>
    public static Shape Prism(int sides, params (double Radius, double Y)[] profile) =>
        new Shape(tolerance => Turn(Straight(Profile(profile), 0), tolerance, sides)).Faceted();

    /// <summary>A round-ended tube on a smooth curve through the knots, with a radius at each.</summary>
    public static Shape Tube(params (double X, double Y, double Z, double Radius)[] knots) =>
        new(tolerance => Sweep.Tube(Curves.Through(Array.ConvertAll(knots, Knot)), tolerance));

    /// <summary>A tube along a formula, whose argument runs from 0 to 1.</summary>
    public static Shape Tube(Func<double, (double X, double Y, double Z, double Radius)> curve) =>
        new(tolerance => Sweep.Tube([.. Enumerable.Range(0, 161).Select(i => Knot(curve(i / 160.0)))], tolerance));

    /// <summary>An outline inflated like a cushion; <paramref name="depth"/> is its whole thickness along z.</summary>
    public static Shape Puff(Outline outline, double depth) =>
        new(tolerance => Extrusion.Puff(outline.Points(tolerance), (float)depth, tolerance));

    /// <summary>An outline cut from a board, with bevelled edges.</summary>
    public static Shape Slab(Outline outline, double depth, double bevel = .015) =>
        new(tolerance => Extrusion.Slab(outline.Points(tolerance), (float)depth, (float)Math.Min(bevel, depth / 2)));

    /// <summary>
    /// An outline with no thickness, seen from +z only: a decal for <see cref="Shape.Stick(Shape, double, double)"/>.
    /// </summary>
    public static Shape Flat(Outline outline) =>
        new Shape(tolerance => Extrusion.Flat(outline.Points(tolerance * .4f), MathF.Sqrt(tolerance) * 1.2f)).NoOutline();

    public static Shape Disc(double radius) => Disc(radius, radius);

    public static Shape Disc(double radiusX, double radiusY) => Flat(Outline.Oval(radiusX, radiusY));

    /// <summary>A drawn line through the points, flat like a decal.</summary>
    public static Shape Stroke(double width, params (double X, double Y)[] points) => new Shape(tolerance => Extrusion.Stroke(
        Curves.Through(Array.ConvertAll(points, p => Knot((p.X, p.Y, 0, 0)))), (float)width, tolerance)).NoOutline();

    private static Vector4 Knot((double X, double Y, double Z, double Radius) k) =>
        new((float)k.X, (float)k.Y, (float)k.Z, (float)k.Radius);

    private static Vector2[] Profile((double Radius, double Y)[] points) =>
        Array.ConvertAll(points, p => new Vector2((float)p.Radius, (float)p.Y));
}
