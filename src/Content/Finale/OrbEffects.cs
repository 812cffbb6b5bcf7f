namespace Critterfold.Content;

/// <summary>The six power orbs. Each has its own colour and a motif that circles it, trails it and bursts from it.</summary>
internal static class OrbEffects
{
    public static OrbitsSettings Settings() => new()
    {
        OrbitPrefab = new("Orb", () => Node("Orb").Add(new OrbitView())),
        IncreasePowerLerp = 14,
        DecreasePowerLerp = 5,
        ShotDuration = 0.35f,
        HideChargeDuration = 0.12f,
        HideSphereDuration = 0.1f,
        // All six go off at once, or so, rather than a glow hanging on while they take their turns.
        NovaDelay = 0.025f,
        ChargeScaleRange = new(0.35f, 1.35f),
        SphereScaleRange = new(0.6f, 1.35f),
        NovaScaleRange = new(0.6f, 1.1f),
        StartPointOffset = new(0, 2.7f, 0.6f),
        EndPointOffset = new(0, 1.3f, -0.5f),
        _data =
        [
            Orb(OrbitType.Orange, 0xFF8A1F, 0xFFD84A, Motes.Drop),
            Orb(OrbitType.Green, 0x2FC95A, 0xC6F75A, Motes.Leaf),
            Orb(OrbitType.Blue, 0x2A8CFF, 0x9FEBFF, Motes.Shard),
            Orb(OrbitType.Purple, 0x8440F0, 0xD6A8FF, Motes.Swirl),
            Orb(OrbitType.Pink, 0xFF52B0, 0xFFC4E6, Motes.Heart),
            Orb(OrbitType.Yellow, 0xFFC61A, 0xFFF7A8, Motes.Bolt),
        ],
    };

    private static OrbitData Orb(OrbitType type, uint deep, uint pale, Rect motif)
    {
        var (outer, inner) = (Color.Hex(deep), Color.Hex(pale));
        return new(type,
            new($"{type} charge", () => Ball(outer, inner, Gathering(motif, outer, inner))),
            new($"{type} sphere", () => Ball(outer, inner, Stream(motif, outer, inner))),
            // Short and tight: the camera flies through this spot soon after the kick, and a wide glow left hanging
            // there veils the road and the rival's launch. The sparks and the motifs carry the punch.
            new($"{type} nova", () => Fx.Of(
                Fx.Flash(inner, 2.6f, 0.12f, Motes.Impact),
                Fx.Flash(outer, 3.1f, 0.15f),
                Fx.Shockwave(outer, 3.6f, 0.2f, ParticleFacing.Camera),
                Fx.Sparks(14, 18, 0.5f, inner, Color.White),
                Fx.Scatter(motif, 10, 12, 0.6f, outer, inner))));
    }

    private static ParticleSystem Ball(Color outer, Color inner, ParticleSystem motifs) => Fx.Of(
        Layer(Motes.Glow, outer.WithAlpha(0.8f), 2.3f),
        Layer(Motes.Impact, outer, 1.45f, spin: 260),
        Layer(Motes.Dot, inner, 0.95f),
        Layer(Motes.Sparkle, Color.White, 1.05f, spin: -150),
        motifs);

    private static ParticleSystem Layer(Rect mote, Color color, float size, float spin = 0) => new()
    {
        Material = Motes.Paint,
        Picture = mote,
        StartColor = color,
        Burst = 1,
        IsAttached = true,
        Lifetime = double.PositiveInfinity,
        Size = size,
        Spin = spin,
    };

    private static ParticleSystem Gathering(Rect motif, params Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = motif,
        Colors = colors,
        Rate = 22,
        IsAttached = true,
        Emitter = Emitter.Sphere(1.4f),
        Lifetime = 0.4,
        Speed = -2.6,
        Size = (0.25, 0.42),
        Angle = (0, 360),
        Spin = (-240, 240),
        SizeOverLife = Fx.Twinkle,
    };

    private static ParticleSystem Stream(Rect motif, params Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = motif,
        Colors = colors,
        Rate = 70,
        Emitter = Emitter.Sphere(0.3f),
        Lifetime = (0.25, 0.4),
        Speed = (0.5, 2),
        Size = (0.4, 0.7),
        Angle = (0, 360),
        SizeOverLife = Fx.Shrink,
    };
}
