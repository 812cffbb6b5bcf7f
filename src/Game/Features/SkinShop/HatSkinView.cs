namespace Game.Features.SkinShop;

/// <summary>The place on the hero's head to which a hat is attached.</summary>
internal sealed class HatSkinView : Component
{
    internal required MeshRenderer _hairMesh;

    public void SetHairMesh(Mesh mesh) => _hairMesh.Mesh = mesh;
}
