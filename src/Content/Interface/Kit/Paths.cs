namespace Critterfold.Content;

/// <summary>Common shapes as SVG path data, y downwards. They run clockwise, so joining two strings unites the shapes.</summary>
internal static class Paths
{
    public static string Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static string Oval(double x, double y, double radiusX, double radiusY) => Ellipse(x, y, radiusX, radiusY, sweep: 1);

    /// <summary>A circle that is cut out of the shape it is joined to.</summary>
    public static string Hole(double x, double y, double radius) => Ellipse(x, y, radius, radius, sweep: 0);

    public static string Rounded(double x, double y, double width, double height, double radius)
    {
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var corner = $"A{r:0.###} {r:0.###} 0 0 1 ";
        var (right, bottom) = (x + width, y + height);
        return $"M{At(x + r, y)}L{At(right - r, y)}{corner}{At(right, y + r)}"
            + $"L{At(right, bottom - r)}{corner}{At(right - r, bottom)}"
            + $"L{At(x + r, bottom)}{corner}{At(x, bottom - r)}L{At(x, y + r)}{corner}{At(x + r, y)}Z";
    }

    public static string Star(double x, double y, int points, double outer, double inner) =>
        Polar(x, y, points * 2, i => (i * 180.0 / points, i % 2 == 0 ? outer : inner));

    /// <summary>A polygon whose corners are given in degrees clockwise from the top, and a distance.</summary>
    public static string Polar(double x, double y, int corners, Func<int, (double Degrees, double Radius)> corner) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(corner).Select(c => Around(x, y, c.Degrees, c.Radius)))}Z";

    /// <summary>An open stretch of a circle, clockwise, in degrees from the top.</summary>
    public static string Arc(double x, double y, double radius, double from, double to) =>
        $"M{Around(x, y, from, radius)}A{radius:0.###} {radius:0.###} 0 {(to - from > 180 ? 1 : 0)} 1 {Around(x, y, to, radius)}";

    /// <summary>A piece of a ring, half of it at most, in degrees clockwise from the top.</summary>
    public static string Sector(double x, double y, double inner, double outer, double from, double to) =>
        $"{Arc(x, y, outer, from, to)}L{Around(x, y, to, inner)}A{inner:0.###} {inner:0.###} 0 0 0 {Around(x, y, from, inner)}Z";

    private static string Around(double x, double y, double degrees, double radius) =>
        At(x + radius * Math.Sin(double.DegreesToRadians(degrees)), y - radius * Math.Cos(double.DegreesToRadians(degrees)));

    private static string Ellipse(double x, double y, double radiusX, double radiusY, int sweep)
    {
        var half = $"A{radiusX:0.###} {radiusY:0.###} 0 0 {sweep} ";
        return $"M{At(x - radiusX, y)}{half}{At(x + radiusX, y)}{half}{At(x - radiusX, y)}Z";
    }

    private static string At(double x, double y) => $"{x:0.###} {y:0.###}";
}
