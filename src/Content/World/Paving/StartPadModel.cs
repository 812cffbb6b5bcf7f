/*
 * Builds the pad about the origin, where its rings are centred, with the road leaving towards +z.
 * The floor ends in a straight front at Mouth, two rows of chequered squares carry on from there
 * at the road's full width, and the road's own mesh takes over at RoadStart, which is 3 + 2 * 0.5
 * = 4.
 */
namespace Critterfold.Content;

/// <summary>The round pad on which the hero waits, with a chequered line where the road leaves it.</summary>
internal static class StartPadModel
{
    /// <summary>How far ahead of the hero the road's own mesh begins.</summary>
    public const float RoadStart = Mouth + 2 * Square;

    private const float Mouth = 3;
    private const int Squares = 14;
    private const float Square = RoadModel.Width / Squares;

    public static readonly Mesh Mesh = new("Start pad", () =>
    {
        const float half = RoadModel.Width / 2;
        // The rim passes through the points where the road's edges meet the straight front, (3.5,
        // 3) and its mirror image, which gives a radius of 4.61 and a mouth of 49.4 degrees to
        // each side.
        var radius = float.Hypot(Mouth, half);
        var mouth = MathF.Atan2(half, Mouth) * Maths.RadToDeg;

        var paving = new Paving();
        paving.Ring(0, 1.25f, _ => Swatch.Dark);
        paving.Paw(1, Swatch.White);
        paving.Ring(1.25f, 1.42f, _ => Swatch.White);
        paving.Ring(1.42f, 1.62f, _ => Swatch.Accent);
        paving.Ring(1.62f, Mouth, sector => (sector + 1) / 2 % 2 == 0 ? Swatch.Light : Swatch.Dark);
        paving.Ring(Mouth, radius, _ => Swatch.Light, maxZ: Mouth);
        // Goes the long way round, behind the hero, from 49.4 to 310.6 degrees.
        paving.Kerb(radius, mouth, 360 - mouth);

        for (var i = 0; i < Squares * 2; i++)
        {
            var (row, column) = Math.DivRem(i, Squares);
            var corner = new Vector3(column * Square - half, 0, Mouth + row * Square);
            var (across, along) = (Vector3.UnitX * Square, Vector3.UnitZ * Square);
            var paint = (row + column) % 2 == 0 ? Swatch.White : Swatch.Side;
            paving.Floor(paint, corner, corner + along, corner + along + across, corner + across);
        }

        // The strip lies outside the round kerb, so it needs edges of its own. Stone 1 is white,
        // as the road piece starts with the coloured stone 0.
        foreach (var side in new[] { -Vector3.UnitX, Vector3.UnitX })
            paving.Sweep(
                RoadModel.Edge(1), side * half + Vector3.UnitZ * Mouth, side, side * half + Vector3.UnitZ * RoadStart, side);
        return paving.Mesh;
    });
}
