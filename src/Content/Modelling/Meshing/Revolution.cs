namespace Critterfold.Content;

/// <summary>Meshes profiles turned about the y axis. A profile is (radius, height) pairs with the solid on its left.</summary>
internal static class Revolution
{
    public readonly record struct Ring(Vector2 At, Vector2 Normal);

    /// <summary>Each ring gets the sides its own radius needs, unless <paramref name="sides"/> fixes them.</summary>
    public static Geometry Turn(IEnumerable<Ring> rings, float tolerance, int sides = 0)
    {
        var geometry = new Geometry();
        var (previous, previousCount) = (0, 0);
        foreach (var (at, normal) in rings)
        {
            var onAxis = at.X < 1e-5f;
            var (start, count) = (geometry.Corners.Count, onAxis ? 1 : sides > 0 ? sides : Curves.Sides(at.X, tolerance));
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = onAxis ? (0, 0) : MathF.SinCos(MathF.Tau * i / count);
                geometry.Add(new(at.X * sin, at.Y, at.X * cos), new(normal.X * sin, normal.Y, normal.X * cos));
            }

            if (previousCount > 0)
                geometry.Stitch(previous, previousCount, start, count);
            (previous, previousCount) = (start, count);
        }

        return geometry;
    }

    /// <summary>Rings along a circular arc; angles are in radians above the horizontal.</summary>
    public static IEnumerable<Ring> Arc(Vector2 centre, float radius, float from, float to, float tolerance)
    {
        var steps = Math.Max(1, (int)MathF.Round(Curves.Sides(radius, tolerance) * (to - from) / MathF.Tau));
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)i / steps));
            yield return new Ring(centre + new Vector2(cos, sin) * radius, new(cos, sin));
        }
    }

    /// <summary>Rings along a smooth curve through the points.</summary>
    public static IEnumerable<Ring> Smooth(Vector2[] profile, float tolerance)
    {
        var samples = Curves.Through(Array.ConvertAll(profile, p => new Vector4(p, 0, 0)));
        foreach (var i in Curves.Simplify(samples, tolerance * .8f))
        {
            var along = samples[Math.Min(i + 1, samples.Count - 1)] - samples[Math.Max(i - 1, 0)];
            yield return new Ring(new(MathF.Max(samples[i].X, 0), samples[i].Y), Vector2.Normalize(new(along.Y, -along.X)));
        }
    }

    /// <summary>Rings along straight lines between the points, with each corner softened.</summary>
    public static IEnumerable<Ring> Straight(Vector2[] profile, float bevel)
    {
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            var along = Vector2.Normalize(to - from);
            var inset = along * MathF.Min(bevel, Vector2.Distance(from, to) * .45f);
            var normal = new Vector2(along.Y, -along.X);
            yield return new Ring(i == 0 ? from : from + inset, normal);
            yield return new Ring(i == profile.Length - 2 ? to : to - inset, normal);
        }
    }
}
