namespace Critterfold.Content;

/// <summary>Finds places on a meshed shape and wraps other geometry round it.</summary>
internal sealed class Surface
{
    private readonly Geometry _host;
    private readonly Vector3 _centre;
    private readonly float _reach;

    public Surface(Geometry host)
    {
        var (min, max) = host.Extent();
        (_host, _centre, _reach) = (host, (min + max) / 2, Vector3.Distance(min, max));
    }

    /// <summary>The outermost place in a direction from the middle of the shape.</summary>
    public Corner Towards(Vector3 direction) =>
        Cast(_host.Triangles, _centre, direction, _reach) ?? Near(_centre + direction * _reach);

    /// <summary>The place that is seen at these coordinates from straight in front.</summary>
    public Corner Front(float x, float y) =>
        Cast(_host.Triangles, new(x, y, _centre.Z), Vector3.UnitZ, _reach) ?? Near(new(x, y, _centre.Z));

    /// <summary>The place on the surface that lies closest to a point, or nearly so.</summary>
    public Corner Near(Vector3 point)
    {
        var (best, bestDistance) = (new Corner(point, Vector3.UnitY), float.MaxValue);
        var corners = _host.All;
        foreach (var (a, b, c) in _host.Triangles)
        {
            var (toA, toB, toC) = (corners[a].Position - point, corners[b].Position - point, corners[c].Position - point);
            var facing = _host.Facing(a, b, c);
            var weights = Vector3.Max(Vector3.Zero, new(
                Vector3.Dot(facing, Vector3.Cross(toB, toC)),
                Vector3.Dot(facing, Vector3.Cross(toC, toA)),
                Vector3.Dot(facing, Vector3.Cross(toA, toB))));
            weights /= Vector3.Sum(weights);
            var offset = toA * weights.X + toB * weights.Y + toC * weights.Z;
            if (!(offset.Length() < bestDistance))
                continue;
            bestDistance = offset.Length();
            best = Smoothed(point + offset, [(corners[a], weights.X), (corners[b], weights.Y), (corners[c], weights.Z)]);
        }

        return best;
    }

    /// <summary>
    /// Lays a decal on the surface round a place: its x and y run along the surface, y upwards, and its z is the
    /// height above it. The decal moves with the surface's bones unless it has its own.
    /// </summary>
    public Geometry Wrap(Geometry decal, Corner place, float lift)
    {
        var right = MathF.Abs(place.Normal.Y) > .999f ? Vector3.UnitX : Geometry.Unit(Vector3.Cross(Vector3.UnitY, place.Normal));
        var up = Vector3.Cross(place.Normal, right);
        var (min, max) = decal.Extent();

        // The decal is projected from inside the shape; on a thin one, from far enough behind that it keeps its form.
        var radius = MathF.Max(Vector3.Distance(place.Position, _centre), Vector3.Distance(min, max));
        var focus = place.Position - place.Normal * radius;
        var nearby = Around(place.Position, Vector3.Max(max, -min).Length() * 1.3f);
        foreach (ref var corner in decal.All)
        {
            var along = right * corner.Position.X + up * corner.Position.Y;
            var (sin, cos) = MathF.SinCos(along.Length() / radius);
            var direction = place.Normal * cos + Geometry.Unit(along) * sin;
            var under = Cast(nearby, focus, direction, radius) ?? Near(place.Position + along);
            corner.Position = under.Position + under.Normal * (corner.Position.Z + lift);
            corner.Normal = Geometry.Unit(right * corner.Normal.X + up * corner.Normal.Y + under.Normal * corner.Normal.Z);
            if (corner.Bone is null)
                (corner.Bone, corner.SecondBone, corner.SecondWeight) = (under.Bone, under.SecondBone, under.SecondWeight);
        }

        return decal;
    }

    /// <summary>
    /// The triangles that may come within a distance of a point. A decal casts a line for each vertex, so it tries only
    /// these.
    /// </summary>
    private List<(int A, int B, int C)> Around(Vector3 point, float distance) => _host.Triangles.FindAll(triangle =>
    {
        var (a, b, c) = (_host.All[triangle.A].Position, _host.All[triangle.B].Position, _host.All[triangle.C].Position);
        return Vector3.Distance(point,
            Vector3.Clamp(point, Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))) <= distance;
    });

    /// <summary>Of the places where a line leaves the shape, the one closest to the expected distance along it.</summary>
    private Corner? Cast(List<(int A, int B, int C)> triangles, Vector3 origin, Vector3 direction, float expected)
    {
        const float Slack = 1e-4f;
        Corner? best = null;
        var bestMiss = float.MaxValue;
        var corners = _host.All;
        foreach (var (a, b, c) in triangles)
        {
            var (edgeB, edgeC) = (corners[b].Position - corners[a].Position, corners[c].Position - corners[a].Position);
            var side = Vector3.Cross(direction, edgeC);
            var determinant = Vector3.Dot(edgeB, side);
            if (determinant > -1e-12f)
                continue;
            var offset = origin - corners[a].Position;
            var lever = Vector3.Cross(offset, edgeB);
            var (u, v) = (Vector3.Dot(offset, side) / determinant, Vector3.Dot(direction, lever) / determinant);
            var distance = Vector3.Dot(edgeC, lever) / determinant;
            if (u < -Slack || v < -Slack || u + v > 1 + Slack || MathF.Abs(distance - expected) >= bestMiss)
                continue;
            bestMiss = MathF.Abs(distance - expected);
            best = Smoothed(origin + direction * distance, [(corners[a], 1 - u - v), (corners[b], u), (corners[c], v)]);
        }

        return best;
    }

    /// <summary>Lifts a point of a facet on to the curved surface that the facet stands for, so decals do not kink.</summary>
    private static Corner Smoothed(Vector3 point, ReadOnlySpan<(Corner Corner, float Weight)> corners)
    {
        var (normal, bulge, strongest) = (Vector3.Zero, 0f, corners[0]);
        foreach (var (corner, weight) in corners)
        {
            normal += corner.Normal * weight;
            bulge += Vector3.Dot(corner.Position - point, corner.Normal) * weight / 2;
            if (weight > strongest.Weight)
                strongest = (corner, weight);
        }

        normal = Geometry.Unit(normal);
        return strongest.Corner with { Position = point + normal * MathF.Max(bulge, 0), Normal = normal };
    }
}
