namespace Game.Views.Gameplay;

/// <summary>The object under which the city's tiles live.</summary>
internal sealed class CityView : Component;

/// <summary>One tile of the city.</summary>
internal sealed class CityPatternView : Component
{
    internal required MeshRenderer _meshRenderer;

    public void SetMesh(Mesh mesh) => _meshRenderer.Mesh = mesh;

    public void SetMaterial(Material material) => _meshRenderer.Material = material;

    public void Show() => _meshRenderer.Enabled = true;

    public void Hide() => _meshRenderer.Enabled = false;
}
