namespace Critterfold.Engine;

/// <summary>Distances inwards from a rectangle's four sides.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;
}

public static class RectExtensions
{
    extension(Rect rect)
    {
        public bool IsEmpty => !(rect.Width > 0 && rect.Height > 0);

        public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

        /// <summary>The point at these shares of the width and the height.</summary>
        public Vector2 PointAt(Vector2 shares) => rect.Min + rect.Size * shares;

        public Rect Intersection(Rect other) => Rect.Between(Vector2.Max(rect.Min, other.Min), Vector2.Min(rect.Max, other.Max));

        /// <summary>The upright box round the rectangle once it is transformed, in x and y.</summary>
        public Rect Transformed(in Matrix4x4 matrix)
        {
            var centre = Vector2.Transform(rect.Center, matrix);
            var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
            return new Rect(centre - size / 2, size);
        }
    }
}
