/*
 * Builds shapes into triangles and checks them against known geometry: the volume of solids, the
 * place and size of a decal on a sphere, and the bones that a mirrored part follows. The solids
 * sit in one table with their exact volumes, and each entry runs as its own case.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content.Tests;

public sealed class ShapeTests
{
    private const float Tolerance = .001f;

    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Volumes follow from the arguments. The limb is a cylinder 2 long and .5 in radius, π * .5,
    /// with two half spheres as ends, π / 6. The slab is a 3 by 3 square less a notch of 1 by 2, so
    /// 7. Stripes must leave the sphere's volume as it was.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["ellipsoid"] = (Sphere(1, .5, .8), Math.PI * 4 / 3 * .4),
        ["limb"] = (Limb((1, 2, 3), (1, 0, 3), .5), Math.PI * (.5 + 1 / 6.0)),
        ["cylinder"] = (Cylinder(.5, 2), Math.PI / 2),
        ["box"] = (Box(1, 2, 3), 6),
        ["torus"] = (Torus(1, .25), Math.PI * Math.PI / 8),
        ["tube"] = (Arc(1, .25), Math.PI * Math.PI / 16 + Math.PI / 48),
        ["concave slab"] = (Slab(Outline.Polygon((0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 1), 7),
        ["puff"] = (Puff(Outline.Oval(1, 1), 1), Math.PI * 2 / 3),
        ["mirrored"] = (Box(1, 1, 1).At(2, 0, 0).Mirror(), 2),
        ["banded"] = (Sphere(1).Stripes(2, -.5, .5, Red), Math.PI * 4 / 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, the signed volume comes out right only if the surface is closed and faces outwards.
    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        var geometry = shape.At(5, 7, 9).Build(Tolerance);

        // Each triangle adds the signed volume of the tetrahedron it forms with the origin, a
        // sixth of the product. One that faces the wrong way counts with the wrong sign.
        var volume = geometry.Triangles.Sum(t => Vector3.Dot(geometry.Corners[t.A].Position, geometry.Facing(t.A, t.B, t.C))) / 6;

        Assert.Equal(expected, volume, expected * .08);
    }

    [Fact]
    public void A_decal_keeps_its_size_and_lies_just_above_the_surface()
    {
        var decal = Sphere(1).Wrapped(Disc(.3), yaw: 90).Build(.01f);

        Assert.All(decal.Corners, corner => Assert.InRange(corner.Position.Length(), 1, 1.02));
        // At a yaw of 90 the disc is centred on the x axis, so its farthest corner lies one radius
        // from there.
        Assert.Equal(.3, decal.Corners.Max(corner => Vector3.Distance(corner.Position, Vector3.UnitX)), .02);
    }

    [Fact]
    public void A_mirror_image_follows_the_twin_bone()
    {
        var skeleton = new Skeleton();
        var arm = skeleton.Pair("Arm", skeleton.Root, (1, 0, 0));

        // The corners have x from .8 to 1.2 and their images the opposite, so none has a sign of
        // 0. The sign then equals the pivot's x, 1 for the arm and -1 for its twin.
        var corners = Sphere(.2).At(1, 0, 0).On(arm).Mirror().Build(Tolerance).Corners;

        Assert.All(corners, corner => Assert.Equal(MathF.Sign(corner.Position.X), corner.Bone!.Pivot.X));
    }
}
