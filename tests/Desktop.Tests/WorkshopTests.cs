/*
 * Checks on which thread a mesh's builder runs, and when. Demand tells the drawer whether to go
 * ahead, and Take hands over the data or throws what the builder threw. Patience bounds the waits
 * on another thread, so a build that never starts fails the test instead of hanging it.
 */
namespace Critterfold.Desktop.Tests;

public sealed class WorkshopTests : WorldTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_mesh_is_built_once_on_another_thread_as_soon_as_a_renderer_has_it()
    {
        using ManualResetEventSlim begun = new(), mayFinish = new();
        using var workshop = new Workshop();
        World.Stage.Workshop = workshop;
        var builders = new List<Thread>();
        var mesh = new Mesh("Slow", () =>
        {
            builders.Add(Thread.CurrentThread);
            begun.Set();
            // Holds the build open, so that the Demand below surely meets an unfinished mesh and
            // must answer false.
            mayFinish.Wait(Patience);
            return Square();
        });

        _ = new MeshRenderer { Mesh = mesh };
        Assert.True(begun.Wait(Patience, TestContext.Current.CancellationToken));
        Assert.False(mesh.Demand());

        mayFinish.Set();
        Assert.Equal(4, workshop.Take(mesh).Vertices.Length);
        Assert.NotEqual(Thread.CurrentThread, Assert.Single(builders));
    }

    [Fact]
    public void A_fault_in_building_reaches_whoever_draws_the_mesh()
    {
        using var workshop = new Workshop();
        var mesh = new Mesh("Broken", () => throw new InvalidDataException());

        // Demand turns true for a failed build too; the exception is kept until Take.
        Assert.True(SpinWait.SpinUntil(() => workshop.Demand(mesh), Patience));
        Assert.Throws<InvalidDataException>(() => workshop.Take(mesh));
    }

    [Fact]
    public void Once_closed_it_leaves_each_mesh_to_whoever_draws_it()
    {
        var workshop = new Workshop();
        workshop.Dispose();
        var builders = new List<Thread>();
        var mesh = new Mesh("Late", () =>
        {
            lock (builders)
                builders.Add(Thread.CurrentThread);
            return Square();
        });

        // Nothing is built yet, but Demand answers true so that the caller goes on to Take, which
        // runs the builder on the caller's own thread.
        Assert.True(workshop.Demand(mesh));
        Assert.Equal(4, workshop.Take(mesh).Vertices.Length);
        Assert.Equal(Thread.CurrentThread, Assert.Single(builders));
    }

    private static MeshData Square()
    {
        var data = new MeshData();
        data.AddFace(Vector3.Zero, Vector3.UnitY, new Vector3(1, 1, 0), Vector3.UnitX, Color.White);
        return data;
    }
}
