namespace Game.Components;

/// <summary>For authoring: builds a level road of straights and quarter turns, and stands the arena at its end.</summary>
internal sealed class SplineBuilder : Component
{
    private const float TangentOffset = 0.01f;

    internal int _sampleRate = 32;
    internal required SegmentData[] _segments;
    internal required Spline _splineComputer;
    internal required ArenaView _arena;

    /// <summary>A heading on the map; as a segment's, <see cref="None"/> means straight on.</summary>
    public enum Direction
    {
        None,
        Front,
        Back,
        Left,
        Right,
    }

    public void Rebuild()
    {
        var (position, heading) = (Vector3.Zero, Direction.Front);
        List<SplinePoint> points = [new(position)];
        foreach (var (direction, distance) in _segments)
        {
            if (direction == Direction.None)
            {
                position += ToVector(heading) * distance;
                points.Add(WithHandles(position, ToVector(heading) * TangentOffset));
                continue;
            }

            var (from, to) = GetTurnDirection(heading, direction);
            var reach = distance * MathF.Sqrt(0.5f);
            points.Add(WithHandles(position + from * reach + to * (distance - reach), (from + to) * (distance * MathF.PI / 10)));
            position += (from + to) * distance;
            points.Add(new SplinePoint(position));
            heading = direction;
        }

        _splineComputer.SetPoints(points, _sampleRate);
        var end = _splineComputer.Samples.Evaluate(1);
        _arena.Transform.SetPose(end.Position, end.Rotation);
    }

    /// <summary>A pair of headings that is no quarter turn counts as the turn from front to left.</summary>
    private static (Vector3 From, Vector3 To) GetTurnDirection(Direction from, Direction to) =>
        Vector3.Dot(ToVector(from), ToVector(to)) == 0 ? (ToVector(from), ToVector(to)) : (Vector3.UnitZ, -Vector3.UnitX);

    private static SplinePoint WithHandles(Vector3 position, Vector3 handle) =>
        new(position, position - handle, position + handle);

    private static Vector3 ToVector(Direction direction) => direction switch
    {
        Direction.Back => -Vector3.UnitZ,
        Direction.Left => -Vector3.UnitX,
        Direction.Right => Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    /// <param name="Distance">The length of a straight, or the radius of a turn.</param>
    public readonly record struct SegmentData(Direction Direction, int Distance);
}
