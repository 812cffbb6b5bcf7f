namespace Critterfold.Desktop.Tests;

public sealed class PackedMeshTests : WorldTest
{
    [Fact]
    public void A_lining_does_not_take_away_the_outline_of_its_shell()
    {
        var shell = new Vertex { Position = Vector3.UnitY, Normal = Vector3.UnitY };
        var lining = shell with { Normal = -shell.Normal, NoOutline = true };

        Assert.Equal(HullOf(shell), HullOf(shell, lining));

        static int HullOf(params Vertex[] vertices) =>
            new PackedMesh(new Mesh("Shell", () => new MeshData { Vertices = [.. vertices] })).Vertices[0].Hull;
    }
}
