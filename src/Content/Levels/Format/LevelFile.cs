/*
 * Turns the JSON text of a level into a LevelData, or throws a LevelFileException that names the
 * faulty field. The static Read parses the text and starts a fresh instance, whose route and lists
 * fill up as the file is read. The road comes first, because every thing is then placed by its
 * distance along it. ReadSegment and ReadThing pick a kind by the field that is present, and any
 * field that kind does not take is left for Fields to reject.
 */
using System.Text.Json;

namespace Critterfold.Content;

/// <summary>Reads one level from its JSON text, in the format that docs/levels.md describes.</summary>
internal sealed class LevelFile
{
    /// <summary>The stretch before a gate from which the hero throws; it is drawn straight, so the road must be.</summary>
    private const float ThrowingLane = 9;

    private const float HalfRoad = RoadModel.Width / 2;
    private const float DefaultGap = 1.6f;

    /// <summary>
    /// This and the lists below gather the results of one file, so an instance must not read a
    /// second.
    /// </summary>
    private readonly Route _route = new();
    private readonly List<MonsterGateLevelData> _gates = [];
    private readonly List<EvoGateLevelData> _evoGates = [];
    private readonly List<ChestGateLevelData> _chestGates = [];
    private readonly List<ObstacleLevelData> _obstacles = [];
    private readonly List<ObjectLevelData> _pickUps = [];

    /// <exception cref="LevelFileException">The text has a fault.</exception>
    public static LevelData Read(string file, int id, string text)
    {
        try
        {
            // The fields read from this document, so all reading must end before it is disposed.
            // The level holds only values taken out of it.
            using var document = JsonDocument.Parse(text);
            return new LevelFile().Read(file, id, new Fields(file, "", document.RootElement));
        }
        catch (JsonException exception)
        {
            // The exception counts lines from zero.
            throw new LevelFileException(file, $"line {exception.LineNumber + 1}", "is not valid JSON");
        }
    }

    private LevelData Read(string file, int id, Fields level)
    {
        // The idea is there for the next designer; the game has no use for it.
        level.Text("idea");
        var isTutorial = level.Flag("tutorial");
        var squad = level.Whole("squad", GameModel.SmallestSquad, GameModel.LargestSquad, fallback: GameModel.LargestSquad);
        level.Each("road", ReadSegment);
        // An empty list passes Each, so it is caught here. Without a piece of road, Place would
        // divide zero by zero and ToSpline would index before the first piece.
        if (_route.Length == 0)
            throw level.Fault("road", "has no segments");
        level.Each("things", ReadThing);
        level.End();

        return new LevelData
        {
            Name = file,
            ID = id,
            IsTutorial = isTutorial,
            MaxSquadSize = squad,
            Spline = _route.ToSpline(),
            Gates = [.. _gates],
            EvoGates = [.. _evoGates],
            ChestGates = [.. _chestGates],
            Obstacles = _obstacles,
            Objects = _pickUps,
        };
    }

    /// <summary>
    /// The first match wins. A segment with both "straight" and "left" is read as straight, and
    /// then faulted for the unread "left". Left turns are negated, as Bend takes right as positive.
    /// </summary>
    private void ReadSegment(Fields segment)
    {
        if (segment.Has("straight"))
            _route.Straight(segment.Number("straight", 1, 500));
        else if (segment.Has("right"))
            _route.Bend(segment.Number("right", 1, 180), segment.Number("radius", 12, 500));
        else if (segment.Has("left"))
            _route.Bend(-segment.Number("left", 1, 180), segment.Number("radius", 12, 500));
        else
            throw segment.Fault("", "must have one of straight, left, right");
    }

    private void ReadThing(Fields thing)
    {
        // The end of the road is itself allowed. This limit is why the whole road must be read
        // before the things.
        var at = thing.Number("at", 0, _route.Length);
        var x = thing.Number("x", -HalfRoad, HalfRoad, fallback: 0);
        var (position, rotation) = _route.Place(at, x);

        if (thing.Has("pickups"))
        {
            // Gets the distance and offset rather than the position, because every pickup of the
            // row is placed for itself.
            ReadRow(thing, at, x);
        }
        else if (thing.Has("obstacle"))
        {
            var type = thing.Choice<ObstacleType>("obstacle");
            _obstacles.Add(new(type, position, rotation, thing.Flag("flipped"), thing.Flag("inverted")));
        }
        else if (thing.Has("monsterGate"))
        {
            RequireLane(thing, at);
            var size = thing.Choice<MonsterSize>("size", MonsterSize.Small);
            var slot = thing.Choice<MonsterIndex>("monsterGate");
            _gates.Add(new(thing.Choice<GateColor>("color"), slot, size, position, rotation));
        }
        else if (thing.Has("evoGate"))
        {
            var type = thing.Choice<EvoGateType>("evoGate");
            // Read for a chargeable gate alone, so a capacity on another type stays unread and is
            // faulted. As the least is 1, a capacity above 0 marks the gates that need a throwing
            // lane.
            var capacity = type == EvoGateType.Chargeable ? thing.Whole("capacity", 1, 99) : 0;
            if (capacity > 0)
                RequireLane(thing, at);
            _evoGates.Add(new(type, position, rotation, thing.Flag("movable"), capacity));
        }
        else if (thing.Has("chestGate"))
        {
            RequireLane(thing, at);
            _chestGates.Add(new(position, rotation, thing.Whole("capacity", 1, 99), thing.Whole("chestGate", 5, 995)));
        }
        else
        {
            throw thing.Fault("", "must have one of pickups, obstacle, monsterGate, evoGate, chestGate");
        }
    }

    /// <summary>
    /// Lays count pickups from x to toX, gap apart along the road. A gap of 0 sets them straight
    /// across it, and without toX the row keeps to x.
    /// </summary>
    private void ReadRow(Fields row, float at, float x)
    {
        var type = row.Choice<LevelObjectType>("pickups");
        var count = row.Whole("count", 1, 60, fallback: 1);
        var gap = row.Number("gap", 0, 20, DefaultGap);
        var toX = row.Number("toX", -HalfRoad, HalfRoad, x);
        // May span the whole width, so that a row with both ends on one edge can swing just as far
        // as the other.
        var bow = row.Number("bow", -RoadModel.Width, RoadModel.Width, fallback: 0);
        // There is one gap fewer than pickups: 6 of them from 100 at 1.6 end at 108.
        if (at + gap * (count - 1) > _route.Length)
            throw row.Fault("count", "runs past the end of the road");

        for (var i = 0; i < count; i++)
        {
            // Runs from 0 to 1 over the row. A single pickup would give 0 / 0, hence the special
            // case.
            var along = count == 1 ? 0 : i / (count - 1f);
            // The sine adds nothing at the ends and the full bow halfway: three pickups from -1 to
            // 1 with a bow of 0.5 stand at -1, 0.5 and 1.
            var offset = float.Lerp(x, toX, along) + bow * MathF.Sin(along * MathF.PI);
            // Both ends are within the road already, but the bow can carry the pickups between
            // them past its edge.
            if (MathF.Abs(offset) > HalfRoad)
                throw row.Fault("bow", "swings off the road");

            var (position, rotation) = _route.Place(at + gap * i, offset);
            _pickUps.Add(new(type, position, rotation));
        }
    }

    private void RequireLane(Fields gate, float at)
    {
        // The first test is needed because IsStraight looks only at bends, and would pass a lane
        // that begins before the road does. A bend may touch the lane: one that ends at 20 allows
        // a gate at 29, but not at 28.
        if (at < ThrowingLane || !_route.IsStraight(at - ThrowingLane, at))
            throw gate.Fault("at", $"needs {ThrowingLane} m of straight road before it");
    }
}
