/*
 * Builds the normal and the large arena from one recipe, with the centre at the origin, the road
 * arriving from -z and the exit, if any, towards +z. Build lays the floor in rings from the middle
 * outwards, covers the seam to the road, then sets kerbs and flags on the rim, all into one
 * Paving. The floor's cut, the gaps in the kerb and the strip over the seam follow from the same
 * centre distance and road width.
 */
namespace Critterfold.Content;

/// <summary>
/// The round arena at the road's end, about its own centre. The finish track leaves from the normal one's far side; the
/// large one, for boss levels, opens only onto the road.
/// </summary>
internal static class ArenaModel
{
    /// <summary>
    /// At the cut the circle must still be wider than the road: at z = -6 it reaches 3.61 to each
    /// side, the road 3.5.
    /// </summary>
    public const float NormalRadius = 7;
    public const float LargeRadius = 9;

    /// <summary>How far past the road's end the centre lies.</summary>
    public const float NormalCentre = 6;
    public const float LargeCentre = 8;

    public static readonly Mesh Normal = new("Arena", () => Build(NormalRadius, NormalCentre, hasExit: true));
    public static readonly Mesh Large = new("Large arena", () => Build(LargeRadius, LargeCentre, hasExit: false));

    private static MeshData Build(float radius, float centre, bool hasExit)
    {
        var paving = new Paving();
        paving.Ring(0, radius * 0.26f, _ => Swatch.Dark);
        paving.Paw(radius * 0.2f, Swatch.White);
        paving.Ring(radius * 0.26f, radius * 0.29f, _ => Swatch.White);
        // Pairs of sectors share a colour, shifted by one so that a light wedge of 15 degrees is
        // centred on forward: sectors 47 and 0 are light, 1 and 2 dark.
        paving.Ring(radius * 0.29f, radius * 0.74f, sector => (sector + 1) / 2 % 2 == 0 ? Swatch.Light : Swatch.Dark);
        paving.Ring(radius * 0.74f, radius * 0.77f, _ => Swatch.White);
        paving.Ring(radius * 0.77f, radius * 0.81f, _ => Swatch.Accent);
        // Only this ring is cut, so the centre must lie beyond 0.81 of the radius (6 against
        // 5.67), or the inner rings would reach over the road.
        paving.Ring(radius * 0.81f, radius, _ => Swatch.Light, minZ: -centre, maxZ: hasExit ? centre : radius);

        AddSill(paving, -centre);

        var mouth = MathF.Atan2(RoadModel.Width / 2, centre) * Maths.RadToDeg;
        if (hasExit)
        {
            paving.Kerb(radius, mouth, 180 - mouth);
            paving.Kerb(radius, 180 + mouth, 360 - mouth);
            AddThreshold(paving, centre, radius);
        }
        else
        {
            // Runs through 0, the far side, and so leaves a gap only at 180, where the road
            // arrives.
            paving.Kerb(radius, mouth - 180, 180 - mouth);
        }

        foreach (var angle in new[] { -85, -55, 55, 85 })
            paving.Flag(radius, angle, height: 3.2f);
        return paving.Mesh;
    }

    /// <summary>A chequered strip over the seam, where the road's pattern ends.</summary>
    private static void AddSill(Paving paving, float z)
    {
        const int columns = 14;
        const float side = RoadModel.Width / columns, y = 0.015f;
        for (var i = 0; i < columns * 2; i++)
        {
            // The two rows span z - 0.75 to z + 0.25, mostly on the road, and are raised so as not
            // to flicker against the floor.
            var corner = new Vector3((i / 2 - columns / 2) * side, y, z + (i % 2 - 1.5f) * side);
            var (across, along) = (Vector3.UnitX * side, Vector3.UnitZ * side);
            var swatch = (i / 2 + i) % 2 == 0 ? Swatch.White : Swatch.Accent;
            paving.Floor(swatch, corner, corner + along, corner + along + across, corner + across);
        }
    }

    /// <summary>
    /// Fills the space between the floor's straight cut and the rim at the exit, and closes it
    /// below on three sides; the fourth meets the floor. The corners run round in order, so side i
    /// lies between corners i and i + 1 and faces left, ahead, then right.
    /// </summary>
    private static void AddThreshold(Paving paving, float from, float to)
    {
        const float half = RoadModel.Width / 2 + RoadModel.KerbWidth / 4;
        Vector3[] corners = [new(-half, 0, from), new(-half, 0, to), new(half, 0, to), new(half, 0, from)];
        paving.Floor(Swatch.White, corners);
        for (var i = 0; i < 3; i++)
        {
            var outwards = Paving.Towards(90 * (i - 1));
            paving.Sweep([new(0, 0), new(0, -0.95f, Swatch.Side)], corners[i], outwards, corners[i + 1], outwards);
        }
    }
}
