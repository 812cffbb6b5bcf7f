/*
 * Wraps one size's mesh, clips and marker points for MonsterView, which shows one such model at a
 * time and forwards animation calls to it. InitAnimations must run before anything is played or
 * stopped. The renderer's property block is captured on waking, and ResetView writes that copy
 * back.
 */
using System.Collections;

namespace Game.Views.Gameplay;

/// <summary>The animated model of one size of one species.</summary>
internal sealed class MonsterEvolutionView : Component
{
    /// <summary>
    /// Divided by the model's scale before it reaches the shader: at scale 2 the value is 0.005,
    /// which the scale brings back to 0.01.
    /// </summary>
    public const float DefaultOutline = 0.01f;

    internal required MeshRenderer _meshRenderer;
    internal required AnimationPlayer _animationPlayer;
    internal required SphereCollider _collider;
    internal required MonsterHeadPoint _headPoint;
    internal required MonsterShotPoint _shotPoint;

    /// <summary>
    /// The renderer's values as they were on waking; an effect applied before then would become
    /// part of what ResetView restores.
    /// </summary>
    private readonly PropertyBlock _propertyBlock = new();
    private ClipAnimationController? _clipAnimationController;

    public MeshRenderer MeshRenderer => _meshRenderer;
    /// <summary>
    /// The collider's radius with the model's own scale applied, as MonsterView copies it to a
    /// capsule outside this model: 0.5 at scale 2 gives 1. Scales of parents are not included.
    /// </summary>
    public float ColliderRadius => _collider.Radius * Transform.LocalScale.Z;
    public Transform HeadPoint => _headPoint.Transform;
    public Transform ShotPoint => _shotPoint.Transform;

    public ClipAnimationController AnimationPlayer =>
        _clipAnimationController ?? throw new InvalidOperationException($"{this} has no clips yet.");

    public void InitAnimations(MonsterAnimationData clips)
    {
        // Assigned before the clips are registered, because the AnimationPlayer property used
        // below throws while this field is null.
        _clipAnimationController = new ClipAnimationController(_animationPlayer);
        AnimationPlayer.RegisterAnimation(AnimationTrigger.Dying, clips.Die, clips.DieSpeed);
        AnimationPlayer.RegisterAnimation(AnimationTrigger.Running, clips.Run, clips.RunSpeed);
        AnimationPlayer.RegisterAnimation(AnimationTrigger.Attack, clips.Attack, clips.AttackSpeed);
        AnimationPlayer.RegisterAnimation(AnimationTrigger.BattleCry, clips.Victory, clips.VictorySpeed);
        AnimationPlayer.RegisterAnimation(AnimationTrigger.Idle, clips.Idle, clips.IdleSpeed);
        AnimationPlayer.RegisterAnimation(AnimationTrigger.Damage, clips.Damage, clips.DamageSpeed);
    }

    /// <summary>Keeps the outline's width whatever the model's scale. It changes the material for all its users.</summary>
    public void CalculateOutlineThickness() =>
        _meshRenderer.Material.SetFloat(ShaderProperty.Outline, DefaultOutline / Transform.LocalScale.X);

    public AnimationState PlayAnimation(AnimationTrigger trigger) => AnimationPlayer.Play(trigger);
    public void PlayAnimationImmediately(AnimationTrigger trigger) => AnimationPlayer.PlayImmediately(trigger);
    public IEnumerator PlayAnimationSequence(AnimationTrigger a, AnimationTrigger b) => AnimationPlayer.PlaySequence(a, b);
    public void SetAnimationSpeed(float speed) => AnimationPlayer.SetSpeed(speed);

    /// <summary>Takes off whatever the effects have written to the renderer.</summary>
    public void ResetView() => _meshRenderer.SetPropertyBlock(_propertyBlock);

    protected override void OnWake() => _meshRenderer.GetPropertyBlock(_propertyBlock);
}
