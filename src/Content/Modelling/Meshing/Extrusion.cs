namespace Critterfold.Content;

/// <summary>Meshes anticlockwise polygons of the xy plane: flat, as a bevelled slab, or inflated.</summary>
internal static class Extrusion
{
    /// <summary>
    /// Faces +z. Inner rings let it follow a curved surface: no further apart than <paramref name="spacing"/>, but never
    /// more than four. A polygon with no middle gets none.
    /// </summary>
    public static Geometry Flat(Vector2[] points, float spacing)
    {
        var geometry = new Geometry();
        if (Hub(points) is not { } hub)
        {
            Fill(geometry, points, 0, 1);
            return geometry;
        }

        var rings = Math.Clamp((int)MathF.Ceiling(points.Max(p => Vector2.Distance(p, hub)) / spacing), 1, 4);
        geometry.Add(new(hub, 0), Vector3.UnitZ);
        for (var ring = 1; ring <= rings; ring++)
        {
            var start = geometry.Corners.Count;
            foreach (var point in points)
                geometry.Add(new(Vector2.Lerp(hub, point, (float)ring / rings), 0), Vector3.UnitZ);
            geometry.Stitch(ring == 1 ? 0 : start - points.Length, ring == 1 ? 1 : points.Length, start, points.Length);
        }

        return geometry;
    }

    public static Geometry Slab(Vector2[] points, float depth, float bevel)
    {
        var geometry = new Geometry();
        var count = points.Length;
        var outward = Mitres(points);
        var inner = points.Select((point, i) => point - outward[i] * bevel).ToArray();
        var wall = depth / 2 - bevel;
        float[] rims = wall > 1e-4f ? [-wall, wall] : [0];
        Fill(geometry, inner, -depth / 2, -1);
        foreach (var z in rims)
            for (var i = 0; i < count; i++)
                geometry.Add(new(points[i], z), new(outward[i], 0));
        Fill(geometry, inner, depth / 2, 1);
        for (var ring = 0; ring <= rims.Length; ring++)
            geometry.Stitch(ring * count, count, (ring + 1) * count, count);
        return geometry;
    }

    /// <summary>A cushion that is thickest in the middle. A polygon with no middle becomes a round-edged slab.</summary>
    public static Geometry Puff(Vector2[] points, float depth, float tolerance)
    {
        if (Hub(points) is not { } hub)
            return Slab(points, depth, depth / 2);

        var geometry = new Geometry();
        var outward = Mitres(points);
        var steps = Math.Min(3, Curves.Sides(depth / 2, tolerance) / 4);
        var (previous, previousCount) = (geometry.Add(new(hub, -depth / 2), -Vector3.UnitZ), 1);
        for (var ring = 1 - steps; ring < steps; ring++)
        {
            var start = geometry.Corners.Count;
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * ring / steps);
            for (var i = 0; i < points.Length; i++)
            {
                var slope = Vector2.Normalize(outward[i]) * (cos * depth / 2);
                geometry.Add(new(Vector2.Lerp(hub, points[i], cos), sin * depth / 2),
                    new(slope, sin * Vector2.Distance(hub, points[i])));
            }

            geometry.Stitch(previous, previousCount, start, points.Length);
            (previous, previousCount) = (start, points.Length);
        }

        geometry.Stitch(previous, previousCount, geometry.Add(new(hub, depth / 2), Vector3.UnitZ), 1);
        return geometry;
    }

    /// <summary>A flat line with blunt ends along dense samples, facing +z.</summary>
    public static Geometry Stroke(List<Vector4> samples, float width, float tolerance)
    {
        var kept = Curves.Simplify(samples, MathF.Min(tolerance, width) * .25f);
        var points = Densified([.. kept.Select(i => samples[i].AsVector3())], width * 5);
        var geometry = new Geometry();
        for (var i = 0; i < points.Count; i++)
        {
            var at = points[i];
            var along = Geometry.Unit(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            var aside = new Vector3(-along.Y, along.X, 0) * (width / 2);
            var left = geometry.Add(at + aside, Vector3.UnitZ);
            var right = geometry.Add(at - aside, Vector3.UnitZ);
            if (i == 0 || i == points.Count - 1)
                geometry.Triangle(left, right, geometry.Add(at + along * width * (i == 0 ? -.4f : .4f), Vector3.UnitZ));
            if (i == 0)
                continue;
            var before = left == 3 ? 0 : left - 2;
            geometry.Triangle(before, before + 1, left);
            geometry.Triangle(before + 1, right, left);
        }

        return geometry;
    }

    // Wrapped onto a round surface a stroke follows it only at its corners, so a long straight run between two of them would
    // sink into the surface along its middle.
    private static List<Vector3> Densified(List<Vector3> points, float longest)
    {
        var dense = new List<Vector3> { points[0] };
        for (var i = 1; i < points.Count; i++)
        {
            var pieces = (int)MathF.Ceiling(Vector3.Distance(points[i - 1], points[i]) / longest);
            for (var piece = 1; piece <= pieces; piece++)
                dense.Add(Vector3.Lerp(points[i - 1], points[i], (float)piece / pieces));
        }

        return dense;
    }

    public static float Area(Vector2[] points) => points.Select((p, i) => Cross(p, points[(i + 1) % points.Length])).Sum() / 2;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The centroid, if the whole edge can be seen from it.</summary>
    private static Vector2? Hub(Vector2[] points)
    {
        var edges = points.Select((p, i) => (From: p, To: points[(i + 1) % points.Length])).ToArray();
        var hub = edges.Aggregate(Vector2.Zero, (sum, e) => sum + (e.From + e.To) * Cross(e.From, e.To)) / (6 * Area(points));
        return edges.All(e => Cross(e.From - hub, e.To - hub) > 0) ? hub : null;
    }

    /// <summary>For each point, the step that moves both of its edges outwards by one, limited at sharp corners.</summary>
    private static Vector2[] Mitres(Vector2[] points) => [.. points.Select((point, i) =>
    {
        var arriving = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
        var leaving = Vector2.Normalize(points[(i + 1) % points.Length] - point);
        var mitre = (arriving + leaving) / MathF.Max(1 + Vector2.Dot(arriving, leaving), .3f);
        return new Vector2(mitre.Y, -mitre.X);
    })];

    /// <summary>Adds the points in order and covers them by clipping ears, shortest cut first.</summary>
    private static void Fill(Geometry geometry, Vector2[] points, float z, float facing)
    {
        var start = geometry.Corners.Count;
        foreach (var point in points)
            geometry.Add(new(point, z), Vector3.UnitZ * facing);
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            var (a, b, c) = left
                .Select((tip, i) => (A: left[(i + left.Count - 1) % left.Count], B: tip, C: left[(i + 1) % left.Count]))
                .MinBy(ear => (!IsEar(ear.A, ear.B, ear.C), Vector2.Distance(points[ear.A], points[ear.C])));
            geometry.Triangle(start + a, start + b, start + c);
            left.Remove(b);
        }

        bool IsLeft(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) > 0;

        bool IsEar(int a, int b, int c) =>
            IsLeft(a, b, c) && !left.Exists(p => IsLeft(a, b, p) && IsLeft(b, c, p) && IsLeft(c, a, p));
    }
}
