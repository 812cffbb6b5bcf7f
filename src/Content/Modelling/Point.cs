namespace Critterfold.Content;

/// <summary>A place or direction that can be written as a plain tuple: <c>(0, .5, -.2)</c>.</summary>
internal readonly record struct Point(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    public static implicit operator Point((double X, double Y, double Z) p) => new(p.X, p.Y, p.Z);

    public static implicit operator Point(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(Point p) => p.Vector;

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Point operator *(Point a, double k) => new(a.X * k, a.Y * k, a.Z * k);
}
