/*
 * Checks what the player sees around the gameplay: cameras, shakes, slow motion, the city and the
 * look of each level. PresentationTests spawns only the scenery sections with a small context, so
 * tests set the model and raise events that gameplay would otherwise cause. CityMeshTests compares
 * worlds with equal seeds, to show that making a mesh leaves the random looks alone. LookTests
 * boots the full game, because a look is applied when a level loads.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

/// <summary>Cameras, shakes, slow motion and scenery, on the real scene but with none of the gameplay that causes them.</summary>
public sealed class PresentationTests : WorldTest
{
    private readonly SceneryContext _context = new();

    public PresentationTests()
    {
        Tree.Node("Game", CameraSection.Build(), WorldSection.Build(), ConfettiSection.Build()).With(_context).Spawn();
        Step(2);
    }

    private GameModel Model => _context.GetInstance<GameModel>();

    /// <summary>
    /// Reading this steps the world by one frame, so that the camera rig can react to the events
    /// raised just before.
    /// </summary>
    private string LiveCamera
    {
        get
        {
            Step();
            return Scenes.Find<CameraRig>()!.Live!.Name;
        }
    }

    /// <summary>
    /// A boss level keeps the BigBoss camera during an upgrade, while the other kinds switch to
    /// MonstersUpgrade and back.
    /// </summary>
    [Theory]
    [InlineData("Regular", "Battle", "MonstersUpgrade"), InlineData("Bonus", "Chest", "MonstersUpgrade")]
    [InlineData("Boss", "BigBoss", "BigBoss")]
    public void The_arena_has_a_camera_for_each_kind_of_level(string kind, string arena, string upgrade)
    {
        (Model.LevelType, Model.ArenaPosition) = (Enum.Parse<LevelType>(kind), new Vector3(3, 0, 8));
        Raise(GameEvents.ArenaReached);
        Assert.Equal(arena, LiveCamera);
        Raise(MonsterEvents.UpgradeStart);
        Assert.Equal(upgrade, LiveCamera);
        Raise(MonsterEvents.UpgradeCompleted);
        Assert.Equal(arena, LiveCamera);

        // The pointer needs time to travel to the arena, so its position is checked only after two
        // seconds.
        StepSeconds(2);
        Assert.Equal(Model.ArenaPosition, Scenes.Find<CameraView>()!.Pointer.Position);
    }

    [Fact]
    public void A_revive_returns_to_the_camera_of_the_phase_that_failed()
    {
        Model.LevelType = LevelType.Boss;
        Raise(BigBossEvents.BattleFailed, LevelEvents.Revive);
        Assert.Equal("BigBoss", LiveCamera);
        // The level is still a boss level, so the camera must follow from what failed last and not
        // from the type of level.
        Raise(GameEvents.HeroDead, LevelEvents.Revive);
        Assert.Equal("Running", LiveCamera);
    }

    [Fact]
    public void Slow_motion_ends_by_itself_or_at_once_on_a_restart()
    {
        Raise(GameEvents.LastWallBroken);
        StepSeconds(0.5f);
        Assert.InRange(Time.Scale, 0.05, 0.5);
        // The physics step shrinks with the time scale: at a scale of 0.3 it would be 0.005 s
        // instead of 1/60 s.
        Assert.Equal(Time.Scale / 60, Time.FixedStep, 1e-6);
        StepSeconds(3);
        Assert.Equal((1, 1f / 60), (Time.Scale, Time.FixedStep));

        Raise(GameEvents.LastWallBroken);
        StepSeconds(0.1f);
        Raise(LevelEvents.Restart);
        // Only 0.3 s after the wall broke. The first half of the test shows that time is still
        // slow after 0.5 s, so only the restart can have ended it.
        StepSeconds(0.2f);
        Assert.Equal((1, 1f / 60), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void A_quake_is_dropped_during_a_cooldown_and_only_vibrates_once_the_level_is_complete()
    {
        var shake = Scenes.Find<ImpulseSource>()!;
        // Both events ask for a quake, but the second falls into the cooldown of the first, which
        // leaves one vibration.
        Raise(GameEvents.WallCollided, GameEvents.FinalKick);
        Step(3);
        Assert.Single(_context.Vibrations);
        Assert.NotEqual(Vector3.Zero, shake.Offset);

        // Waits out the cooldown, so that a missing shake below can only come from the completed
        // level.
        StepSeconds(1);
        Raise(LevelEvents.Completed, GameEvents.FinalKick);
        Step(3);
        Assert.Equal(2, _context.Vibrations.Count);
        Assert.Equal(Vector3.Zero, shake.Offset);
    }

    /// <summary>
    /// The positions include negative and fractional ones, where rounding towards zero would choose
    /// the wrong tile.
    /// </summary>
    [Theory]
    [InlineData(0, 0), InlineData(-44, 300), InlineData(-260, -90), InlineData(1234.5f, -0.1f)]
    public void The_city_covers_its_reach_wherever_the_hero_is(float x, float z)
    {
        Model.HeroPosition = new Vector3(x, 0, z);
        Step();

        var city = _context.GetInstance<CitySettings>();
        var tiles = Scenes.FindAll<CityPatternView>()
            .Where(tile => tile._meshRenderer.Enabled)
            .Select(tile => new Rect(tile.Transform.Position.X, tile.Transform.Position.Z, city.PatternSize, city.PatternSize));
        // One unit inside the clip plane on both sides, plus the middle. Paired across and along,
        // they give nine points around the hero, and each must lie in exactly one tile: neither a
        // gap nor an overlap passes.
        float[] steps = [1 - city.ClipPlane, 0, city.ClipPlane - 1];
        foreach (var point in steps.SelectMany(across => steps.Select(along => new Vector2(x + across, z + along))))
            Assert.Single(tiles, tile => tile.Contains(point));
    }

    /// <summary>
    /// The regular level has a boss to follow to 900; the bonus level has none, so the city stays
    /// with the hero at 300.
    /// </summary>
    [Theory]
    [InlineData("Regular", 900), InlineData("Bonus", 300)]
    public void On_a_won_level_the_city_follows_the_boss_if_there_is_one(string kind, float centre)
    {
        Model.LevelType = Enum.Parse<LevelType>(kind);
        (Model.HeroPosition, Model.BossPosition) = (new Vector3(0, 0, 300), new Vector3(0, 0, 900));
        Raise(LevelEvents.Completed);
        Step();

        var shown = Scenes.FindAll<CityPatternView>().Where(tile => tile._meshRenderer.Enabled);
        // The average is taken over corners and not over the middles of tiles, hence a tolerance
        // of one tile.
        Assert.Equal(centre, shown.Average(tile => tile.Transform.Position.Z), _context.GetInstance<CitySettings>().PatternSize);
    }

    private void Raise(params VelkanEvent[] events) => World.Run(() => Array.ForEach(events, _context.DispatchEvent));

    /// <summary>
    /// Takes the vibration manager's place itself and records each call, so that a quake can be
    /// counted without a phone.
    /// </summary>
    private sealed class SceneryContext : ContextBase, IVibrationManager
    {
        public List<VibrationType> Vibrations { get; } = [];

        public void PlayVibration(VibrationType type) => Vibrations.Add(type);

        protected override void InstallBindings()
        {
            foreach (var settings in CameraSection.Settings().Concat(WorldSection.Settings()))
                BindInstance(settings);
            BindInstance<IVibrationManager, SceneryContext>(this);
            BindFromHierarchy<Camera>();
            BindFromHierarchy<CameraView>();
            BindFromHierarchy<CityView>();
            BindFromHierarchy<ImpulseSource>();
            Bind<GameModel>();
            Bind<RoadService>();
            BindController<CameraController>();
            BindController<CityController>();
            BindController<EarthquakeController>();
            BindController<LevelStateController>();
            BindController<SlowMoController>();
        }

        protected override void OnInitialized() => CreateLazySingletonControllers();
    }
}

public sealed class CityMeshTests
{
    /// <summary>
    /// The city's mesh is made when it is first drawn, on a worker under a window, and made again if it is read after letting
    /// go: neither may take looks from the frames, nor give other towers.
    /// </summary>
    [Fact]
    public void The_city_is_the_same_whenever_its_mesh_is_made_and_making_it_draws_on_no_chance_of_the_world()
    {
        var (drawn, built, rebuilt) = Run(build: true);
        var (undrawn, _, _) = Run(build: false);

        // Both runs generate the city from the same seed, but only one reads its vertices. Equal
        // next values show that making the mesh took nothing from the looks generator.
        Assert.Equal(undrawn, drawn);
        Assert.Equal(built, rebuilt);

        static (float NextLook, Vector3[] Built, Vector3[] Rebuilt) Run(bool build)
        {
            using var world = new World(new WorldOptions { Seed = 5 });
            var city = CityMeshGenerator.Generate(3, 13, new(8, 19), new(5, 7.4f), new(-1.8f, 1.8f));
            var (built, rebuilt) = (Array.Empty<Vector3>(), Array.Empty<Vector3>());
            if (build)
            {
                // Reading the vertices is what gets the mesh made. The positions are copied before
                // LetGo, and the second read makes the mesh again.
                built = [.. city.Data.Vertices.Select(vertex => vertex.Position)];
                city.LetGo();
                rebuilt = [.. city.Data.Vertices.Select(vertex => vertex.Position)];
            }

            // Draws the next look after all the work, so any extra draw on the way would change
            // this number.
            return (Chance.Looks.Value(), built, rebuilt);
        }
    }
}

/// <summary>
/// Boots the game once and loads one level after another, comparing the sky and road materials with
/// the presets.
/// </summary>
public sealed class LookTests : RunningGameTest
{
    [Fact]
    public void Each_look_lasts_six_levels_and_boss_and_bonus_levels_have_their_own()
    {
        Boot(savedLevel: 1);
        var looks = Looks.Settings;
        (int Level, EnvironmentPreset Look)[] expected =
            [(3, looks.Presets[0]), (4, looks.BossPreset), (5, looks.BonusPreset),
                (6, looks.Presets[1]), (27, looks.Presets[4]), (30, looks.Presets[0])];
        // The preset is the level divided by six, counted round the five presets: 27 / 6 gives 4,
        // and 30 / 6 gives 5, which wraps to 0. Levels 4 and 5 are the boss and bonus places of
        // the first six.
        foreach (var (level, look) in expected)
        {
            // The number alone changes nothing on the screen; the Load event after it builds the
            // level and applies the look.
            Model.SetDebugLevel(level);
            Raise(LevelEvents.Load);
            Assert.Same(look.SkyMaterial, Stage.Current.Sky);
            Assert.Same(look.RoadMaterial, Scenes.Find<SplineMesh>()!.Renderer.Material);
        }
    }
}
