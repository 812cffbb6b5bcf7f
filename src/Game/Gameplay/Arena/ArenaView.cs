namespace Game.Views.Gameplay;

/// <summary>The arena, whose origin is its entrance at the end of the road.</summary>
internal sealed class ArenaView : Component, ITriggerEnter
{
    internal required Transform _centerTransform;
    internal required MeshRenderer _meshRenderer;

    /// <summary>The hero has come in.</summary>
    public Signal Triggered { get; } = new();
    public Transform CenterTransform => _centerTransform;
    public MeshRenderer MeshRenderer => _meshRenderer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Hero))
            Triggered.Invoke();
    }
}
