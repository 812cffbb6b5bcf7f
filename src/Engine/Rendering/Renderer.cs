namespace Critterfold.Engine;

/// <summary>Something drawn while it is active and enabled. Overrides of the two switches call their base.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>Shared with every other user of it.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, first replaced by a copy that no other renderer uses.</summary>
    public Material OwnMaterial => _ownMaterial == Material ? Material : Material = _ownMaterial = Material.Copy();

    internal int StageIndex { get; set; }

    protected override void OnEnable() => Stage.Current.Add(this);

    protected override void OnDisable() => Stage.Current.Remove(this);
}
