namespace Critterfold.Content;

/// <summary>
/// The usual layers of an effect. <c>Fx.Of(Fx.Flash(gold, 2), Fx.Scatter(Motes.Star, 8, 5, 0.3f, gold))</c> is one
/// system that plays them together.
/// </summary>
internal static class Fx
{
    /// <summary>Swells at once, then shrinks away.</summary>
    public static readonly Curve Pop = Curve.Eased((0, 0.3f), (0.15f, 1), (0.6f, 0.8f), (1, 0));

    public static readonly Curve Shrink = Curve.Linear((0, 1), (1, 0));
    public static readonly Curve Expand = new(new Keyframe(0, 0.1f, 0, 2.6f), new Keyframe(1, 1));
    public static readonly Curve Twinkle = Curve.Eased((0, 0), (0.4f, 1), (1, 0));
    public static readonly Gradient FadeOut = new((0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Hangs the other layers' objects under the first's, making an object for any layer that has none, and returns the
    /// first.
    /// </summary>
    public static ParticleSystem Of(ParticleSystem first, params ParticleSystem[] others)
    {
        var root = first.SceneObject ?? Node("Effect").With(first);
        root.Holding(others.Select(layer => layer.SceneObject ?? Node("Layer").With(layer)));
        return first;
    }

    /// <param name="round">For a glow so wide that the ground would cut it off: see <see cref="ParticleSystem.IsRound"/>.</param>
    public static ParticleSystem Flash(
        Color color, float size, float seconds = 0.25f, Rect? mote = null, bool round = false) => new()
    {
        Material = mote == null ? Motes.Light : Motes.Paint,
        Picture = mote ?? Motes.Glow,
        StartColor = color,
        Burst = 1,
        IsAttached = true,
        IsRound = round,
        Lifetime = seconds,
        Size = size,
        Angle = (0, 360),
        SizeOverLife = Expand,
        ColorOverLife = FadeOut,
    };

    /// <summary>A ring that spreads over the ground, or towards the camera.</summary>
    public static ParticleSystem Shockwave(
        Color color, float size, float seconds = 0.4f, ParticleFacing facing = ParticleFacing.Up, bool round = false) => new()
        {
            Material = Motes.Paint,
            Picture = Motes.Ring,
            StartColor = color,
            Burst = 1,
            IsAttached = true,
            IsRound = round,
            Facing = facing,
            Lifetime = seconds,
            Size = size,
            SizeOverLife = Expand,
            ColorOverLife = FadeOut,
        };

    /// <summary>Spinning bits thrown all round.</summary>
    public static ParticleSystem Scatter(Rect mote, int count, float speed, float size, params Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = mote,
        Colors = colors,
        Burst = count,
        IsAttached = true,
        Lifetime = (0.4, 0.7),
        Speed = (speed * 0.5, speed),
        Size = (size * 0.6, size),
        Angle = (0, 360),
        Spin = (-300, 300),
        Gravity = speed,
        Drag = 3,
        SizeOverLife = Pop,
    };

    public static ParticleSystem Sparks(int count, float speed, float size, params Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = Motes.Streak,
        Colors = colors,
        Burst = count,
        IsAttached = true,
        Facing = ParticleFacing.Motion,
        Lifetime = (0.25, 0.5),
        Speed = (speed * 0.6, speed),
        Size = size,
        Drag = 4,
        SizeOverLife = Shrink,
    };

    /// <summary>A ring of little clouds, as round a landing.</summary>
    public static ParticleSystem Smoke(int count, float size, params Color[] colors) => new()
    {
        Material = Motes.Paint,
        Picture = Motes.Puff,
        Colors = colors,
        Burst = count,
        Emitter = Emitter.Ring(size * 0.3f, degreesUp: 20),
        Lifetime = (0.4, 0.7),
        Speed = (size * 2.5, size * 5),
        Size = (size * 0.7, size),
        Angle = (-30, 30),
        Gravity = -size * 2,
        Drag = 5,
        SizeOverLife = Pop,
    };

    /// <summary>One picture that stays with its object until it is stopped: a core or a halo.</summary>
    public static ParticleSystem Halo(Rect mote, Color color, float size, float spin = 0, Material? material = null) => new()
    {
        Material = material ?? Motes.Paint,
        Picture = mote,
        StartColor = color,
        PlayOnEnable = true,
        Burst = 1,
        IsAttached = true,
        Lifetime = double.PositiveInfinity,
        Size = size,
        Spin = spin,
    };

    public static Trail Ribbon(Color color, float width, float seconds = 0.25f) =>
        new() { Material = Motes.Paint, Picture = Motes.Dot, Color = color, Width = width, Seconds = seconds };
}
