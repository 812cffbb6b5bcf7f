/*
 * Checks what PackedMesh makes of a mesh: the hull of a vertex, and the levels of detail with
 * their indices. The second test compares a pack on a fresh thread with one that follows a larger
 * mesh on the same thread, so anything left over between packs would show. Grid builds its meshes,
 * and OnNewThread gives each run a thread of its own.
 */
using System.Runtime.ExceptionServices;

namespace Critterfold.Desktop.Tests;

public sealed class PackedMeshTests : WorldTest
{
    [Fact]
    public void A_lining_does_not_take_away_the_outline_of_its_shell()
    {
        var shell = new Vertex { Position = Vector3.UnitY, Normal = Vector3.UnitY };
        // Same place, opposite normal: if the two were summed for the outline, they would cancel
        // out.
        var lining = shell with { Normal = -shell.Normal, NoOutline = true };

        Assert.Equal(HullOf(shell), HullOf(shell, lining));

        static int HullOf(params Vertex[] vertices) =>
            new PackedMesh(new Mesh("Shell", () => new MeshData { Vertices = [.. vertices] })).Vertices[0].Hull;
    }

    [Fact]
    public void A_mesh_packs_the_same_after_a_larger_one_on_the_same_thread()
    {
        // Red beside blue is a border at every vertex, which must not stay behind for the plain white mesh.
        var small = Grid("Small", 6, _ => Color.White);
        var large = Grid("Large", 20, i => i % 2 == 0 ? new Color(1, 0, 0) : new Color(0, 0, 1));

        var alone = OnNewThread(() => new PackedMesh(small));
        var afterLarge = OnNewThread(() =>
        {
            _ = new PackedMesh(large);
            return new PackedMesh(small);
        });

        // If nothing were reduced, the comparisons below would say nothing about the merging of
        // vertices.
        Assert.True(alone.Levels[1].Count < alone.Levels[0].Count, "The grid is fine enough to be reduced.");
        Assert.Equal(alone.Levels, afterLarge.Levels);
        Assert.Equal(alone.Indices, afterLarge.Indices);
    }

    /// <summary>A square of side by side vertices, closer than the finest detail merges.</summary>
    private static Mesh Grid(string name, int side, Func<int, Color> colorOf) => new(name, () =>
    {
        var data = new MeshData();
        for (var i = 0; i < side * side; i++)
            data.Vertices.Add(new Vertex(new Vector3(i % side, 0, i / side) * 0.02f, Vector3.UnitY, colorOf(i)));

        for (var z = 0; z < side - 1; z++)
        {
            for (var x = 0; x < side - 1; x++)
            {
                var corner = z * side + x;
                // Two triangles a square: with a side of 6, the first has 0, 6, 1 and 1, 6, 7.
                data.Indices.AddRange([corner, corner + side, corner + 1, corner + 1, corner + side, corner + side + 1]);
            }
        }

        return data;
    });

    private static PackedMesh OnNewThread(Func<PackedMesh> pack)
    {
        PackedMesh? packed = null;
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            try
            {
                packed = pack();
            }
            catch (Exception caught)
            {
                fault = caught;
            }
        });
        thread.Start();
        thread.Join();
        // An exception that escaped the thread would end the whole test run, so it is carried over
        // and thrown here with its first stack trace.
        if (fault != null)
            ExceptionDispatchInfo.Throw(fault);
        return packed!;
    }
}
