/*
 * Supplies what the track tests share: a container with the real controllers, one list per kind of
 * view, and a hero moved by hand. Place adds a view to the list its controller reads, Raise sends
 * a level event through the context, and StandAt writes the hero's place into the model and steps
 * the world once. Listener turns the resulting events into lines in Heard and takes thrown items
 * off the model's counters. Views are to be placed before Loaded is raised.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

/// <summary>The real track controllers and templates on a straight road, with a bare capsule for a hero.</summary>
public abstract class TrackTest : WorldTest
{
    /// <summary>
    /// The distance covered in one step. It is small beside the size of a trigger, so the hero does
    /// not leap over one.
    /// </summary>
    private const float RunningStep = 0.15f;

    private readonly TrackContext _context;
    private readonly Transform _hero;

    protected TrackTest()
    {
        // The context is spawned and stepped first, because the Model used below is resolved from
        // its container.
        _context = Spawn(new TrackContext());
        Step();
        _hero = Figure(Tags.Hero, 0, 0).Transform;
        Model.HeroState = HeroState.Running;
    }

    private protected GameModel Model => _context.GetInstance<GameModel>();

    /// <summary>The track's events so far, by name, with their payloads.</summary>
    protected List<string> Heard => _context.Heard;

    /// <summary>
    /// The capsule's centre at half its height puts its foot on the road: 0.9 - 1.8 / 2 = 0.
    /// </summary>
    protected static SceneObject Figure(string tag, float x, float z) => Tree.Node(tag).Tagged(tag).At(x, 0, z)
        .With(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f }).With(new RigidBody()).Spawn();

    protected T Place<T>(Template<T> template, float z, float x = 0) where T : Component
    {
        var view = template.Instantiate();
        view.Transform.Position = new(x, 0, z);
        // Obstacles of every kind share one list under their base type, so T cannot be used to
        // find it. Other views need a list bound for exactly T.
        if (view is ObstacleView obstacle)
            _context.GetInstance<List<ObstacleView>>().Add(obstacle);
        else
            _context.GetInstance<List<T>>().Add(view);
        return view;
    }

    protected void Raise(VelkanEvent @event) => World.Run(() => _context.DispatchEvent(@event));

    protected void StandAt(float z, float x = 0)
    {
        (Model.HeroDistance, Model.HeroPosition) = (z, _hero.Position = new(x, 0, z));
        Step();
    }

    protected void RunTo(float z)
    {
        // Stops at the first step that reaches z, so the hero may end up to one step beyond it. If
        // he is already there, nothing moves and no time passes.
        while (Model.HeroDistance < z)
            StandAt(Model.HeroDistance + RunningStep, Model.HeroPosition.X);
    }

    private sealed class TrackContext : ContextBase
    {
        public List<string> Heard { get; } = [];

        protected override void InstallBindings()
        {
            var (road, spline) = (new RoadService(), new Spline());
            // A straight road of 200 along z, on which distance equals z and sideways offset
            // equals x. Views and runs have to stay within that length.
            spline.SetPoints([new(Vector3.Zero), new(new(0, 0, 200))]);
            road.SetSpline(spline);
            var anchor = new GemsAnchorView { _rectTransform = Ui.Element("Anchor").Rect };

            object[] lists =
            [
                new List<BallView>(), new List<GemView>(), new List<EnergyView>(), new List<KeyView>(), new List<UpgraderView>(),
                new List<DowngraderView>(), new List<MonsterGateView>(), new List<EvoGateView>(), new List<ChestGateView>(),
                new List<ObstacleView>(),
            ];
            // Heard is bound as an instance so that Listener writes to the very list the tests
            // read.
            foreach (var instance in (object[])[.. TrackSettings.All(), .. lists, road, anchor, new GameModel(), Heard])
                Container.BindUntypedInstance(instance);

            BindController<ThrowingController>();
            BindController<CollectablesRootController>();
            BindController<CollectablesController>().AsMultiply();
            BindController<ChargeableGatesRootController>();
            BindController<ChargeableGatesController>().AsMultiply();
            BindController<ChestGatesController>();
            BindController<EvoGatesController>();
            BindController<MonsterGatesController>();
            BindController<ObstaclesController>();
            BindController<Listener>();
        }

        /// <summary>
        /// The controllers are created at once, for otherwise nothing would be listening when the
        /// first event is raised.
        /// </summary>
        protected override void OnInitialized() => CreateLazySingletonControllers();
    }

    /// <summary>Writes the events down, and spends what is thrown as the HUD's counters would.</summary>
    private sealed class Listener : Controller
    {
        public Listener(List<string> heard, GameModel model)
        {
            AddListener(CollectablesEvents.Received, type => heard.Add($"Received {type}"));
            AddListener(CollectablesEvents.Claim, claim => heard.Add($"Claim {claim.Amount} {claim.Type}"));
            AddListener(GameEvents.EvoGateCharged, () => heard.Add("EvoGateCharged"));
            AddListener(GameEvents.CounterTick, () => heard.Add("CounterTick"));
            AddListener(BonusEvents.ChestActivated, () => heard.Add("ChestActivated"));
            AddListener(MonsterEvents.Upgrade, () => heard.Add("Upgrade"));
            AddListener(MonsterEvents.Downgrade, () => heard.Add("Downgrade"));
            // One event stands for one item, so a counter falls by one per throw. Kinds without a
            // counter here change nothing.
            AddListener(CollectablesEvents.Thrown, type =>
            {
                model.BallsCounter -= type == CollectableType.Ball ? 1 : 0;
                model.EnergyCounter -= type == CollectableType.Energy ? 1 : 0;
                model.KeysCounter -= type == CollectableType.Key ? 1 : 0;
            });
        }
    }
}
