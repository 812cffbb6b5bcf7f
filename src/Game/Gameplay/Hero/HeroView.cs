namespace Game.Views.Gameplay;

/// <summary>The hero's figure in the scene.</summary>
internal sealed class HeroView : Component, ITriggerEnter
{
    internal required AnimationPlayer _animationPlayer;
    internal required RigidBody _rigidbody;
    internal required MeshRenderer _renderer;
    internal required ParticleSystem _upgradeFX;
    internal required SceneObject _hair;

    private readonly PropertyBlock _propertyBlock = new();
    private readonly List<MeshRenderer> _worn = [];

    public Signal<Collider> Triggered { get; } = new();
    public Signal Footstep { get; } = new();
    public AnimationPlayer AnimationPlayer => _animationPlayer;
    public RigidBody Rigidbody => _rigidbody;

    public void SetImpactEffect(float value)
    {
        _propertyBlock.SetFloat(ShaderProperty.Damage, value);

        // Hair and hat are most of what shows from behind, and the hat may have changed since the last hit.
        _worn.Clear();
        SceneObject.FindAll(_worn);
        foreach (var renderer in _worn)
            renderer.SetPropertyBlock(_propertyBlock);
    }

    public void PlayUpgradeFX(float scale)
    {
        _upgradeFX.Transform.SetScale(scale);
        _upgradeFX.Play();
    }

    public void ResetView() => SetImpactEffect(0);
    public void SetMesh(Mesh mesh) => _renderer.Mesh = mesh;
    public void SetHairEnabled(bool isEnabled) => _hair.SetActive(isEnabled);

    /// <summary>Clips call this by name, as an event.</summary>
    public void OnFootstep() => Footstep.Invoke();

    public void OnTriggerEnter(Collider other) => Triggered.Invoke(other);

    protected override void OnWake()
    {
        _renderer.GetPropertyBlock(_propertyBlock);
        _animationPlayer.ClipEvent += name =>
        {
            if (name == nameof(OnFootstep))
                OnFootstep();
        };
    }
}
