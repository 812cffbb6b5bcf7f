namespace Game.Components;

/// <summary>For authoring: builds a level road of straights and quarter turns, and stands the arena at its end.</summary>
internal sealed class SplineBuilder : Component
{
    private const float TangentOffset = 0.01f;

    // In the order of TurnDirection.
    private static readonly (Direction From, Direction To)[] Turns =
    [
        (Direction.Front, Direction.Left), (Direction.Front, Direction.Right),
        (Direction.Back, Direction.Left), (Direction.Back, Direction.Right),
        (Direction.Left, Direction.Front), (Direction.Left, Direction.Back),
        (Direction.Right, Direction.Front), (Direction.Right, Direction.Back),
    ];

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

    /// <summary>A quarter turn, named by the headings before and after it.</summary>
    public enum TurnDirection
    {
        FrontLeft,
        FrontRight,
        BackLeft,
        BackRight,
        LeftFront,
        LeftBack,
        RightFront,
        RightBack,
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

            var turn = Turns[(int)GetTurnDirection(heading, direction)];
            var (from, to) = (ToVector(turn.From), ToVector(turn.To));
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
    private static TurnDirection GetTurnDirection(Direction from, Direction to) =>
        Array.IndexOf(Turns, (from, to)) is >= 0 and var index ? (TurnDirection)index : TurnDirection.FrontLeft;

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
