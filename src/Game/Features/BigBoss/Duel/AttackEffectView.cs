/*
 * Draws the beam between two points, with its origin at the companion and its z axis towards the
 * boss. The controller poses it, then calls SetDistance, SetProgress and Animate each frame;
 * SetProgress uses the distance stored by SetDistance, so that order matters. The explosions are
 * played apart from this, at whichever source has lost.
 */
namespace Game.Features.BigBoss;

/// <summary>The duel's beam, along its own z: the companion's half is "left", the boss's "right".</summary>
internal sealed class AttackEffectView : Component
{
    /// <summary>The length at which the cones are modelled.</summary>
    public const float ConeSize = 10;

    /// <summary>
    /// Draws the glow and the twirl back from the meeting point, towards the companion.
    /// </summary>
    private const float CenterOffset = 0.01f;

    internal required Transform _container;
    internal required Transform _leftSource;
    internal required Transform _leftSourceInner;
    internal required Transform _leftCone;
    internal required Transform _leftConeInner;
    internal required Transform _leftConeOuter;
    internal required Transform _rightSource;
    internal required Transform _rightSourceInner;
    internal required Transform _rightCone;
    internal required Transform _rightConeInner;
    internal required Transform _rightConeOuter;
    internal required Transform _glow;
    internal required Transform _twirl;
    internal required ParticleSystem _leftExplosion;
    internal required ParticleSystem _rightExplosion;

    private float _distance;

    /// <summary>The beam's thickness.</summary>
    public void SetScale(float scale) => _container.SetScaleXY(scale, scale);

    public void SetDistance(float distance)
    {
        _distance = distance;
        _rightSource.SetLocalZ(distance);
        _rightCone.SetLocalZ(distance);
    }

    /// <summary>Where the two halves meet, from 0 at the companion to 1 at the boss.</summary>
    public void SetProgress(float progress)
    {
        _glow.SetLocalZ(_distance * progress - CenterOffset);
        _twirl.SetLocalZ(_distance * progress - CenterOffset);
        // The cones together fill the distance. At a distance of 20 and a progress of 0.25, the
        // left scale is 0.5, or 5 units, and the right one is -1.5, or 15 units; the minus sign
        // makes it run back from the boss.
        _leftCone.SetScaleZ(progress * _distance / ConeSize);
        _rightCone.SetScaleZ((1 - progress) * _distance / -ConeSize);
    }

    public void Animate(AttackEffectSettings settings, Vector3 cameraPosition)
    {
        Spin(settings.InnerRotationSpeed, _leftConeInner, _rightConeInner);
        Spin(settings.OuterRotationSpeed, _leftConeOuter, _rightConeOuter);
        Spin(settings.GlowRotationSpeed, _glow);
        Spin(settings.TwirlRotationSpeed, _twirl);
        _leftSource.LookAt(cameraPosition);
        _rightSource.LookAt(cameraPosition);

        // The sine runs from -1 to 1, so a pulse scale of 1 with an amplitude of 0.2 swings
        // between 0.8 and 1.2.
        var wave = (float)Math.Sin(Time.PreciseElapsed * settings.SourcePulseSpeed);
        var pulse = settings.SourcePulseScale + settings.SourcePulseAmplitude * wave;
        _leftSourceInner.SetScale(pulse);
        _rightSourceInner.SetScale(pulse);
    }

    public void PlayLeftExplosion() => Explode(_leftExplosion, _leftSource);

    public void PlayRightExplosion() => Explode(_rightExplosion, _rightSource);

    private static void Spin(float degrees, params ReadOnlySpan<Transform> parts)
    {
        // The turn is added at each call with no regard to frame time. Normalizing keeps rounding
        // errors from building up over many multiplications.
        foreach (var part in parts)
            part.LocalRotation = Quaternion.Normalize(part.LocalRotation * Quaternion.Euler(0, 0, degrees));
    }

    // The explosions hang outside the container, which shrinks to nothing while they play.
    private static void Explode(ParticleSystem explosion, Transform source)
    {
        // The sources move with the duellists, so the place is taken at the moment of the blast.
        explosion.Transform.Position = source.Position;
        explosion.Play();
    }
}
