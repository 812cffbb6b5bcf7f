namespace Critterfold.Engine;

/// <summary>Draws a mesh at its transform or, if it has bones, where they put it.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The mesh shader's uniform list is sized for this many, at three rows a bone.</summary>
    public const int MostBones = 64;

    private PropertyBlock? _block;

    /// <summary>Under a window, setting it has the mesh built ahead, even while the renderer is hidden.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            if (value != null && value != field)
                World.Running?.Stage.Workshop?.Expect(value);
            field = value;
        }
    }

    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's, as it stood when the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Only an opaque mesh casts one, and none as large as a road.</summary>
    public bool CastsShadow { get; set; } = true;

    public bool HasProperties => _block is { IsEmpty: false };

    /// <summary>Fills <paramref name="block"/> with the values that this renderer overrides.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(_block);

    /// <summary>Takes a copy of the block's values in place of those it had.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => (_block ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>Where the property's value comes from: the block if it has one, else the material.</summary>
    public ShaderValues SourceOf(ShaderProperty property) => _block != null && _block.Has(property) ? _block : Material;

    /// <summary>From the mesh's space into the world, for the vertices that follow this bone.</summary>
    public Matrix4x4 SkinOf(int bone) => BindPoses[bone] * Bones[bone].LocalToWorld;
}
