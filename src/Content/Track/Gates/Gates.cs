/*
 * Builds the node trees of the monster, evolution and chest gates, each inside a template's lambda
 * that returns the gate's view. A lambda makes its sign and effects first, nests them with the
 * models, captures nodes and renderers through out variables, and last hands these to the view's
 * fields. Looks that fold away sit under the Ducking wrappers; triggers and effects stay outside,
 * as a collider would shrink with its parent. The hero arrives from -z, over a lane that starts at
 * -9.
 */
using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The templates of the three kinds of gate. Each is 3 m wide, with its throwing lane on the road before it.</summary>
internal static class Gates
{
    // Narrower than the painted lane, so that between two gates side by side, 3.5 m apart as the levels place them, the
    // gap is wider than the hero and he is never in two lanes at once.
    private const float ZoneWidth = 2.5f;
    private const int ChestGems = 12;

    // Dark grounds, against which the yellow things that fly over them stand out.
    private static readonly Material EnergyLane = GateLooks.LaneOf(Color.Hex(0x2B2F86), Energy);
    /// <summary>
    /// The sign's face is painted with both of these colours, and its rim stays white whatever they
    /// are.
    /// </summary>
    private static readonly Material EnergyBoard = GateLooks.TwoTone(Color.Hex(0x5560C9), Color.Hex(0x373C8F));
    private static readonly Material KeyLane = GateLooks.LaneOf(Color.Hex(0x8F4310), Gold);
    private static readonly Material KeyBoard = GateLooks.TwoTone(Wood, Wood.Darker(.3f));

    /// <summary>
    /// The arch and the lane get no material here and the board just the default one; their
    /// renderers go to the view instead. Until a two-tone material is set, the arch and the board
    /// show their raw red, green and blue masks.
    /// </summary>
    public static readonly Template<MonsterGateView> Monster = new("Monster gate", () =>
    {
        var sign = GateSign.Build(Icons.Egg, Material.Default);
        var (cheer, motes) = (Cheer(Motes.Heart, Pink, Cream, Teal), Drift(Motes.Sparkle, startsAtOnce: true));
        // With returns the node and Add the component, so Add has to end the chain. Its argument
        // is evaluated after the tree is built, by when arch, lane and target are set.
        return Node("Monster gate",
                Ducking.OncePassed(
                    // The hero runs through the arch, which would otherwise stand between him and the camera.
                    Ducking.RunThrough(
                        Node("Arch", GateModels.Arch.Node().Its(out MeshRenderer arch), sign.Root.At(0, 3.45f, -.3f))),
                    Node("Lane").With(new MeshRenderer { Mesh = GateLooks.Lane }, out var lane)),
                Node("Target", cheer.SceneObject).At(0, .6f, 0).As(out var target),
                motes.SceneObject)
            .With(LaneZone())
            .Add(new MonsterGateView
            {
                _counterText = sign.Counter,
                _chargeMeter = sign.Meter,
                _isHidableCounter = true,
                _targetTransform = target.Transform,
                _chargedFX = cheer,
                _particlesFX = motes,
                _gateRenderer = arch,
                _trackRenderer = lane,
                _textRenderer = sign.Board,
            });
    });

    /// <summary>
    /// Two triggers sit on nodes of their own, so that the view can tell the lane from the field.
    /// Both hang with the looks on the slider, which the view gets as _gateTransform: moving it
    /// shifts the gate whole while the root stays put.
    /// </summary>
    public static readonly Template<EvoGateView> Evolution = new("Evolution gate", () =>
    {
        var sign = GateSign.Build(Icons.Energy, EnergyBoard, isIconInText: true);
        // These motes don't play on enable, unlike the other gates'; they wait until something
        // plays them.
        var (cheer, motes) = (Cheer(Motes.Bolt, Energy, Amber, Lime), Drift(Motes.Sparkle, startsAtOnce: false));
        // Reaches from the road to 2.8, the height of the painted field, and from z = -.15 to .15.
        // The lane's zone ends at -1, which leaves .85 between the two.
        var fieldZone = new BoxCollider { IsTrigger = true, Center = new(0, 1.4f, 0), Size = new(ZoneWidth, 2.8f, .3f) };
        var slider = Node("Slider",
            Ducking.OncePassed(
                GateModels.Portal.Node(),
                sign.Root.At(0, 3.4f, -.35f),
                Node("Lane", GateLooks.LaneMark(Icons.Energy))
                    .With(new MeshRenderer { Mesh = GateLooks.Lane, Material = EnergyLane }, out var lane)),
            // The field goes with the arrow: left standing, it would tint the hero and the squad as they run on behind it.
            Ducking.RunThrough(Node("Field").With(new MeshRenderer { Mesh = GateLooks.Field }, out var field)),
            Node("Target", Ducking.RunThrough(GateModels.Arrow.Node().Its(out MeshRenderer arrow)), cheer.SceneObject)
                .At(0, 1.5f, -.15f).As(out var target),
            Zone("Field zone", fieldZone, out var fieldTrigger),
            Zone("Lane zone", LaneZone(), out var laneTrigger),
            motes.SceneObject);
        return Node("Evolution gate", slider).Add(new EvoGateView
        {
            _counterText = sign.Counter,
            _chargeMeter = sign.Meter,
            _isHidableCounter = true,
            _targetTransform = target.Transform,
            _chargedFX = cheer,
            _particlesFX = motes,
            _isInverted = false,
            _gateTransform = slider.Transform,
            _arrowTransform = arrow.Transform,
            _counterObject = sign.Root,
            _chargeTrack = lane.SceneObject,
            _arrowRenderer = arrow,
            _fieldRenderer = field,
            _fieldTrigger = fieldTrigger,
            _trackTrigger = laneTrigger,
        });
    });

    public static readonly Template<ChestGateView> Chest = new("Chest gate", () =>
    {
        var sign = GateSign.Build(Icons.Key, KeyBoard);
        var (cheer, motes) = (Cheer(Motes.Star, Gold, Cream, Amber), Drift(Motes.Sparkle, startsAtOnce: true));
        // Drift sets no colour, so this tint stays with the chest gate.
        motes.StartColor = Gold.Lighter(.4f);
        // Made into an array at once, because it is read twice, for the nodes and for the view. A
        // lazy query would build a second dozen gems that hang nowhere in the tree.
        GemParticleView[] gems = [.. Enumerable.Range(0, ChestGems).Select(_ => FlyingGem())];
        // Left, right and then the higher middle one, .15 s apart.
        ParticleSystem[] fireworks =
            [Firework(-1.4f, 3, Pink, .05f), Firework(1.4f, 3.3f, Teal, .2f), Firework(0, 4, Gold, .35f)];
        // The target sits at the chest's lock plate, .75 up and .55 towards the hero. The gems'
        // container starts hidden, and the view gets it together with the gems.
        return Node("Chest gate",
                Ducking.OncePassed(
                    Node("Mat").With(new MeshRenderer { Mesh = GateModels.ChestMat.Mesh, CastsShadow = false }),
                    GateModels.Chest.Node().As(out var chest),
                    Ui.WorldCaption("", .8f, out var rewards, Icons.Gem).At(0, 1.95f, 0).Turned(GateSign.Lean, 0, 0),
                    sign.Root.At(0, 3.2f, .1f),
                    Node("Lane", GateLooks.LaneMark(Icons.Key))
                        .With(new MeshRenderer { Mesh = GateLooks.Lane, Material = KeyLane })),
                Node("Target", cheer.SceneObject).At(0, .75f, -.55f).As(out var target),
                Node("Gems", gems.Select(gem => gem.SceneObject)).At(0, 1.9f, 1).Hidden().As(out var gemsContainer),
                Node("Fireworks", fireworks.Select(firework => firework.SceneObject)),
                motes.SceneObject)
            .With(LaneZone())
            .Add(new ChestGateView
            {
                _counterText = sign.Counter,
                _chargeMeter = sign.Meter,
                _isHidableCounter = true,
                _targetTransform = target.Transform,
                _chargedFX = cheer,
                _particlesFX = motes,
                _rewardsText = rewards,
                _chestTransform = chest.Transform,
                _gemsContainer = gemsContainer,
                _gems = gems,
                _fireworksFX = fireworks,
            });
    });

    // It ends short of the gate, so that the last throw still flies forwards.
    private static BoxCollider LaneZone() => new()
    {
        IsTrigger = true,
        Center = new(0, 1, -GateLooks.LaneLength / 2 - .5f),
        Size = new(ZoneWidth, 2, GateLooks.LaneLength - 1),
    };

    private static SceneObject Zone(string name, Collider collider, out TriggerComponent trigger) =>
        Node(name).With(collider).With(new TriggerComponent { _collider = collider }, out trigger);

    private static GemParticleView FlyingGem() => Node("Gem")
        .With(new MeshRenderer { Mesh = PickUpModels.Gem.Mesh, CastsShadow = false }, out var renderer)
        .With(Fx.Ribbon(Pink, width: .2f, seconds: .08f), out var trail)
        .Scaled(.7f)
        .Add(new GemParticleView { _renderer = renderer, _trailRenderer = trail });

    /// <summary>
    /// The first colour also tints the flash, so at least one must be given, or the index fails.
    /// Fx.Of joins the four bursts into one system for the view's single _chargedFX.
    /// </summary>
    private static ParticleSystem Cheer(Rect mote, params Color[] colors) => Fx.Of(
        Fx.Flash(colors[0], 3, .16f),
        Fx.Shockwave(Color.White, 5, .35f, ParticleFacing.Camera),
        Fx.Scatter(mote, 10, 14, .5f, colors),
        Fx.Sparks(10, 16, .25f, colors));

    private static ParticleSystem Firework(float x, float y, Color color, float delay)
    {
        var stars = Fx.Of(new ParticleSystem
        {
            Material = Motes.Paint,
            Picture = Motes.Star,
            Colors = [color, color, color.Lighter(.6f)],
            Delay = delay,
            Burst = 22,
            Lifetime = (.45, .7),
            Speed = (7, 8),
            Size = (.3, .5),
            Spin = (-300, 300),
            Gravity = 5,
            Drag = 4,
            SizeOverLife = Fx.Pop,
        });
        // Moves the node in place, to 4 m beyond the gate as the hero comes to it.
        stars.SceneObject.At(x, y, 4);
        return stars;
    }

    /// <summary>
    /// Seven motes a second, living 1.15 s on average, keep about 8 in the air.
    /// </summary>
    private static ParticleSystem Drift(Rect mote, bool startsAtOnce)
    {
        var motes = Fx.Of(new ParticleSystem
        {
            Material = Motes.Paint,
            Picture = mote,
            PlayOnEnable = startsAtOnce,
            IsAttached = true,
            Rate = 7,
            Emitter = Emitter.Box(2.4f, 1.4f, .8f),
            Lifetime = (.9, 1.4),
            Speed = (.5, 1.1),
            Size = (.22, .42),
            SizeOverLife = Fx.Twinkle,
        });
        motes.SceneObject.At(0, .9f, -.3f);
        return motes;
    }
}
