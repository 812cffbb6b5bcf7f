namespace Game.Views.Gameplay;

/// <summary>One monster's shot: the flash at its head, the thing that flies, and the hit.</summary>
internal sealed class ProjectileView : Component
{
    internal required Transform _projectileTransform;

    // Trails, kept outside the flying effect so that they outlive it and fade by themselves.
    private readonly List<ParticleSystem> _projectileSystems = [];

    public Transform ProjectileTransform => _projectileTransform;
    public ParticleSystem HitFX { get; set; } = null!;
    public ParticleSystem FlashFX { get; set; } = null!;
    public ParticleSystem ProjectileFX { get; set; } = null!;

    public void Initialize(ProjectileData data)
    {
        HitFX = data.HitPrefab.Instantiate(Transform);
        FlashFX = data.FlashPrefab.Instantiate(Transform);
        ProjectileFX = data.ProjectilePrefab.Instantiate(_projectileTransform);
        foreach (var system in ProjectileFX.SceneObject.FindAll<ParticleSystem>())
        {
            if (system.SceneObject.Get<DetachableComponent>() == null)
                continue;
            system.Transform.SetParent(_projectileTransform);
            _projectileSystems.Add(system);
        }
        Stop();
    }

    public void Play()
    {
        ProjectileFX.Show();
        ProjectileFX.Play();
        foreach (var system in _projectileSystems)
            system.Play();
    }

    public void Stop()
    {
        ProjectileFX.Stop();
        ProjectileFX.Hide();
    }

    public void Clear()
    {
        HitFX.Stop();
        FlashFX.Stop();
        Stop();
        foreach (var system in _projectileSystems)
            system.Stop();
    }
}
