using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

// Things that lie on a shape or stand on it. A place is either a point near the surface, or a yaw and pitch seen
// from the shape's middle: yaw 0 is the front, 90 the right and 180 the back; pitch 90 is the top.
internal sealed partial class Shape
{
    private const double GoldenAngle = 137.508;

    /// <summary>Adds a decal wrapped on to the surface. Give layers of one decal a z of a few millimetres each.</summary>
    public Shape Stick(Shape decal, double yaw = 0, double pitch = 0) => this + Wrapped(decal, yaw, pitch);

    public Shape Stick(Shape decal, params Point[] places) =>
        this + Wrapped(decal, surface => places.Select(place => surface.Near(place)));

    /// <summary>The wrapped decal without the shape under it, to be mirrored or given a bone.</summary>
    public Shape Wrapped(Shape decal, double yaw = 0, double pitch = 0) =>
        Wrapped(decal, surface => [surface.Towards(Curves.Direction(yaw, pitch))]);

    /// <summary>A wrapped decal, without the shape under it, placed as it is seen from the front: a feature of a face.</summary>
    public Shape OnFront(Shape decal, double x, double y) => Wrapped(decal, surface => [surface.Front((float)x, (float)y)]);

    /// <summary>Adds round spots of varied size, evenly scattered between two pitches.</summary>
    public Shape Spots(int count, double radius, Color color, double fromPitch = -60, double toPitch = 80) =>
        this + Scattered(count, fromPitch, toPitch, (i, yaw, pitch) =>
            Wrapped(Disc(radius * (1 - .22 * (i * 2 % 3))).Paint(color), yaw, pitch));

    /// <summary>Adds a solid that stands on the surface with its top pointing outwards.</summary>
    public Shape Stud(Shape stud, double yaw = 0, double pitch = 0) => this + Standing(stud, yaw, pitch);

    /// <summary>Adds copies of a solid, evenly scattered between two pitches.</summary>
    public Shape Studs(int count, Shape stud, double fromPitch = -60, double toPitch = 80) =>
        this + Scattered(count, fromPitch, toPitch, (_, yaw, pitch) => Standing(stud, yaw, pitch));

    /// <summary>The standing solid without the shape under it.</summary>
    public Shape Standing(Shape stud, double yaw = 0, double pitch = 0) => new(tolerance =>
    {
        var place = SurfaceAt(tolerance).Towards(Curves.Direction(yaw, pitch));
        var standing = stud.Aim(place.Normal).At(place.Position);
        return (place.Bone is { } bone ? standing.On(bone) : standing).Build(tolerance);
    });

    private Shape Wrapped(Shape decal, Func<Surface, IEnumerable<Corner>> places) => new(tolerance =>
    {
        var surface = SurfaceAt(tolerance);
        return places(surface)
            .Aggregate(new Geometry(), (all, place) => all.Append(surface.Wrap(decal.Build(tolerance), place, tolerance * .7f)));
    });

    private Surface SurfaceAt(float tolerance)
    {
        var geometry = Build(tolerance);
        _lastSurface = Tuple.Create(tolerance, geometry);
        return new Surface(geometry);
    }

    private static Shape Scattered(int count, double fromPitch, double toPitch, Func<int, double, double, Shape> part) =>
        Repeat(count, i =>
        {
            var height = double.Lerp(Math.Sin(Curves.Radians(fromPitch)), Math.Sin(Curves.Radians(toPitch)), (i + .5) / count);
            return part(i, 50 + i * GoldenAngle, double.RadiansToDegrees(Math.Asin(height)));
        });
}
