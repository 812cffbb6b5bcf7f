namespace Critterfold.Content;

/// <summary>Keeps an element from standing still, about the pose it starts in. It runs in unscaled time.</summary>
internal sealed class IdleMotion : Component
{
    private Vector3 _scale;
    private Vector3 _angles;
    private float _bobbed;

    public float Seconds { get; init; } = 1;

    /// <summary>The share of a cycle by which it runs ahead of others.</summary>
    public float Phase { get; init; }

    public float Swell { get; init; }
    public float Bob { get; init; }
    public float Rock { get; init; }
    public float Spin { get; init; }

    protected override void OnWake() => (_scale, _angles) = (Transform.LocalScale, Transform.LocalEulerAngles);

    protected override void OnUpdate()
    {
        var wave = (float)Math.Sin((Time.PreciseRealtime / Seconds + Phase) * Math.Tau);
        if (Swell != 0)
            Transform.LocalScale = _scale * (1 + Swell * wave);
        if (Rock != 0 || Spin != 0)
            Transform.LocalEulerAngles = _angles + Vector3.UnitZ * (Rock * wave + (float)(Spin * Time.PreciseRealtime % 360));
        if (Bob == 0)
            return;

        Transform.LocalPosition += Vector3.UnitY * (Bob * wave - _bobbed);
        _bobbed = Bob * wave;
    }
}
