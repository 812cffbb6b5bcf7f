using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The timings and colours of pick-ups, throws, obstacles and gates.</summary>
internal static class TrackSettings
{
    public static IEnumerable<object> All() =>
        [Collectables(), Throwing(), Obstacles(), ChargeableGates(), MonsterGates(), EvoGates(), ChestGates()];

    public static CollectablesSettings Collectables() => new()
    {
        SizeTweenTime = .1f,
        HideDelay = .7f,
        _presets =
        [
            new(CollectableType.Ball, MovingAmplitudeY: .12f, MovingSpeedY: 5, DistanceFactor: -.1f, RotationSpeed: 130),
            new(CollectableType.Gem, MovingAmplitudeY: .1f, MovingSpeedY: 4, DistanceFactor: -.12f, RotationSpeed: 110),
            new(CollectableType.Energy, MovingAmplitudeY: .12f, MovingSpeedY: 6, DistanceFactor: -.08f, RotationSpeed: 150),
            new(CollectableType.Key, MovingAmplitudeY: .14f, MovingSpeedY: 3.5f, DistanceFactor: -.1f, RotationSpeed: 160),

            // The arrows keep facing the hero: edge on, a good one could not be told from a bad one.
            new(CollectableType.Upgrader, MovingAmplitudeY: .16f, MovingSpeedY: 6, DistanceFactor: -.08f, RotationSpeed: 0),
            new(CollectableType.Downgrader, MovingAmplitudeY: .08f, MovingSpeedY: 3, DistanceFactor: -.15f, RotationSpeed: 0),
        ],
    };

    // The hero crosses a lane in about a second; any gate is filled, and its last item lands, well within that.
    public static ThrowingSettings Throwing() => new()
    {
        SizeTweenTime = .08f,
        HideDelay = .7f,
        ThrowSpeed = 28,
        HeroHeight = 1.6f,
        HandLength = .5f,
        ChargeDuration = .45f,
        MaxDelay = .13f,
        OffsetRange = new(-.7f, .7f),
        SnarecapPrefab = PickUps.ThrownSnarecap,
        _prefabs =
        [
            new(CollectableType.Ball, PickUps.ThrownEgg),
            new(CollectableType.Energy, PickUps.ThrownBolt),
            new(CollectableType.Key, PickUps.ThrownKey),
        ],
    };

    public static ObstaclesSettings Obstacles() => new()
    {
        _data =
        [
            new(ObstacleType.RailColumn, Step: 16),
            new(ObstacleType.Hammer, Step: 14),
            new(ObstacleType.Axe, Step: 18),
            new(ObstacleType.DoubleAxe, Step: 18),

            // These two only spin, so any step will do.
            new(ObstacleType.Saw, Step: 1),
            new(ObstacleType.Column, Step: 1),
        ],
    };

    public static ChargeableGatesSettings ChargeableGates() => new()
    {
        CounterHideDuration = 0.18f,
        CounterPulseCurve = Curve.Eased((0, 1), (.25f, 1.18f), (1, 1)),
    };

    public static MonsterGatesSettings MonsterGates() => new()
    {
        _colorPresets =
        [
            Painted(GateColor.Orange, 0xFF9433, shade: 0xE0631A),
            Painted(GateColor.Blue, 0x35AEFF, shade: 0x2369DE),
            Painted(GateColor.Green, 0x4FD65A, shade: 0x1C9C57),
            Painted(GateColor.Purple, 0xB169FF, shade: 0x7A3BD9),

            // Bubblegum, as red in any shade near true red means danger.
            Painted(GateColor.Red, 0xFF8AD2, shade: 0xDE5CB8),
            Painted(GateColor.Yellow, 0xFFD63B, shade: 0xE59A12),
        ],
    };

    public static EvoGatesSettings EvoGates() => new()
    {
        ArrowAmplitudeY = .16f,
        ArrowSpeedY = 5,
        ActivationDuration = .25f,
        // Together, a quarter turn (5.6 x 0.28 = pi / 2): a movable gate is at its leftmost as the hero reaches it, as the
        // levels were laid out for. Change one, change the other.
        MovingSpeed = .28f,
        DistanceOffset = 5.6f,
        _presets =
        [
            Evolving(EvoGateType.Upgrade, arrow: Color.Hex(0x6AE82A), field: Color.Hex(0x0AE83E), motes: Lime),
            Evolving(EvoGateType.Downgrade, arrow: DullPurple.Lighter(.15f), field: Color.Hex(0x4A2190), motes: DullPurple),
            Evolving(EvoGateType.Chargeable, arrow: Color.Hex(0x6AE82A), field: Energy, motes: Energy),
        ],
    };

    public static ChestGatesSettings ChestGates() => new()
    {
        HideDuration = .25f,
        PulseDuration = .2f,
        PulseCurve = Curve.Eased((0, 1), (.3f, 1.2f), (.7f, .95f), (1, 1)),
        GemsSpreadDelay = .12f,
        GemsSpreadDistance = 1.6f,
        GemsSpreadDuration = .3f,
        GemsSpreadEasing = EasingType.CubicOut,
        GemsFlyingDelay = .25f,
        GemsFlyingTime = .45f,
        GemsFlyingStep = .02f,
        GemsFlyingEasing = EasingType.SineInOut,
    };

    private static EvoGateColorPreset Evolving(EvoGateType type, Color arrow, Color field, Color motes) =>
        new(type, GateLooks.TwoTone(arrow.Lighter(.45f), arrow), GateLooks.FieldOf(field, type != EvoGateType.Downgrade), motes);

    private static GateColorPreset Painted(GateColor name, uint main, uint shade)
    {
        var solid = GateLooks.TwoTone(Color.Hex(main), Color.Hex(shade));
        var pale = Color.Hex(main).Lighter(.7f);
        return new(name, solid, GateLooks.LaneOf(Color.Hex(main), pale), solid, pale);
    }
}
