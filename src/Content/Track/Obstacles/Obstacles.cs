/*
 * Builds each hazard as a root that draws the fixed base and holds the view, with a moving part
 * below it that the view gets as _transform. Hurts tags a node and gives it the trigger: the
 * part's node as a rule, so that the trigger moves along, but the root for the saw. A trigger's
 * centre counts from the pivot of the node it is on.
 */
using static Critterfold.Content.TrackColors;

namespace Critterfold.Content;

/// <summary>The templates of the hazards. Each has a single trigger, so that one blow is never counted twice.</summary>
internal static class Obstacles
{
    /// <summary>
    /// The trigger is on the root, as a box on the blade would turn with it. It stops at 1.4, short
    /// of the blade's top at .42 + 1.15 = 1.57.
    /// </summary>
    public static readonly Template<ObstacleSawView> Saw = new("Saw", () =>
        Node("Saw",
            ObstacleModels.SawBlade.Node().At(0, .42f, 0).As(out var blade),
            Node("Sparks").With(Sparks()).At(0, .3f, -.1f))
        .With(Drawn(ObstacleModels.SawSlot))
        .Hurts(new BoxCollider { IsTrigger = true, Center = new(0, .7f, 0), Size = new(1.9f, 1.4f, .2f) })
        .Add(new ObstacleSawView { _type = ObstacleType.Saw, _transform = blade.Transform }));

    /// <summary>
    /// A capsule reaches equally far whichever way the roller turns; .65 is about halfway along
    /// spikes that run from .42 to .84.
    /// </summary>
    public static readonly Template<ObstacleColumnView> Column = new("Column", () =>
        Node("Column", ObstacleModels.SpikedRoller.Node().Hurts(Upright(radius: .65f)).As(out var roller))
        .With(Drawn(ObstacleModels.Plinth))
        .Add(new ObstacleColumnView { _type = ObstacleType.Column, _transform = roller.Transform }));

    public static readonly Template<ObstacleRailColumnView> RailColumn = new("Rail column", () =>
        Node("Rail column", ObstacleModels.Shredder.Node().Hurts(Upright(radius: .65f)).As(out var shredder))
        .With(Drawn(ObstacleModels.Rail))
        .Add(new ObstacleRailColumnView { _type = ObstacleType.RailColumn, _transform = shredder.Transform }));

    /// <summary>
    /// From the pivot at .9 the box covers .05 to 1.15 above the road, and it reaches 2.8 along the
    /// arm, nearly to the blade's tip at 2.85.
    /// </summary>
    public static readonly Template<ObstacleAxeView> Axe = new("Axe", () =>
        Node("Axe", ObstacleModels.AxeArm.Node().At(0, .9f, 0).As(out var arm)
            .Hurts(new BoxCollider { IsTrigger = true, Center = new(1.25f, -.3f, 0), Size = new(3.1f, 1.1f, .6f) }))
        .With(Drawn(ObstacleModels.AxePost))
        .Add(new ObstacleAxeView { _type = ObstacleType.Axe, _transform = arm.Transform }));

    public static readonly Template<ObstacleDoubleAxeView> DoubleAxe = new("Double axe", () =>
        Node("Double axe", ObstacleModels.Chopper.Node().At(0, .5f, 0).As(out var chopper)
            .Hurts(new BoxCollider { IsTrigger = true, Center = new(0, 1.3f, 0), Size = new(.8f, 3.2f, .3f) }))
        .With(Drawn(ObstacleModels.ChopperBed))
        .Add(new ObstacleDoubleAxeView { _type = ObstacleType.DoubleAxe, _transform = chopper.Transform }));

    /// <summary>
    /// The pivot matches the bearing of HammerBed. Turned 90 degrees about z, the head, 2.2 up the
    /// shaft, comes to x = 2.2 - 2.2 = 0, right over the mark. The curve starts and ends at .12, so
    /// a repeated cycle doesn't jump.
    /// </summary>
    public static readonly Template<ObstacleHammerView> Hammer = new("Hammer", () =>
        Node("Hammer", ObstacleModels.Hammer.Node().At(2.2f, .78f, 0).As(out var head)
            .Hurts(new BoxCollider { IsTrigger = true, Center = new(0, 1.2f, 0), Size = new(1, 3.1f, .9f) }))
        .With(Drawn(ObstacleModels.HammerBed))
        .Add(new ObstacleHammerView
        {
            _type = ObstacleType.Hammer,
            _transform = head.Transform,
            _angleRange = new(-14, 90),

            // The stroke runs from right to left: wind up, slam at 0.82, bounce, lie through the hero's arrival at 0.7, rise
            // (the stroke is played backwards: the cycle's time falls as the hero nears).
            _curve = new(
                new(0, .12f), new(.38f, .16f), new(.6f, 1), new(.76f, 1), new(.79f, .95f),
                new(.82f, 1, 0, -24), new(.9f, 0), new(1, .12f)),
        }));

    private static MeshRenderer Drawn(Model model) => new() { Mesh = model.Mesh };

    private static SceneObject Hurts(this SceneObject part, Collider trigger) => part.Tagged(Tags.Obstacle).With(trigger);

    /// <summary>
    /// Centred at 1 and 3 high, it spans -.5 to 2.5, which sinks most of the rounded lower end into
    /// the road.
    /// </summary>
    private static CapsuleCollider Upright(float radius) =>
        new() { IsTrigger = true, Center = new(0, 1, 0), Radius = radius, Height = 3 };

    private static ParticleSystem Sparks() => new()
    {
        Material = Motes.Paint,
        Picture = Motes.Streak,
        Colors = [Energy, Amber, Color.White],
        PlayOnEnable = true,
        Rate = 22,
        Emitter = Emitter.Ring(.9f, degreesUp: 55),
        Facing = ParticleFacing.Motion,
        Lifetime = (.2, .35),
        Speed = (3, 5.5),
        Size = .17,
        Gravity = 12,
        SizeOverLife = Fx.Shrink,
    };
}
