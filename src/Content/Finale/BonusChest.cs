using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>The great chest at the end of a bonus level, heaped with gems. It opens towards -z, where the squad stands.</summary>
internal static class BonusChest
{
    private static readonly Vector3 Hinge = new(0, 1.75f, 1.05f);
    private static readonly Color Planks = Color.Hex(0x7A48D8);
    private static readonly Color Gold = Palette.Gold.Main;
    private static readonly Color[] Gems = [Palette.Pink.Main, Palette.Pink.Light, Palette.Violet.Light];

    private static readonly Model Coffer = new("Bonus chest", () =>
    [
        Cylinder(2.7, .3, bevel: .1).Paint(Palette.Cream.Main).Below(.14, Gold),
        Box(3.2, 1.4, 2, round: .1).At(0, 1, 0).Paint(Planks).Stripes(2, .62, 1.5, Planks.Darker(.12f)),
        Box(3.4, .24, 2.2, round: .08).Copies((0, .42, 0), (0, 1.64, 0)).Paint(Gold).Gloss(),
        Box(.34, 1.3, 2.14, round: .06).At(1.15, 1, 0).Paint(Gold).Gloss().Mirror(),
        Arc(.3, .06).Turn(z: 180).Turn(y: 90).At(1.68, 1.25, 0).Paint(Gold).Gloss().Mirror(),
        // The lock stays on the box, so that the front keeps its middle once the hasp has swung up with the lid.
        Puff(Outline.Scallop(6, .27, .23), .12).At(0, 1.08, -1.02).Paint(Gold).Gloss(),
        Group(
            Cylinder(.055, .1).Turn(x: 90).At(0, 1.12, -1.08),
            Box(.05, .13, .1, round: .01).At(0, 1.03, -1.08)).Paint(Planks.Darker(.6f)).NoOutline(),
        // Low and narrow enough that no jewel stands out through the shut lid or the band around the lock; jewels close
        // enough together, in two colours, that the heap reads as gems rather than as a pink mound.
        Sphere(1.3, .5, .72).Paint(Palette.Pink.Dark)
            .Studs(34, Jewel(.3).Paint(Palette.Pink.Light, Palette.Pink.Main), 34, 88)
            .Studs(12, Jewel(.24).Paint(Palette.Violet.Light, Palette.Violet.Main), 45, 80).At(0, 1.62, 0),
    ]);

    private static readonly Model Lid = new("Bonus chest lid", () =>
    [
        Group(
            Vault(1, 3.2).Paint(Planks),
            Vault(1.08, .34).At(1.15, 0, 0).Paint(Gold).Gloss().Mirror(),
            Box(3.4, .2, 2.2, round: .08).At(0, .1, 0).Paint(Gold).Gloss(),
            // The inside, seen once the lid is up: boards in shadow, not a bare pale panel.
            Box(2.9, .06, 1.7).Paint(Planks.Darker(.5f)).Stripes(3, -.85, .85, Planks.Darker(.38f), (0, 0, 1)).NoOutline(),
            Puff(Outline.Scallop(6, .52, .44), .24).At(0, 0, -1.14).Paint(Gold).Gloss(),
            Jewel(.27).Turn(x: -90).At(0, 0, -1.24).Paint(Palette.Pink.Main))
            .At(0, 0, -Hinge.Z),
    ]);

    public static ChestSettings Settings() => new()
    {
        Position = new(0, 0, 2.6f),
        FireworksDelay = 0.2f,
        FireworksInterval = 0.22f,
        FireworksLifetime = Fireworks.RocketSeconds,
    };

    public static SceneObject Build()
    {
        var lid = Lid.Node().At(Hinge);
        var burst = Fx.Of(
            Fx.Flash(Palette.Yellow.Light, 8, 0.5f),
            Fx.Shockwave(Palette.Gold.Light, 12, 0.6f),
            Fx.Scatter(Motes.Star, 16, 12, 0.7f, Palette.Yellow.Main, Color.White));
        var fountain = Fx.Of(Fountain());
        ParticleSystem[] fireworks =
        [
            Fireworks.Rocket(-2.4f, Palette.Pink), Fireworks.Rocket(2.4f, Palette.Teal),
            Fireworks.Rocket(-1, Palette.Gold), Fireworks.Rocket(1.2f, Palette.Violet),
        ];

        return Node("Bonus chest", Coffer.Node(), lid, burst.SceneObject.At(0, 2, 0), fountain.SceneObject.At(0, 2, -0.2f))
            .Holding(fireworks.Select(firework => firework.SceneObject))
            .With(new ChestView
            {
                _openAnimation = lid.Add(new TweenRotation
                {
                    _transform = lid.Transform,
                    _endValue = new(105, 0, 0),
                    _easing = EasingType.BackOut,
                    _timings = new(0.45f),
                }),
                _openFX = burst,
                _gemsFountainFX = fountain,
                _fireworks = fireworks,
            })
            .Hidden();
    }

    private static Shape Jewel(double radius) =>
        Prism(6, (0, -radius * .6), (radius, radius * .25), (radius * .6, radius * .65), (0, radius * .65)).Gloss();

    /// <summary>Half a barrel, lying along x.</summary>
    private static Shape Vault(double radius, double length) =>
        Cylinder(radius, length, bevel: .06).At(0, -length / 2, 0).Turn(z: 90)
            .Keep(point => -point.Y).Scale(1, .85, 1).At(0, .1, 0);

    private static ParticleSystem Fountain() => new()
    {
        Material = Motes.Paint,
        Picture = Motes.Gem,
        Colors = Gems,
        Delay = 0.1f,
        Burst = 24,
        Rate = 45,
        Duration = 2.2f,
        Emitter = Emitter.Cone(26, radius: 0.7f),
        Lifetime = (1.1, 1.4),
        Speed = (7, 11),
        Size = (0.4, 0.7),
        Angle = (-40, 40),
        Spin = (-200, 200),
        Gravity = 16,
        SizeOverLife = Curve.Linear((0, 0.5f), (0.1f, 1), (0.9f, 1), (1, 0)),
    };
}
