/*
 * Switches the rival between two physical forms: one collider moved by an animated body, and a set
 * of loose ragdoll bodies. SetRagdollEnabled makes the switch both ways, and on the way back
 * restores the pose that CacheRagdollPositions stored. That pose must therefore be cached while
 * the figure still stands as it should; with nothing cached, the loop over it does nothing and the
 * limbs stay where they fell.
 */
namespace Game.Views.Gameplay;

/// <summary>The rival's figure: animated as one body until the ragdoll takes over.</summary>
internal sealed class BossView : Component
{
    /// <summary>The hips and chest, which come first; they drag the limbs after them.</summary>
    private const int ThrownBodies = 2;

    internal required RigidBody _rigidbody;
    internal required CapsuleCollider _collider;
    internal required AnimationPlayer _animationPlayer;
    internal required RigidBody _chestBody;
    internal required RigidBody[] _ragdollBodies;

    private (RigidBody Body, Vector3 Position, Quaternion Rotation)[] _restPose = [];
    private bool _isRagdollEnabled;

    public RigidBody Rigidbody => _rigidbody;
    public RigidBody ChestBody => _chestBody;
    public AnimationPlayer AnimationPlayer => _animationPlayer;

    public void SetPosition(Vector3 position) => _rigidbody.Position = position;

    public void SetRotation(float yaw) => _rigidbody.Rotation = Quaternion.Euler(0, yaw, 0);

    public void MovePosition(Vector3 offset) => _rigidbody.Position += offset;

    /// <summary>
    /// Takes the first bodies of the array, so the order in which _ragdollBodies is filled decides
    /// what gets thrown.
    /// </summary>
    public void SetVelocity(Vector3 velocity)
    {
        foreach (var body in _ragdollBodies.Take(ThrownBodies))
            body.Velocity = velocity;
    }

    public void CacheRagdollPositions() =>
        _restPose = [.. _ragdollBodies.Select(body => (body, body.Transform.LocalPosition, body.Transform.LocalRotation))];

    public void SetRagdollEnabled(bool isEnabled)
    {
        _animationPlayer.Enabled = _collider.Enabled = !isEnabled;
        foreach (var body in _ragdollBodies)
            (body.IsKinematic, body.UseGravity) = (!isEnabled, isEnabled);

        // Only a change from ragdoll to animation restores the pose; a repeated call with false
        // leaves the limbs alone.
        if (_isRagdollEnabled && !isEnabled)
        {
            foreach (var (body, position, rotation) in _restPose)
            {
                (body.Transform.LocalPosition, body.Transform.LocalRotation) = (position, rotation);
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }
        }

        _isRagdollEnabled = isEnabled;
    }
}
