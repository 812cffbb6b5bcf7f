using System.Collections;

namespace Game.Views.Gameplay;

/// <summary>One multiplier wall: loose bricks for the boss to smash, or a solid block that stops him.</summary>
internal sealed class WallView : Component, ITriggerEnter, ICollisionEnter
{
    internal required Label _multiplierText;
    internal required Tween _hideMultiplierTween;
    internal required Collider _mainCollider;
    internal required RigidBody[] _bricks;
    internal required RigidBody[] _bricksPart;
    internal required BoxCollider[] _bricksColliders;

    // In the wall's own frame, so that it stands intact at any arena.
    private Vector3[] _cachedPositions = [];

    public float Multiplier { get; private set; }

    /// <summary>The flying boss entered the wall.</summary>
    public Signal<WallView> Triggered { get; } = new();

    /// <summary>The falling boss hit the solid wall.</summary>
    public Signal<WallView> Collided { get; } = new();

    public void SetMultiplier(float multiplier)
    {
        Multiplier = multiplier;
        _multiplierText.Text = multiplier.ToMultiplierString();
    }

    public void CacheBricksPositions() => _cachedPositions = [.. _bricks.Select(brick => brick.Transform.LocalPosition)];

    public void ResetView(Quaternion arenaRotation)
    {
        SetPhysicsEnabled(false);
        foreach (var (brick, position) in _bricks.Zip(_cachedPositions))
        {
            brick.Transform.LocalPosition = position;
            brick.Rotation = arenaRotation;
            brick.Velocity = brick.AngularVelocity = Vector3.Zero;
        }

        SceneObject.Hide();
        _hideMultiplierTween.RewindToStart();
    }

    public void SetPhysicsEnabled(bool isEnabled) => SetPhysicsEnabled(_bricks, isEnabled);

    public void SetMainColliderEnabled(bool isEnabled)
    {
        _mainCollider.Enabled = isEnabled;
        foreach (var collider in _bricksColliders)
            collider.Enabled = !isEnabled;
    }

    /// <summary>Knocks the breakable part out, at the same speeds every time.</summary>
    public void SetPartPhysicsEnabled(Vector3 direction, FloatRange speeds)
    {
        SetMainColliderEnabled(false);
        SetPhysicsEnabled(_bricksPart, true);

        // Generators of their own: reseeding the game's would make everything drawn after a level repeat.
        foreach (var (index, brick) in _bricksPart.Index())
            brick.Velocity = direction * speeds.Evaluate(new Chance(index).Value());
    }

    public IEnumerator HideMultiplier() => _hideMultiplierTween.AnimationRoutine();

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Boss))
            Triggered.Invoke(this);
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.HasTag(Tags.Ragdoll))
            Collided.Invoke(this);
    }

    private static void SetPhysicsEnabled(RigidBody[] bricks, bool isEnabled)
    {
        foreach (var brick in bricks)
            (brick.IsKinematic, brick.UseGravity) = (!isEnabled, isEnabled);
    }
}
