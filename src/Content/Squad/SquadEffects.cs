namespace Critterfold.Content;

/// <summary>What plays round a figure, from its feet, when it runs, grows or is hurt.</summary>
internal static class SquadEffects
{
    private static readonly Color Gold = Color.Hex(0xFFD83D);
    private static readonly Color Spring = Color.Hex(0x6FF07A);
    private static readonly Color Dust = Color.Hex(0xE4DDF5);

    /// <summary>A ring on the ground, a flash, and stars and arrows that rise.</summary>
    public static ParticleSystem PowerUp() => Fx.Of(
        Rising(Motes.Arrow, 9, 0.42f, Spring, Color.White),
        Rising(Motes.Sparkle, 14, 0.36f, Gold, Color.White),
        Raised(0.08f, Fx.Shockwave(Gold, 3, 0.4f)),
        // The flash is faint because it adds to the body's own gold wash; the ring and the stars carry the moment.
        Raised(0.9f, Fx.Flash(Gold.WithAlpha(0.16f), 3, 0.25f), Fx.Scatter(Motes.Star, 10, 6, 0.42f, Gold)));

    /// <summary>A burst of hearts for a new friend.</summary>
    public static ParticleSystem Joy() => Fx.Of(
        Rising(Motes.Heart, 8, 0.46f, Color.Hex(0xFF6FB1), Color.Hex(0xFFA9D2)),
        Raised(0.08f, Fx.Shockwave(Color.White, 3, 0.45f)),
        Raised(0.7f, Fx.Scatter(Motes.Sparkle, 10, 6, 0.4f, Gold, Color.White)));

    /// <summary>A puff of dust and a few stars seen.</summary>
    public static ParticleSystem Knock() => Fx.Of(
        Fx.Smoke(9, 0.7f, Dust, Color.White),
        Raised(0.9f, Fx.Scatter(Motes.Star, 6, 5, 0.36f, Gold, Color.White)));

    public static ParticleSystem Footfall() => Raised(0.1f, Fx.Smoke(3, 0.26f, Color.White.WithAlpha(0.8f)));

    private static ParticleSystem Raised(float height, ParticleSystem first, params ParticleSystem[] others)
    {
        Fx.Of(first, others).SceneObject.At(0, height, 0);
        return first;
    }

    private static ParticleSystem Rising(Rect mote, int count, float size, params Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = mote,
        Colors = colors,
        Burst = count / 2,
        Rate = count * 2,
        Duration = 0.25f,
        IsAttached = true,
        Emitter = Emitter.Ring(0.7f, degreesUp: 82),
        Lifetime = (0.5, 0.8),
        Speed = (2.5, 5),
        Drag = 1.5f,
        Size = (size * 0.7, size),
        SizeOverLife = Fx.Pop,
    };
}
