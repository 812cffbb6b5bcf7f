using static Game.Constants.GameCameraType;

namespace Critterfold.Content;

/// <summary>The camera and its thirteen set-ups, with the shakes and the slow motion.</summary>
internal static class CameraSection
{
    private static readonly Vector3 BehindHero = new(0, 7.3f, -8);

    // Each stands at an offset from the common target and aims at another. The target is the hero's place on the road,
    // then the arena's centre, and from the won battle on the boss.
    private static readonly SetUp[] SetUps =
    [
        new(Idle, From: new(0, 5, -7.8f), Aim: new(0, 1.25f, 1.7f), Blend: 0.7f),
        // Near enough that the hero stands a seventh of the screen high; aimed low enough that the squad's last row, evolved
        // and sparkling, keeps its feet in the frame, and no lower, so that a long straight's far end passes under sky rather
        // than under the level's caption.
        new(Running, BehindHero, new(0, 0.6f, 4), Blend: 0.9f, FieldOfView: 60, TurnLag: 0.22f),
        // Aimed past the arena's centre, so that the rival's row, its health bars and the boss behind it have room under the HUD;
        // high enough that the rivals' bars stand clear below the boss's feet. From a little left, so that the hero behind his
        // squad stands in from the corner; no further, or a cap of the near kerb rises into the foot of the frame.
        new(Battle, new(2.8f, 13.6f, -10.4f), new(-1, 0.5f, 1.3f), Blend: 1.3f, FieldOfView: 51),
        // Wide and back, so that the tower of walls ahead, growing with the charge, keeps its top sign under the level's caption
        // while the hero stays clear above the charge bar; far enough right that the near kerb's posts pass out at the left.
        // It leaves at once: the walls and the road rise at the top of the arena's shot, under the level's caption.
        new(PowerKick, new(-0.9f, 8.6f, -18), new(1.6f, 0.8f, -3.6f), Blend: 1, FieldOfView: 78, LeavesQuickly: true),
        // High over the flight, so that the bricks swept along behind the boss pass under the frame, and the finish board
        // stays clear of the edge; aimed high and wide enough that the tower of walls ahead keeps its signs under the
        // counters, and the finish board, where the boss comes to rest, stays under the fourth of them on a level that has
        // all four. The last wall's set-up only leads into this one.
        new(Flying, new(3.2f, 9, -7.5f), new(0.6f, 4.85f, 2.5f), Blend: 0.6f, FieldOfView: 69, Lag: 0.08f),
        new(Wall, new(3.6f, 8, -6), new(0.8f, 2.6f, 2), Blend: 0.22f, Lag: 0.05f),
        new(Failed, new(-4, 8, -13.5f), new(0, 0.6f, -0.4f), Blend: 1.6f, FieldOfView: 54),
        new(Chest, new(1.6f, 8, -14), new(0, 0.9f, 0), Blend: 1.2f, FieldOfView: 54),
        new(ChestOpened, new(1, 7.4f, -13.8f), new(0, 2, 1.2f), Blend: 1, FieldOfView: 54),
        new(SkinShop, new(2.2f, 1.8f, 6.5f), new(0.1f, -0.22f, 0), Blend: 0.8f, FieldOfView: 48),
        // From the side and high over the arena, looking down enough that the city rather than the sky fills the top and the
        // giant stands over the companion in the upper middle, the beam crossing between them; wide enough that the
        // companion's tail and the giant's wing stand in from the edges.
        new(BigBoss, new(11.5f, 11, -14.8f), new(-1, 3.5f, 1.15f), Blend: 1.3f, FieldOfView: 52),
        // Near and over the beaten giant, so that it reads as one body lying on the arena, the cheering pair before it; aimed
        // a little towards the companion, so that its tail stays in from the left edge.
        new(BigBossFinish, new(4.5f, 7, -12.5f), new(-0.75f, 1.2f, 0.25f), Blend: 1.6f, FieldOfView: 54),
        // From the enemies' side, back and high enough that a whole row of three large ones stands in from the edges with the
        // hero clear behind it, and his face is seen from the front; the enemies stay under the popup's panel.
        new(MonstersUpgrade, new(0, 9, 5.4f), new(0, 0.6f, -3.6f), Blend: 1, FieldOfView: 60),
    ];

    public static object[] Settings() =>
    [
        new CameraSettings
        {
            OffsetScale = 0.62f,
            OffsetLerpSpeed = 8,
            ArenaReachingDuration = 1.2f,
            BossFocusDuration = 1,
            FollowLerpSpeed = 0.04f,
            FollowMinOffset = BehindHero,

            // Backing off level keeps the horizon low, so that the giant ahead stands under the growth bar. A little to the
            // left, so that the grown companion, on the hero's right, leaves him in view; no further, or it is the
            // companion that the frame's right edge cuts.
            FollowMaxOffset = new(-2.6f, 8.4f, -14.2f),
        },
        // In at once, a short deep hang and out again: a longer or milder one reads as bricks that forgot to fall.
        new SlowMoSettings
        {
            WallPreset = new()
            {
                IsPhysicsScaled = true, Delay = 0.03f, TimeScale = 0.25f, FadeInTime = 0.1f, IdleTime = 0.4f, FadeOutTime = 0.4f,
            },
        },
        new EarthquakeSettings
        {
            DefaultPreset = new() { Amplitude = 0.6f, Frequency = 1, Randomize = true, Vibration = VibrationType.Normal },
            MultiplierPreset = new()
            {
                Amplitude = 0.8f, Frequency = 1.1f, Randomize = true, Cooldown = true, Vibration = VibrationType.Medium,
            },
            FinalKickPreset = new()
            {
                Amplitude = 1.7f, Frequency = 1, Vibration = VibrationType.Heavy,
                CustomTimings = true, SustainTime = 0.08f, DecayTime = 0.35f,
            },
            BigBossPreset = new()
            {
                Amplitude = 2, Frequency = 0.7f, Vibration = VibrationType.HeavyTriple,
                CustomTimings = true, SustainTime = 0.25f, DecayTime = 0.6f,
            },
        },
    ];

    public static SceneObject Build()
    {
        var target = Node("Target");
        var cameras = SetUps.OrderBy(setUp => setUp.Type).Select(setUp => Node(setUp.Type.ToString()).Add(new VirtualCamera
        {
            Target = target.Transform,
            FollowOffset = setUp.From,
            AimOffset = setUp.Aim,
            BlendSeconds = setUp.Blend,
            FieldOfView = setUp.FieldOfView,
            Lag = setUp.Lag,
            TurnLag = setUp.TurnLag,
            LeavesQuickly = setUp.LeavesQuickly,
        })).ToArray();

        return Node("Cameras", target, Node("Camera").With(new Camera(), out var camera))
            .Holding(cameras.Select(setUp => setUp.SceneObject))
            .With(new ImpulseSource(), out var shake)
            .With(new CameraRig { Camera = camera, Cameras = cameras, Shake = shake })
            .With(new CameraView { _pointer = target.Transform, _camera = camera, _cameras = cameras });
    }

    private sealed record SetUp(
        GameCameraType Type, Vector3 From, Vector3 Aim, float Blend, float FieldOfView = 60, float Lag = 0, float TurnLag = 0,
        bool LeavesQuickly = false);
}
