namespace Critterfold.Content;

// Colour and finish. Where an axis may be given, it is y by default.
internal sealed partial class Shape
{
    public Shape Paint(Color color) => Each((ref c) => c.Color = color);

    /// <summary>A gradient from one end of the shape to the other.</summary>
    public Shape Paint(Color from, Color to, Point? axis = null) => Edited(geometry =>
    {
        var along = Axis(axis);
        var heights = geometry.Corners.ConvertAll(c => Vector3.Dot(c.Position, along));
        var (low, high) = (heights.Min(), heights.Max());
        for (var i = 0; i < heights.Count; i++)
            geometry.All[i].Color = Color.Lerp(from, to, (heights[i] - low) / MathF.Max(high - low, 1e-6f));
        return geometry;
    });

    /// <summary>Blends each vertex towards a colour, by a share from 0 to 1 that depends on where it is.</summary>
    public Shape Tint(Color color, Func<Vector3, float> share) =>
        Each((ref c) => c.Color = Color.Lerp(c.Color, color, share(c.Position)));

    /// <summary>Paints, with a crisp edge, wherever the field is negative. Marks smaller than a facet need a decal.</summary>
    public Shape Where(Color color, Func<Vector3, float> field) => Edited(geometry =>
    {
        var (inside, outside) = geometry.Split(field);
        return outside.Append(Painted(inside, color));
    });

    public Shape Above(double height, Color color, Point? axis = null) =>
        Where(color, p => (float)height - Vector3.Dot(p, Axis(axis)));

    public Shape Below(double height, Color color, Point? axis = null) =>
        Where(color, p => Vector3.Dot(p, Axis(axis)) - (float)height);

    public Shape Band(double from, double to, Color color, Point? axis = null) => Edited(geometry =>
    {
        var (below, rest) = geometry.Split(p => Vector3.Dot(p, Axis(axis)) - (float)from);
        var (band, above) = rest.Split(p => Vector3.Dot(p, Axis(axis)) - (float)to);
        return below.Append(Painted(band, color)).Append(above);
    });

    /// <summary>Bands between two heights, with gaps as wide as themselves.</summary>
    public Shape Stripes(int count, double from, double to, Color color, Point? axis = null)
    {
        var width = (to - from) / (2 * count - 1);
        return Enumerable.Range(0, count)
            .Aggregate(this, (shape, i) => shape.Band(from + 2 * i * width, from + (2 * i + 1) * width, color, axis));
    }

    /// <summary>Paints every other slice round the y axis, like a beach ball.</summary>
    public Shape Wedges(int count, Color color) => Where(color, p => MathF.Sin(count * MathF.Atan2(p.X, p.Z) + .01f));

    /// <summary>Paints what lies inside a sphere: a belly, a muzzle, the tip of a tail.</summary>
    public Shape Patch(Point centre, double radius, Color color) =>
        Where(color, p => Vector3.Distance(p, centre) - (float)radius);

    /// <summary>Gives its own light: unshaded at 1.</summary>
    public Shape Glow(double amount = 1) => Each((ref c) => c.Glow = (float)amount);

    /// <summary>Catches a highlight.</summary>
    public Shape Gloss(double amount = 1) => Each((ref c) => c.Gloss = (float)amount);

    public Shape NoOutline() => Each((ref c) => c.NoOutline = true);

    private static Vector3 Axis(Point? axis) => axis is { } given ? Geometry.Unit(given) : Vector3.UnitY;

    private static Geometry Painted(Geometry geometry, Color color)
    {
        foreach (ref var corner in geometry.All)
            corner.Color = color;
        return geometry;
    }
}
