namespace Critterfold.Playtest;

/// <summary>
/// The loaded level as a grid of rows along the road and lanes across it, with what the hero would meet in each cell.
/// The hero's own capsule measures it against the real colliders, with obstacles put through their real poses; only a movable
/// gate's slide is worked out here, and a test holds that to the game's.
/// </summary>
internal sealed class Course
{
    public const float RowLength = 0.75f;
    public const float LaneWidth = 0.35f;

    // Wider than any monster's capsule (at most 0.4 m): a follower is judged at its place in the formation, but it eases
    // across to that place and a grown one runs further back, so it is often some way off it.
    private const float MonsterRadius = 0.6f;
    private const float SafetyMargin = 0.2f;

    /// <summary>How far along the road anything reaches from its own place.</summary>
    private const float Influence = 12;

    /// <summary>A player wants a gate filled this far ahead, and does not count on the edges of its lane.</summary>
    private const float LastUsefulThrow = 2.5f;

    private const float LaneMargin = 0.7f;
    private const int ApproachRows = 3;

    private readonly GameSession _game;
    private readonly RoadService _road;
    private readonly Cell[,] _cells;
    private readonly HashSet<int> _approaches = [];
    private readonly CapsuleCollider _probe;
    private readonly float _heroRadius;

    public Course(GameSession game)
    {
        _game = game;
        _road = game.Get<RoadService>();
        var hero = game.Get<HeroView>().SceneObject.Require<CapsuleCollider>();
        _heroRadius = hero.Radius;
        _probe = new SceneObject("Probe").Add(new CapsuleCollider { Center = hero.Center, Height = hero.Height });
        Rows = (int)(_road.GetDistance(1.0) / RowLength);
        Lanes = 2 * Maths.RoundToInt(game.Get<HeroSettings>().MaxMoveOffsetX / LaneWidth) + 1;
        _cells = new Cell[Rows, Lanes];

        var level = game.Get<LevelView>().SceneObject;
        level.FindAll<CollectableView>().ForEach(MarkPickUp);
        level.FindAll<ChargeableGate>().ForEach(MarkGate);
        level.FindAll<ObstacleView>().ForEach(MarkObstacle);
    }

    public int Rows { get; }
    public int Lanes { get; }

    public ref readonly Cell this[int row, int lane] => ref _cells[row, lane];

    public float OffsetOf(int lane) => (lane - Lanes / 2) * LaneWidth;

    public int LaneAt(float offset) => Math.Clamp(Maths.RoundToInt(offset / LaneWidth) + Lanes / 2, 0, Lanes - 1);

    /// <summary>Whether an evolution gate is so near that a player would have lined up by now.</summary>
    public bool IsApproach(int row) => _approaches.Contains(row);

    private int RowOf(Component thing) => Math.Min((int)(_road.GetDistance(thing.Transform.Position) / RowLength), Rows - 1);

    private IEnumerable<int> RowsAround(Component thing)
    {
        var (row, reach) = (RowOf(thing), (int)(Influence / RowLength));
        return Enumerable.Range(row - reach, 2 * reach).Where(near => near >= 0 && near < Rows);
    }

    private bool Touches(Collider collider, float distance, float offset, float radius)
    {
        _probe.Radius = radius;
        _road.Travel(_probe.Transform, distance, new(offset, 0), Vector3.Zero);
        return _probe.Overlaps(collider);
    }

    private IEnumerable<int> LanesTouching(Collider collider, int row, float radius, float shift = 0) =>
        Enumerable.Range(0, Lanes).Where(lane => Touches(collider, (row + 0.5f) * RowLength, OffsetOf(lane) - shift, radius));

    private void MarkPickUp(CollectableView pickUp)
    {
        if (!pickUp._collider.Enabled)
            return;

        // Good things count only when met squarely, bad ones when merely brushed.
        var row = RowOf(pickUp);
        var reach = pickUp is DowngraderView ? MonsterRadius + SafetyMargin : 0.05f;
        foreach (var lane in LanesTouching(pickUp._collider, row, reach))
            (_cells[row, lane].PickUps ??= []).Add(pickUp);
    }

    private void MarkGate(ChargeableGate gate)
    {
        var evo = gate as EvoGateView;
        var throwingLane = (evo?._trackTrigger.SceneObject ?? gate.SceneObject).Require<Collider>();
        var gateRow = RowOf(gate);
        if (evo is null or { Type: EvoGateType.Chargeable })
        {
            foreach (var row in RowsAround(gate).Where(row => (gateRow - row) * RowLength > LastUsefulThrow))
            {
                var slide = SlideOf(evo, throwingLane, row);
                var lanes = LanesTouching(throwingLane, row, _heroRadius, slide - LaneMargin)
                    .Intersect(LanesTouching(throwingLane, row, _heroRadius, slide + LaneMargin));
                foreach (var lane in lanes)
                    _cells[row, lane].Target = gate;
            }
        }

        if (evo == null)
            return;

        var field = evo._fieldTrigger.SceneObject.Require<Collider>();
        _approaches.UnionWith(Enumerable.Range(gateRow - ApproachRows + 1, ApproachRows));
        var halfWidth = ((BoxCollider)field).Size.X / 2
            + (evo.Type == EvoGateType.Downgrade ? _heroRadius + LaneMargin : _heroRadius - LaneMargin);
        var middle = _road.GetProjectionData(field.Transform.Position).Offset + SlideOf(evo, field, gateRow);
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (MathF.Abs(OffsetOf(lane) - middle) < halfWidth)
                _cells[gateRow, lane].Field = evo;
        }
    }

    /// <summary>Where the sliding part of a movable gate stands, across the gate, when the hero has run this far.</summary>
    internal float SlidingOffset(EvoGateView gate, float heroDistance)
    {
        var settings = _game.Get<EvoGatesSettings>();
        var offset = settings.MaxMovingOffset * MathF.Sin(
            (gate.Distance - settings.DistanceOffset - heroDistance) * settings.MovingSpeed);
        return gate._isInverted ? -offset : offset;
    }

    /// <summary>How far a part of a sliding gate will have moved from where it is now when the hero is in that row.</summary>
    private float SlideOf(EvoGateView? gate, Collider part, int row) =>
        gate is not { IsMovable: true } || !part.Transform.IsWithin(gate._gateTransform)
            ? 0
            : SlidingOffset(gate, row * RowLength) - gate._gateTransform.LocalPosition.X;

    // The scene is only read: it is a detached twin of the obstacle that is put through its poses.
    private void MarkObstacle(ObstacleView obstacle)
    {
        var twin = TwinOf(obstacle);
        var collider = twin.SceneObject.Find<Collider>()!;
        var (distance, step) =
            (_road.GetDistance(obstacle.Transform.Position), _game.Get<ObstaclesSettings>().GetObstacleStep(obstacle.Type));
        foreach (var row in RowsAround(obstacle))
        {
            foreach (var hero in (float[])[row * RowLength, (row + 0.5f) * RowLength])
            {
                twin.UpdatePosition((distance - hero) % step / step);
                for (var lane = 0; lane < Lanes; lane++)
                {
                    ref var cell = ref _cells[row, lane];
                    cell.LargestSafeSquad = Math.Min(
                        cell.LargestSafeSquad ?? int.MaxValue, SafeSquad(collider, hero, OffsetOf(lane)));
                }
            }
        }
    }

    /// <summary>How many monsters can follow the hero past this pose unhurt; -1 if he is hit himself.</summary>
    private int SafeSquad(Collider hazard, float distance, float offset)
    {
        if (Touches(hazard, distance, offset, _heroRadius + SafetyMargin))
            return -1;

        var (monsters, model) = (_game.Get<MonstersSettings>(), _game.Model);
        for (var index = 0; index < model.MaxSquadSize; index++)
        {
            var place = model.IsBossLevel ? monsters.BossSquadPosition : monsters.GetSquadPosition(index, model.MaxSquadSize);
            var across = Math.Clamp(offset + place.Offset, -monsters.MaxMoveOffsetX, monsters.MaxMoveOffsetX);
            if (Touches(hazard, distance + place.Distance, across, MonsterRadius + SafetyMargin))
                return index;
        }

        return int.MaxValue;
    }

    private ObstacleView TwinOf(ObstacleView obstacle)
    {
        var prefabs = _game.Get<PrefabsSettings>();
        ObstacleView twin = obstacle.Type switch
        {
            ObstacleType.Axe => prefabs.ObstacleAxePrefab.Build(),
            ObstacleType.DoubleAxe => prefabs.ObstacleDoubleAxePrefab.Build(),
            ObstacleType.Column => prefabs.ObstacleColumnPrefab.Build(),
            ObstacleType.RailColumn => prefabs.ObstacleRailColumnPrefab.Build(),
            ObstacleType.Hammer => prefabs.ObstacleHammerPrefab.Build(),
            _ => prefabs.ObstacleSawPrefab.Build(),
        };
        twin.Initialize(obstacle.IsInverted, obstacle.IsFlipped);
        twin.Transform.SetPose(obstacle.Transform.Position, obstacle.Transform.Rotation);
        return twin;
    }

    public struct Cell
    {
        public List<CollectableView>? PickUps;

        /// <summary>The gate that the hero throws at from here.</summary>
        public ChargeableGate? Target;

        /// <summary>The evolution gate that he passes through here.</summary>
        public EvoGateView? Field;

        /// <summary>Null away from all obstacles.</summary>
        public int? LargestSafeSquad;

        public readonly bool Hurts(int squad) => squad > LargestSafeSquad;
    }
}
