namespace Critterfold.Engine;

/// <summary>What the owner of a world supplies for pictures that the game asks for at once.</summary>
public interface IPainter
{
    void Render(Camera camera, RenderTexture target);

    /// <summary>Draws the mesh where nobody sees it, for the sake of timing the device.</summary>
    void DrawUnseen(Mesh mesh, Material material, Vector3 position);
}
