namespace Critterfold.Engine;

/// <summary>What a window supplies to have meshes built before they are drawn, away from the frame.</summary>
public interface IWorkshop
{
    /// <summary>The mesh may be drawn soon.</summary>
    void Expect(Mesh mesh);

    /// <summary>The mesh is wanted now. Never waits: false while it is still being built.</summary>
    bool Demand(Mesh mesh);
}
