using System.Runtime.InteropServices;

namespace Critterfold.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lies level, like a shock wave on the ground.</summary>
    Up,

    /// <summary>Points the way it flies and stretches with its speed, like a spark.</summary>
    Motion,

    /// <summary>Turns over and over, like paper.</summary>
    Tumble,
}

/// <summary>
/// Throws out and draws small pictures; sizes and speeds scale with its object's x scale. Playing, stopping and clearing
/// reach the systems below it as well, so a tree of them is one effect.
/// </summary>
public sealed class ParticleSystem : QuadRenderer
{
    private const float StretchPerSpeed = 0.22f;

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _hasBurst;
    private float _age;
    private float _owed;
    private Vector3 _lastPosition;

    /// <summary>The part of the material's texture that each particle shows.</summary>
    public Rect Picture { get; init; } = QuadBatch.WholeTexture;

    public bool PlayOnEnable { get; init; }
    public float Delay { get; init; }

    /// <summary>How many particles leave at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission, counted after <see cref="Delay"/>; infinite, until stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Emitter Emitter { get; init; } = Emitter.Point;

    /// <summary>Whether particles move, turn and scale with the object, or are left behind in the world.</summary>
    public bool IsAttached { get; init; }

    /// <summary>May be infinite, for a glow that lasts until it is stopped.</summary>
    public Spread Lifetime { get; init; } = 0.6;

    public Spread Speed { get; init; } = 0;
    public Spread Size { get; init; } = 0.3;

    /// <summary>In degrees, as is <see cref="Spin"/> each second.</summary>
    public Spread Angle { get; init; } = 0;

    public Spread Spin { get; init; } = 0;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>
    /// For glows: each camera-facing particle is drawn where the near side of a ball of its size would be, at the same
    /// size on screen, so that the ground it reaches into does not cut it off along a line.
    /// </summary>
    public bool IsRound { get; init; }

    /// <summary>Multiplies the colour of the particles to come.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve? SizeOverLife { get; init; }
    public Gradient? ColorOverLife { get; set; }

    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Starts afresh; particles still in flight fly on, unless their lifetime is infinite.</summary>
    public void Play() => ForEachBelow(Transform, static system => system.Begin());

    /// <summary>Emits no more; particles in flight fly on, unless their lifetime is infinite.</summary>
    public void Stop() => ForEachBelow(Transform, static system => system.End());

    /// <summary>Stops, and removes the particles in flight.</summary>
    public void Clear() => ForEachBelow(Transform, static system => system.Reset());

    public override void Emit(QuadBatch quads)
    {
        if (_particles.Count == 0)
            return;

        var (toWorld, scale) = IsAttached ? (Transform.LocalToWorld, MathF.Abs(Transform.WorldScale.X)) : (Matrix4x4.Identity, 1);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * scale * (SizeOverLife?.Evaluate(life) ?? 1) / 2;
            var color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
            var (right, up) = AxesOf(particle, quads, toWorld);
            var center = Vector3.Transform(particle.Position, toWorld);
            if (IsRound && Facing == ParticleFacing.Camera)
                (center, half) = NearSide(center, half, quads.CameraPosition);
            quads.Add(center, right * half, up * half, color, Picture);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    private protected override void OnPresent()
    {
        if (!IsPlaying)
            return;

        var seconds = Time.Delta;
        Fly(seconds);
        if (_isEmitting)
            EmitDue(seconds);
    }

    private static void ForEachBelow(Transform transform, Action<ParticleSystem> action)
    {
        if (transform.SceneObject.Get<ParticleSystem>() is { } system)
            action(system);
        foreach (var child in transform.Children)
            ForEachBelow(child, action);
    }

    private void Begin()
    {
        End();
        (_isEmitting, _hasBurst, _age, _owed) = (IsActiveAndEnabled, false, -Delay, 0);
    }

    private void End()
    {
        _isEmitting = false;
        if (float.IsInfinity(Lifetime.Max))
            _particles.Clear();
    }

    private void Reset()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    private void Fly(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (particle.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitDue(float seconds)
    {
        _age += seconds;
        if (_age < 0)
            return;

        if (!_hasBurst)
        {
            (_hasBurst, _lastPosition) = (true, Transform.Position);

            // Room for all there will ever be, so that a steady stream never grows the list in mid-run. A stream of
            // particles that last until stopped has no such bound.
            var isBounded = Rate > 0 && float.IsFinite(Lifetime.Max);
            _particles.EnsureCapacity(Burst + (isBounded ? (int)(Rate * Lifetime.Max) + 2 : 0));
            for (var i = 0; i < Burst; i++)
                Launch(Vector3.Zero);
        }

        // Spread along the way since the last frame, so that a fast emitter leaves a line and not clumps.
        _owed += Rate * seconds;
        var count = (int)_owed;
        _owed -= count;
        for (var i = 0; i < count; i++)
            Launch((_lastPosition - Transform.Position) * i / count);

        _lastPosition = Transform.Position;
        _isEmitting = Rate > 0 && _age < Duration;
    }

    private void Launch(Vector3 behind)
    {
        var (position, direction) = Emitter.Draw();
        var scale = IsAttached ? 1 : MathF.Abs(Transform.WorldScale.X);
        _particles.Add(new Particle
        {
            Position = IsAttached ? position : Transform.TransformPoint(position) + behind,
            Velocity = (IsAttached ? direction : Transform.Rotation * direction) * (Speed.Draw() * scale),
            Gravity = Gravity * scale,
            Size = Size.Draw() * scale,
            Stretch = StretchPerSpeed / Math.Max(scale, 1),
            Lifetime = Lifetime.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Color = Colors[Chance.Looks.Range(0, Colors.Length)] * StartColor,
        });
    }

    // Along the line to the eye the picture shrinks as it nears, by as much as perspective enlarges it. Half the way at
    // most, so that a camera inside the ball still sees it in front.
    private static (Vector3 Center, float Half) NearSide(Vector3 center, float half, Vector3 eye)
    {
        var distance = Vector3.Distance(center, eye);
        if (distance <= 0)
            return (center, half);

        var pull = MathF.Min(half, distance / 2);
        var kept = (distance - pull) / distance;
        return (Vector3.Lerp(eye, center, kept), half * kept);
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, QuadBatch quads, in Matrix4x4 toWorld)
    {
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
        switch (Facing)
        {
            case ParticleFacing.Up:
                return (new(cos, 0, sin), new(-sin, 0, cos));
            case ParticleFacing.Motion:
                var along = Vector3.ProjectOnPlane(Vector3.TransformNormal(particle.Velocity, toWorld), quads.CameraForward)
                    .Normalized;
                return (Vector3.Cross(along, quads.CameraForward), along * (1 + particle.Velocity.Length() * particle.Stretch));
            default:
                var flip = Facing == ParticleFacing.Tumble ? MathF.Cos(particle.Angle * 0.04f) : 1;
                return (quads.CameraRight * cos + quads.CameraUp * sin, (quads.CameraUp * cos - quads.CameraRight * sin) * flip);
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Gravity;
        public float Size;

        /// <summary>Length per unit of speed; less in an enlarged system, whose size has grown already.</summary>
        public float Stretch;

        public float Age;
        public float Lifetime;
        public float Angle;
        public float Spin;
    }
}
