namespace Critterfold.Content;

/// <summary>Rockets that rise and burst.</summary>
internal static class Fireworks
{
    public const float RocketSeconds = 0.6f;

    // Low enough that the bursts open beside the chest, under the counters and the multiplier.
    private const float RocketSpeed = 6;

    /// <summary>It sets off from 1 up and 2 back.</summary>
    public static ParticleSystem Rocket(float x, Tone tone)
    {
        var rocket = new ParticleSystem
        {
            Material = Motes.Paint,
            Picture = Motes.Streak,
            StartColor = tone.Light,
            Burst = 1,
            Emitter = Emitter.Cone(0),
            Facing = ParticleFacing.Motion,
            Lifetime = RocketSeconds,
            Speed = RocketSpeed,
            Size = 0.5,
        };
        var bloom = Fx.Of(new ParticleSystem
        {
            Material = Motes.Paint,
            Picture = Motes.Sparkle,
            Colors = [tone.Main, tone.Light, Color.White],
            Delay = RocketSeconds,
            Burst = 44,
            Lifetime = (0.7, 1.1),
            Speed = (6, 7.5),
            Size = (0.45, 0.75),
            Gravity = 3,
            Drag = 3.2f,
            SizeOverLife = Fx.Pop,
        });
        bloom.SceneObject.At(0, RocketSpeed * RocketSeconds, 0);
        return Fx.Of(rocket, bloom).SceneObject.At(x, 1, 2).Require<ParticleSystem>();
    }
}
