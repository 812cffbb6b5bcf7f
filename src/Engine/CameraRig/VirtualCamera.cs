namespace Critterfold.Engine;

/// <summary>Where a camera stands, what it looks at and how wide it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Vector3 Aim, float FieldOfView)
{
    /// <summary>Swings round the subject rather than cutting through it.</summary>
    public static Shot Blend(Shot from, Shot to, float t)
    {
        var (a, b) = (from.Position - from.Aim, to.Position - to.Aim);
        var yaw = Maths.LerpAngle(Yaw(a), Yaw(b), t);
        var reach = float.Lerp(Reach(a), Reach(b), t);
        var aim = Vector3.Lerp(from.Aim, to.Aim, t);
        var arm = Quaternion.Euler(0, yaw, 0) * new Vector3(0, float.Lerp(a.Y, b.Y, t), reach);
        return new(aim + arm, aim, float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }

    private static float Yaw(Vector3 arm) => MathF.Atan2(arm.X, arm.Z) * Maths.RadToDeg;

    private static float Reach(Vector3 arm) => float.Hypot(arm.X, arm.Z);
}

/// <summary>
/// One camera set-up: it follows a target and looks at it, with offsets that turn with the target's heading.
/// The <see cref="CameraRig"/> shows the one with the highest priority.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>A target that moves farther in one frame has been put elsewhere, and is not trailed after.</summary>
    private const float JumpDistance = 12;

    private Vector3? _lastTarget;
    private Vector3 _anchor;
    private float _heading;

    public required Transform Target { get; init; }
    public int Priority { get; set; }
    public Vector3 FollowOffset { get; set; }
    public Vector3 AimOffset { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>Multiplies the field of view.</summary>
    public float ZoomScale { get; set; } = 1;

    /// <summary>The seconds by which the camera trails the target's position.</summary>
    public float Lag { get; init; }

    /// <summary>The seconds by which it trails the target's heading.</summary>
    public float TurnLag { get; init; }

    /// <summary>How long the rig takes to blend to this camera; 0 cuts.</summary>
    public float BlendSeconds { get; init; } = 0.8f;

    /// <summary>
    /// Whether the blend to it starts at full speed and slows to its end, rather than easing in as well: for a shot that
    /// backs away from things that come up at the edge of the one it leaves.
    /// </summary>
    public bool LeavesQuickly { get; init; }

    internal Shot Shot { get; private set; }

    /// <returns>Whether the target jumped.</returns>
    internal bool Follow(float seconds)
    {
        var (position, heading) = (Target.Position, Target.EulerAngles.Y);
        var hasJumped = _lastTarget is not { } last || Vector3.Distance(last, position) > JumpDistance;
        _lastTarget = position;
        _anchor = Vector3.Lerp(_anchor, position, hasJumped ? 1 : CatchUp(Lag, seconds));
        _heading = Maths.LerpAngle(_heading, heading, hasJumped ? 1 : CatchUp(TurnLag, seconds));

        var turn = Quaternion.Euler(0, _heading, 0);
        Shot = new(_anchor + turn * FollowOffset, _anchor + turn * AimOffset, FieldOfView * ZoomScale);
        return hasJumped;
    }

    private static float CatchUp(float lag, float seconds) => lag > 0 ? Maths.Damp(1 / lag, seconds) : 1;
}
