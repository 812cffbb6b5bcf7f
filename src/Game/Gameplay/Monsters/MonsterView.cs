/*
 * Gives a monster one body with interchangeable models. AddEvolution stores a model per size,
 * SetSize picks the one shown, and animations, marker points and shader values then go to that
 * model. Until the first SetSize most of these calls throw. Movement goes through the rigid body,
 * and trigger contacts are passed on through the Triggered signal.
 */
using System.Collections;

namespace Game.Views.Gameplay;

/// <summary>A live monster's body. It holds a model for each size and shows one at a time.</summary>
internal sealed class MonsterView : Component, ITriggerEnter
{
    internal required Transform _container;
    internal required RigidBody _rigidbody;
    internal required CapsuleCollider _collider;
    internal required ParticleSystem _upgradeFX;
    internal required ParticleSystem _joinFX;
    internal required ParticleSystem _hitFX;

    private readonly Dictionary<MonsterSize, MonsterEvolutionView> _evolutionViewBySize = [];
    /// <summary>
    /// One block serves all sizes, so it holds the values of whichever model was read last.
    /// </summary>
    private readonly PropertyBlock _propertyBlock = new();
    private MonsterEvolutionView? _activeView;

    public Signal Revive { get; } = new();
    public Signal<Collider> Triggered { get; } = new();

    /// <summary>The parent of the models, which effects may scale without touching the collider.</summary>
    public Transform Container => _container;
    public RigidBody Rigidbody => _rigidbody;
    public ProjectileView Projectile { get; set; } = null!;

    /// <summary>Enemies have none.</summary>
    public OrbitView? Orbit { get; set; }

    /// <summary>
    /// For calls that make no sense without a model; SetSize and StopAnimations test the field
    /// instead, as they may run before a size is set.
    /// </summary>
    private MonsterEvolutionView ActiveView => _activeView ?? throw new InvalidOperationException($"{this} has no size yet.");

    public void SetProjectile(ProjectileView projectile) => Projectile = projectile;
    public void SetOrbit(OrbitView orbit) => Orbit = orbit;
    /// <summary>
    /// Each size can be added once; a second model for the same size throws.
    /// </summary>
    public void AddEvolution(MonsterEvolutionView view, MonsterSize size) => _evolutionViewBySize.Add(size, view);

    public void SetSize(MonsterSize size)
    {
        _activeView?.Hide();
        // Has to come before the new model is assigned, since it stops whichever model is active
        // at that moment. On the first call there is none, and both steps are skipped.
        StopAnimations();
        _activeView = _evolutionViewBySize[size];
        _activeView.Show();
        // The body's capsule follows the shown model, so a change of size also changes what the
        // monster touches.
        _collider.Radius = _activeView.ColliderRadius;
    }

    /// <summary>
    /// Undoes what effects did to visibility, scale and colour, but keeps the current size. A
    /// projectile must have been set before this; an orbit may be missing.
    /// </summary>
    public void ResetView()
    {
        this.Show();
        Projectile.Clear();
        Orbit?.Clear();
        SetScale(1);
        SetContainerScale(1);
        ClearTints();
    }

    /// <summary>Takes the highlight and the grey of death off every size.</summary>
    public void ClearTints()
    {
        foreach (var evolution in _evolutionViewBySize.Values)
            evolution.ResetView();
    }

    public AnimationState PlayAnimation(AnimationTrigger trigger) => ActiveView.PlayAnimation(trigger);
    public void PlayAnimationImmediately(AnimationTrigger trigger) => ActiveView.PlayAnimationImmediately(trigger);
    public IEnumerator PlayAnimationSequence(AnimationTrigger a, AnimationTrigger b) => ActiveView.PlayAnimationSequence(a, b);
    public void StopAnimations() => _activeView?.AnimationPlayer.Stop();

    public Transform GetHeadPoint() => ActiveView.HeadPoint;
    public Transform GetShotPoint() => ActiveView.ShotPoint;

    public void SetPosition(Vector3 position) => _rigidbody.Position = position;
    /// <summary>
    /// Replaces the turn about Y and carries over the body's current X and Z angles.
    /// </summary>
    public void SetRotation(float y) => _rigidbody.Rotation = Quaternion.Euler(_rigidbody.Rotation.EulerAngles.SetY(y));
    public void SetScale(float scale) => Transform.SetScale(scale);
    public void SetContainerScale(float scale) => _container.SetScale(scale);

    public void PlayUpgradeFX() => _upgradeFX.Play();
    public void PlayJoinFX() => _joinFX.Play();
    public void PlayHitFX() => _hitFX.Play();

    /// <summary>The shown model's shader values. Changes to them show after <see cref="ApplyPropertyBlock"/>.</summary>
    public PropertyBlock GetPropertyBlock()
    {
        ActiveView.MeshRenderer.GetPropertyBlock(_propertyBlock);
        return _propertyBlock;
    }

    /// <summary>
    /// Writes to the model shown now, so read, change and apply without a SetSize in between;
    /// otherwise one size's values land on another.
    /// </summary>
    public void ApplyPropertyBlock() => ActiveView.MeshRenderer.SetPropertyBlock(_propertyBlock);

    public void DispatchRevive() => Revive.Invoke();

    public void OnTriggerEnter(Collider other) => Triggered.Invoke(other);
}
