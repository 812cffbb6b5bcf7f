namespace Critterfold.Content;

/// <summary>A closed line in the xy plane, to be made solid by <c>Puff</c>, <c>Slab</c> or <c>Flat</c>.</summary>
internal sealed class Outline(Func<IEnumerable<Vector2>> trace)
{
    private const int Samples = 96;

    /// <summary>Straight edges between the points.</summary>
    public static Outline Polygon(params (double X, double Y)[] points) => new(() => points.Select(p => At(p.X, p.Y)));

    /// <summary>A smooth loop through the points. A point given twice in a row is a sharp corner.</summary>
    public static Outline Smooth(params (double X, double Y)[] points) => new(() =>
        Curves.Through([.. points.Select(p => new Vector4(At(p.X, p.Y), 0, 0))], closed: true).Select(p => p.AsVector2()));

    /// <summary>Like <see cref="Smooth"/>, from the right half alone; the first and last points lie on the y axis.</summary>
    public static Outline Symmetric(params (double X, double Y)[] half) =>
        Smooth([.. half, .. half[1..^1].Reverse().Select(p => (-p.X, p.Y))]);

    public static Outline Oval(double radiusX, double radiusY) =>
        Traced(angle => At(radiusX * Math.Sin(angle), radiusY * Math.Cos(angle)));

    public static Outline Rectangle(double width, double height) =>
        Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    public static Outline Star(int points, double outer, double inner) => new(() =>
        Enumerable.Range(0, 2 * points).Select(i => Spoke(Math.PI * i / points, i % 2 == 0 ? outer : inner)));

    /// <summary>Round lobes about the origin: a flower, a cloud, a ruff.</summary>
    public static Outline Scallop(int lobes, double outer, double inner) =>
        Traced(angle => Spoke(angle, inner + (outer - inner) * Math.Abs(Math.Cos(angle * lobes / 2))), lobes * 12);

    /// <summary>Pointed at its tip and narrowly rounded at the origin; grows from the origin up the y axis.</summary>
    public static Outline Leaf(double length, double width) =>
        Symmetric((0, 0), (width / 2, length * .42), (0, length), (0, length));

    /// <summary>Narrow at the origin and round at the top: a petal or a feather.</summary>
    public static Outline Petal(double length, double width) =>
        Symmetric((0, 0), (width * .3, length * .25), (width / 2, length * .66), (width * .33, length * .92), (0, length));

    /// <summary>Round at the origin and pointed at the top: a drop or a flame.</summary>
    public static Outline Drop(double length, double width) =>
        Symmetric((0, 0), (width / 2, length * .28), (width * .26, length * .66), (0, length), (0, length));

    public static Outline Heart(double size) =>
        Symmetric((0, -.5), (0, -.5), (.42, -.05), (.48, .26), (.24, .45), (0, .26), (0, .26)).Scale(size);

    public static Outline Bolt(double height) =>
        Polygon((.2, .5), (-.32, -.08), (-.04, -.08), (-.2, -.5), (.32, .12), (.04, .12)).Scale(height);

    /// <summary>A moon with its horns upwards.</summary>
    public static Outline Crescent(double radius) => Symmetric(
        (0, -1), (.72, -.7), (1, 0), (.66, .78), (.66, .78), (.56, .05), (0, -.34)).Scale(radius);

    public Outline Scale(double factor) => new(() => trace().Select(p => p * (float)factor));

    /// <summary>The corners of a polygon that keeps close to the line, anticlockwise.</summary>
    public Vector2[] Points(float tolerance)
    {
        var samples = trace().Select(p => new Vector4(p, 0, 0)).ToList();
        samples.Add(samples[0]);
        var size = samples.Max(p => Vector4.Distance(p, samples[0]));
        var points = Curves.Simplify(samples, MathF.Min(tolerance, size * .04f)).Skip(1)
            .Select(i => samples[i].AsVector2()).ToArray();
        if (Extrusion.Area(points) < 0)
            Array.Reverse(points);
        return points;
    }

    private static Outline Traced(Func<double, Vector2> at, int samples = Samples) =>
        new(() => Enumerable.Range(0, samples).Select(i => at(Math.Tau * i / samples)));

    private static Vector2 At(double x, double y) => new((float)x, (float)y);

    private static Vector2 Spoke(double angle, double radius) => At(radius * Math.Sin(angle), radius * Math.Cos(angle));
}
