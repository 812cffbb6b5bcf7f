/*
 * Builds closed shapes as a series of rings, each stitched to the one before as soon as its
 * corners exist. Tube walks along its samples, carrying a sideways direction and the previous ring
 * from step to step, and adds caps at the first and last sample. Box lays out rows from bottom to
 * top and closes the two flat ends itself. Both rely on Geometry to wind triangles by their
 * normals.
 */
namespace Critterfold.Content;

/// <summary>Meshes tubes and rounded boxes.</summary>
internal static class Sweep
{
    /// <summary>A round-ended tube through dense samples of (x, y, z, radius).</summary>
    public static Geometry Tube(List<Vector4> samples, float tolerance)
    {
        var geometry = new Geometry();
        // The widest sample sets one count for all full rings, so their corners line up.
        var sides = Curves.Sides(samples.Max(sample => sample.W), tolerance);
        var (previous, previousCount) = (0, 0);
        var across = Curves.AnyPerpendicular(Heading(0).AsVector3());
        foreach (var i in Curves.Simplify(samples, tolerance * 1.3f))
        {
            var (centre, radius, heading) = (samples[i].AsVector3(), MathF.Max(samples[i].W, 1e-3f), Heading(i));
            var forward = heading.AsVector3();
            var capSteps = Curves.Sides(radius, tolerance) / 4;
            // Flattens the last ring's direction into the plane of this one instead of choosing
            // afresh, so the tube does not twist between rings.
            across = Geometry.Unit(across - forward * Vector3.Dot(across, forward));
            // The first cap runs from its tip inwards, because rings must be added in order along
            // the tube.
            for (var step = capSteps; i == 0 && step > 0; step--)
                AddCapRing(-step);
            // The heading's W is the change in radius per unit of length, so the normal leans back
            // where the tube widens: growth of .5 gives spoke - .5 * forward.
            AddRing(centre, radius, 1, -heading.W);
            for (var step = 1; i == samples.Count - 1 && step <= capSteps; step++)
                AddCapRing(step);

            void AddCapRing(int step)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / capSteps);
                AddRing(centre + forward * (radius * sin * (capSteps == 1 ? .7f : 1)), radius * cos, cos, sin);
            }

            void AddRing(Vector3 at, float size, float outward, float onward)
            {
                // A cap's tip shrinks to a single corner, which Stitch joins as a fan.
                var (start, count) = (geometry.Corners.Count, size < 1e-5f ? 1 : sides);
                for (var side = 0; side < count; side++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * side / count);
                    var spoke = across * cos + Vector3.Cross(forward, across) * sin;
                    geometry.Add(at + spoke * size, spoke * outward + forward * onward);
                }

                if (previousCount > 0)
                    geometry.Stitch(previous, previousCount, start, count);
                (previous, previousCount) = (start, count);
            }
        }

        return geometry;

        Vector4 Heading(int i)
        {
            // Spans both neighbours, or one at an end. Dividing by the length of x, y and z alone
            // leaves W as a slope.
            var step = samples[Math.Min(i + 1, samples.Count - 1)] - samples[Math.Max(i - 1, 0)];
            return step / step.AsVector3().Length();
        }
    }

    /// <summary>A sphere whose eight octants are pulled apart to the box's corners.</summary>
    public static Geometry Box(Vector3 size, float round, float tolerance)
    {
        var geometry = new Geometry();
        // Limited to half the shortest side so the core cannot turn negative: size (2, 1, 1) with
        // round .8 gives round .5 and core (.5, 0, 0).
        round = MathF.Min(round, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(round);
        var steps = Curves.Sides(round, tolerance) / 4;
        var count = 4 * (steps + 1);
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            // The level row occurs twice, once per half, and the strip between them forms the
            // upright sides. With 2 steps the rows lie at -90, -45, 0, 0, 45 and 90 degrees.
            var upper = row > steps;
            var (rise, spread) = MathF.SinCos(MathF.PI / 2 * ((upper ? row - 1 : row) - steps) / steps);
            for (var i = 0; i < count; i++)
            {
                // Neighbouring quadrants likewise repeat their shared angle: with 2 steps, corners
                // 2 and 3 both lie at 90 degrees but belong to different box corners.
                var quadrant = i / (steps + 1);
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (i - quadrant) / steps);
                var normal = new Vector3(sin, 0, cos) * (spread < 1e-4f ? 0 : spread) + Vector3.UnitY * rise;
                var octant = new Vector3(quadrant < 2 ? 1 : -1, upper ? 1 : -1, quadrant is 0 or 3 ? 1 : -1);
                geometry.Add(core * octant + normal * round, normal);
            }

            var start = row * count;
            if (row > 0)
                geometry.Stitch(start - count, count, start, count);
            if (spread >= 1e-4f)
                continue;
            // Only the first and last rows get here. Their normals are vertical, and one corner
            // from each quadrant spans the flat end.
            geometry.Triangle(start, start + count / 4, start + count / 2);
            geometry.Triangle(start, start + count / 2, start + count * 3 / 4);
        }

        return geometry;
    }
}
