namespace Critterfold.Engine;

/// <summary>Shakes a <see cref="CameraRig"/>. An impulse keeps the settings it was fired with, and impulses add up.</summary>
public sealed class ImpulseSource : Component
{
    // At gains of 1: how far the camera moves on each axis, and how many times a second. The rates share no rhythm.
    private static readonly Vector3 Reach = new(0.12f, 0.16f, 0.05f);
    private static readonly Vector3 Rate = new(11.3f, 14.9f, 7.7f);

    private readonly List<Impulse> _impulses = [];

    public float AmplitudeGain { get; set; } = 1;
    public float FrequencyGain { get; set; } = 1;

    /// <summary>Whether each impulse starts at another place in the shake's pattern.</summary>
    public bool Randomize { get; set; }

    public float AttackTime { get; set; } = 0.02f;
    public float SustainTime { get; set; } = 0.1f;
    public float DecayTime { get; set; } = 0.1f;

    /// <summary>This frame's displacement, in the camera's own axes.</summary>
    public Vector3 Offset
    {
        get
        {
            var offset = Vector3.Zero;
            foreach (var impulse in _impulses)
                offset += impulse.OffsetAt((float)(Time.PreciseRealtime - impulse.Start));
            return offset;
        }
    }

    public void Fire(float strength = 1)
    {
        _impulses.RemoveAll(static impulse => Time.PreciseRealtime > impulse.Start + impulse.Length);
        var phase = Randomize ? Chance.Looks.Value() : 0;
        _impulses.Add(
            new(Time.PreciseRealtime, strength * AmplitudeGain, FrequencyGain, phase, AttackTime, SustainTime, DecayTime));
    }

    // Its start in double: in float, after days of running, an impulse would end before it had moved.
    private readonly record struct Impulse(
        double Start, float Amplitude, float Frequency, float Phase, float Attack, float Sustain, float Decay)
    {
        public float Length => Attack + Sustain + Decay;

        public Vector3 OffsetAt(float age)
        {
            var envelope = age < Attack ? age / Attack
                : age <= Attack + Sustain ? 1
                : Maths.InverseLerp(Length, Attack + Sustain, age);
            return Vector3.Sin(Rate * ((age * Frequency + Phase) * MathF.Tau)) * Reach * (Amplitude * envelope);
        }
    }
}
