/*
 * Builds the scene tree of each pick-up from a look, which yields a visual, a burst and a trigger,
 * handed to a view function as one Parts record. Lying and Thrown wrap that work in a delegate, so
 * a template holds a recipe and each run of it makes its own parts. TrackPrefabs takes the lying
 * templates and TrackSettings.Throwing the thrown ones. Static fields are set in the order they
 * stand, so the looks must stay above the templates that capture them.
 */
using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The templates of the pick-ups that lie on the road, and of the copies that the hero throws.</summary>
internal static class PickUps
{
    private const float HoverHeight = .65f;
    private const float Reach = .5f;

    private static readonly Look EggLook = new(PickUpModels.Egg, Motes.Shard, Teal, Cream);
    private static readonly Look SnarecapLook = new(PickUpModels.Snarecap, Motes.Leaf, Amber, Lime);
    private static readonly Look EnergyLook = new(PickUpModels.Bolt, Motes.Bolt, Energy, Amber);
    private static readonly Look GemLook = new(PickUpModels.Gem, Motes.Sparkle, Pink, Violet);
    private static readonly Look KeyLook = new(PickUpModels.Key, Motes.Star, Gold, Cream) { Shines = true };
    private static readonly Look UpgraderLook = new(PickUpModels.Upgrader, Motes.Arrow, Green, Lime);
    private static readonly Look DowngraderLook = new(PickUpModels.Downgrader, Motes.Puff, DarkRed, Navy);

    public static readonly Template<BallView> Egg = Lying("Egg", EggLook, Ball);
    public static readonly Template<BallView> Snarecap = Lying("Snarecap", SnarecapLook, Ball);
    /// <summary>
    /// A member called Energy would hide the colour of that name from TrackColors, which EnergyLook
    /// needs.
    /// </summary>
    public static readonly Template<EnergyView> Bolt = Lying("Energy", EnergyLook, Spark);
    public static readonly Template<KeyView> Key = Lying("Key", KeyLook, ChestKey);

    /// <summary>
    /// Gems, upgraders and downgraders have no thrown template, so their views are filled in place
    /// and get no trail.
    /// </summary>
    public static readonly Template<GemView> Gem = Lying("Gem", GemLook, parts =>
        new GemView { _localTransform = parts.Visual, _collectFX = parts.Burst, _collider = parts.Trigger });

    public static readonly Template<UpgraderView> Upgrader = Lying("Upgrader", UpgraderLook, parts =>
        new UpgraderView { _localTransform = parts.Visual, _collectFX = parts.Burst, _collider = parts.Trigger });

    public static readonly Template<DowngraderView> Downgrader = Lying("Downgrader", DowngraderLook, parts =>
        new DowngraderView { _localTransform = parts.Visual, _collectFX = parts.Burst, _collider = parts.Trigger });

    // Only a thrown ball carries the tag, so that one lying near a waiting monster does not count as a hit.
    public static readonly Template<ThrowableView> ThrownEgg = Thrown("Thrown egg", EggLook, Ball, Tags.Ball);
    public static readonly Template<ThrowableView> ThrownSnarecap = Thrown("Thrown snarecap", SnarecapLook, Ball, Tags.Ball);
    public static readonly Template<ThrowableView> ThrownBolt = Thrown("Thrown energy", EnergyLook, Spark);
    /// <summary>
    /// Only Lying reads Shines, so a thrown key has the key's look without the twinkles.
    /// </summary>
    public static readonly Template<ThrowableView> ThrownKey = Thrown("Thrown key", KeyLook, ChestKey);

    /// <summary>
    /// Serves the lying and the thrown template alike. The trail is null for a lying ball, as Build
    /// leaves it out and Thrown alone adds one.
    /// </summary>
    private static BallView Ball(Parts parts) => new()
    {
        _localTransform = parts.Visual,
        _collectFX = parts.Burst,
        _collider = parts.Trigger,
        _trailRenderer = parts.Trail,
    };

    private static EnergyView Spark(Parts parts) => new()
    {
        _localTransform = parts.Visual,
        _collectFX = parts.Burst,
        _collider = parts.Trigger,
        _trailRenderer = parts.Trail,
    };

    private static KeyView ChestKey(Parts parts) => new()
    {
        _localTransform = parts.Visual,
        _collectFX = parts.Burst,
        _collider = parts.Trigger,
        _trailRenderer = parts.Trail,
    };

    /// <summary>
    /// The root carries the trigger and the view, while the visual and the burst hang side by side
    /// under a hover node. What is done to the visual's transform therefore does not reach the
    /// burst.
    /// </summary>
    private static Template<T> Lying<T>(string name, Look look, Func<Parts, T> view) where T : CollectableView => new(name, () =>
    {
        var parts = look.Build(Reach);
        if (look.Shines)
            parts.Visual.SceneObject.Holding(Node("Shine").With(Twinkles()));

        var hover = Node("Hover", parts.Visual.SceneObject, parts.Burst.SceneObject).At(0, HoverHeight, 0);
        // The trigger is on the root, outside the hover node, so its centre has to be raised as
        // well: with a radius of .5 it spans heights from .15 to 1.15.
        parts.Trigger.Center = new(0, HoverHeight, 0);
        return Node(name, hover).With(parts.Trigger).Add(view(parts));
    });

    /// <summary>
    /// Has no hover node: the visual and the burst hang directly under the root, which also scales
    /// them.
    /// </summary>
    private static Template<ThrowableView> Thrown(
        string name, Look look, Func<Parts, ThrowableView> view, string tag = "") => new(name, () =>
    {
        // The trail must be in the record before the view function reads it, hence the copy made
        // here.
        var parts = look.Build(reach: .3f) with { Trail = Fx.Ribbon(look.Main.Lighter(.2f), width: .5f, seconds: .2f) };
        parts.Trail.Enabled = false;
        return Node(name, parts.Visual.SceneObject, parts.Burst.SceneObject)
            .Scaled(.8f).Tagged(tag).With(parts.Trail).With(parts.Trigger).Add(view(parts));
    });

    /// <summary>
    /// Plays by itself once enabled, so no view holds a reference to it, unlike the burst.
    /// </summary>
    private static ParticleSystem Twinkles() => new()
    {
        Material = Motes.Paint,
        Picture = Motes.Sparkle,
        PlayOnEnable = true,
        IsAttached = true,
        Rate = 6,
        Emitter = Emitter.Sphere(.5f),
        Size = (.3, .5),
        SizeOverLife = Fx.Twinkle,
    };

    private sealed record Parts(Transform Visual, ParticleSystem Burst, Collider Trigger, Trail? Trail = null);

    /// <summary>
    /// Within PickUps this hides the namespace's own Look class. Main tints the shockwave, the
    /// spray and the thrown trail; Accent goes to the spray alone.
    /// </summary>
    private sealed record Look(Model Model, Rect Mote, Color Main, Color Accent)
    {
        public bool Shines { get; init; }

        /// <summary>
        /// Called inside the templates' delegates, not once per look, so Lying can move a trigger's
        /// centre without moving that of another copy.
        /// </summary>
        public Parts Build(float reach) => new(
            Model.Node().Transform,
            Fx.Of(Fx.Shockwave(Main.Lighter(.3f), 2.3f, .22f), Spray()),
            new SphereCollider { IsTrigger = true, Radius = reach });

        // Thrown up and ahead at about the hero's speed, or the camera would leave the bits behind at once.
        private ParticleSystem Spray() => Node("Spray").Turned(55, 0, 0).Add(new ParticleSystem
        {
            Material = Motes.Paint,
            Picture = Mote,
            Colors = [Main, Accent],
            Burst = 7,
            Emitter = Emitter.Cone(32),
            Lifetime = (.35, .55),
            Speed = (11, 15),
            Size = (.4, .62),
            Angle = (-40, 40),
            Spin = (-300, 300),
            Gravity = 14,
            Drag = 1,
            SizeOverLife = Fx.Pop,
        });
    }
}
