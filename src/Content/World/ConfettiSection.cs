/*
 * Builds three sets of confetti cannons, regular, bonus and boss, and a timing preset for each.
 * Build lays the sets out with Cannons, hangs them under one node that starts hidden, and gives
 * ConfettiView the three arrays. WarmUp makes a lone cannon by the same recipe, so an effect added
 * to Cannon is warmed up too.
 */
namespace Critterfold.Content;

/// <summary>The confetti cannons, which stand in pairs on either side of the beaten boss.</summary>
internal static class ConfettiSection
{
    private static readonly Color[] Party =
        [Color.Hex(0xFF5FB0), Color.Hex(0xFFD83D), Color.Hex(0x45E07A), Color.Hex(0x3DB8FF), Color.Hex(0xA66BFF), Color.White];

    private static readonly Color[] Gold = [Color.Hex(0xFFD83D), Color.Hex(0xFFAE1F), Color.White];

    /// <summary>
    /// Full size until 80% of a piece's life, then a straight shrink to nothing: one that lives 3
    /// seconds shrinks over its last 0.6.
    /// </summary>
    private static readonly Curve LastMoments = Curve.Linear((0.8f, 1), (1, 0));

    public static object[] Settings() =>
    [
        new ConfettiSettings
        {
            _regularPreset = new(Delay: 0.05f, Interval: 0.14f),
            _bonusPreset = new(),
            _bossPreset = new(Delay: 0.7f, Interval: 0.16f),
        },
    ];

    public static SceneObject Build()
    {
        var regular = Cannons(pairs: 2, apart: 2.8f, Party);
        var bonus = Cannons(pairs: 2, apart: 2.8f, Gold);
        var boss = Cannons(pairs: 3, apart: 4, Party);
        return Node("Confetti", regular.Concat(bonus).Concat(boss).Select(cannon => cannon.SceneObject))
            .With(new ConfettiView { _regularEffects = regular, _bonusEffects = bonus, _bossEffects = boss })
            .Hidden();
    }

    /// <summary>One cannon far below the road, fired while the loading screen still covers the game.</summary>
    public static SceneObject WarmUp()
    {
        var cannon = Cannon(Party);
        return Node("Warm-up", cannon.SceneObject).At(0, -20, 10).With(new EffectsInitializer { _effects = [cannon] });
    }

    private static ParticleSystem[] Cannons(int pairs, float apart, Color[] colors)
    {
        var cannons = new ParticleSystem[pairs * 2];
        for (var i = 0; i < cannons.Length; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            cannons[i] = Cannon(colors);
            // i / 2 divides whole numbers and so gives the pair's index: cannons 2 and 3 both
            // stand at 1.5 - 1 * 2.5 = -1, and a third pair at -3.5. The sign of side mirrors both
            // place and tilt.
            cannons[i].SceneObject.At(side * apart, 0.3f, 1.5f - i / 2 * 2.5f).Turned(0, 0, side * 12);
        }

        return cannons;
    }

    /// <summary>
    /// The stars are gold in every cannon; only the paper takes the given colours.
    /// </summary>
    private static ParticleSystem Cannon(Color[] colors) => Fx.Of(
        Shower(Motes.Paper, 70, colors),
        Shower(Motes.Star, 10, Gold),
        Fx.Flash(Color.White, 2.2f),
        Fx.Smoke(6, 0.8f, Color.White));

    private static ParticleSystem Shower(Rect mote, int count, Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = mote,
        Colors = colors,
        Burst = count,
        Emitter = Emitter.Cone(34, 0.2f),
        Speed = (8, 22),
        Drag = 2.6f,
        Gravity = 4.2f,
        Lifetime = (2.4, 3.6),
        Size = (0.24, 0.4),
        Angle = (0, 360),
        Spin = (-320, 320),
        Facing = ParticleFacing.Tumble,
        SizeOverLife = LastMoments,
    };
}
