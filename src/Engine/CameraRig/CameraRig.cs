namespace Critterfold.Engine;

/// <summary>Drives a camera from the virtual camera with the highest priority, blending when that changes.</summary>
public sealed class CameraRig : Component
{
    private Shot _shown;
    private Shot _blendFrom;
    private Vector3 _blendOrigin;
    private float _blendLeft;

    public required Camera Camera { get; init; }
    public required IReadOnlyList<VirtualCamera> Cameras { get; init; }
    public ImpulseSource? Shake { get; init; }

    /// <summary>Of equal priorities the first wins.</summary>
    public VirtualCamera? Live { get; private set; }

    private protected override void OnPresent()
    {
        var (best, hasJumped) = (Cameras[0], false);
        for (var i = 0; i < Cameras.Count; i++)
        {
            hasJumped |= Cameras[i].Follow(Time.Delta);
            if (Cameras[i].Priority > best.Priority)
                best = Cameras[i];
        }

        if (best != Live)
            (Live, _blendFrom, _blendOrigin, _blendLeft) = (best, _shown, best.Target.Position, best.BlendSeconds);

        // After a jump, as to the next level's start, a blend would fly across the world.
        _blendLeft = hasJumped ? 0 : _blendLeft - Time.Delta;
        _shown = _blendLeft > 0 ? Blended(best) : best.Shot;

        var rotation = Quaternion.LookRotation(_shown.Aim - _shown.Position);
        Camera.Transform.SetPose(_shown.Position + rotation * (Shake?.Offset ?? Vector3.Zero), rotation);
        Camera.FieldOfView = _shown.FieldOfView;
    }

    // The shot being left travels with the target, or a fast subject would leave the frame during the blend.
    private Shot Blended(VirtualCamera live)
    {
        var moved = live.Target.Position - _blendOrigin;
        var from = _blendFrom with { Position = _blendFrom.Position + moved, Aim = _blendFrom.Aim + moved };
        var done = 1 - _blendLeft / live.BlendSeconds;
        return Shot.Blend(from, live.Shot, live.LeavesQuickly ? 1 - MathF.Pow(1 - done, 3) : Maths.Smooth(done));
    }
}
