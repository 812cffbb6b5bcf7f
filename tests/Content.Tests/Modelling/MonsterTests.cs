/*
 * Checks the monsters of the catalogue, and small ones made for the purpose, from mesh to
 * animation. The catalogue tests run once for each species and look at mesh quality and at the
 * joins of looping clips. The other two build a MonsterBody around a Shape whose build delegate
 * throws or keeps a record, which shows when meshing happens and what stays in memory afterwards.
 */
using System.Runtime.CompilerServices;

namespace Critterfold.Content.Tests;

public sealed class MonsterTests : WorldTest
{
    /// <summary>
    /// Indexed by the number of a MonsterSize, so the entries must keep the order of that enum, and
    /// a new size needs a new entry.
    /// </summary>
    private static readonly int[] MostTriangles = [2100, 2800, 3600];

    public static TheoryData<string> AllSpecies => [.. MonsterCatalogue.Species.Select(type => type.ToString())];

    [Theory, MemberData(nameof(AllSpecies))]
    public void Each_size_is_a_sound_mesh_of_its_stated_height_within_its_budget(string species)
    {
        foreach (var size in Enum.GetValues<MonsterSize>())
        {
            var body = MonsterCatalogue.Body(Enum.Parse<MonsterType>(species), size);
            var mesh = body.Mesh.Data;

            // Adding position and normal lets one check cover both, as a NaN or an infinity in
            // either makes the length not finite. An empty list would pass, which the lower bound
            // of 1 triangle below rules out.
            Assert.True(mesh.Vertices.TrueForAll(v => float.IsFinite((v.Position + v.Normal).Length())),
                $"{size} has a bad vertex.");
            Assert.InRange(mesh.Indices.Count / 3, 1, MostTriangles[(int)size]);
            // The top is measured from y = 0, not from the lowest vertex, and may miss the stated
            // height by 12%.
            Assert.Equal(body.Height, body.Mesh.Bounds.Max.Y, body.Height * .12);
        }
    }

    [Theory, MemberData(nameof(AllSpecies))]
    public void Looping_clips_have_no_seam(string species)
    {
        var body = MonsterCatalogue.Body(Enum.Parse<MonsterType>(species), MonsterSize.Large);
        var player = body.Build(new SceneObject(species)).Player;

        foreach (var clip in (AnimationClip[])[body.Idle, body.Run])
            Assert.All(Places(clip, 0).Zip(Places(clip, .9999f)),
                pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, .02));

        // Both calls pose the same player, so the places must be copied out before the next pose.
        // A lazy Select would read the later pose for both. The point lies off the bone's pivot,
        // so that a turn of the bone shows as well as a move.
        Vector3[] Places(AnimationClip clip, float time)
        {
            player.Show(clip, time);
            return Array.ConvertAll(player.Bones, bone => bone.TransformPoint(Vector3.One));
        }
    }

    [Fact]
    public void A_monster_is_animated_without_being_meshed()
    {
        // Any attempt to build this shape throws, so the test gets to its end only if spawning and
        // animating never ask for the mesh.
        var unbuildable = new Shape(_ => throw new InvalidOperationException("Meshed."));
        var body = new MonsterBody("Test", MonsterSize.Small, () =>
            new Monster(Rig.Rooted, 1, Anatomy.Head(new Face(.1, .1, 0, Color.White).On(unbuildable)).At(0, .6, 0)));
        var figure = body.Build(new SceneObject("Test").Spawn());
        // Read before the clip plays, since afterwards the same bone has moved.
        var standing = figure.Head.Position.Y;

        figure.Player.Play(body.Die);
        StepSeconds(2);

        Assert.InRange(figure.Head.Position.Y, 0, standing / 2);
    }

    // A shape under a decal keeps its last surface, and the catalogue keeps its monsters for the life of the program: meshed
    // from those, every species would hold its geometry long after the graphics card has the mesh.
    [Fact]
    public void A_mesh_once_let_go_leaves_none_of_its_shapes_behind()
    {
        var built = new List<WeakReference>();
        var body = new MonsterBody("Test", MonsterSize.Small, () => new Monster(Rig.Rooted, 1,
            Anatomy.Head(new Face(.1, .1, 0, Color.White).On(Skull())).At(0, .6, 0)));

        MeshAndLetGo(body);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // Without a recorded build the next assertion would pass on an empty list and prove
        // nothing.
        Assert.NotEmpty(built);
        Assert.DoesNotContain(built, skull => skull.IsAlive);
        // Keeps the body reachable until after the collection, so the shapes are shown to be gone
        // while their monster still lives.
        GC.KeepAlive(body);

        Shape Skull()
        {
            // The delegate refers to the shape that owns it, so the variable must exist first. It
            // is set by the time the delegate runs, and the weak reference does not keep the shape
            // alive.
            Shape? skull = null;
            skull = new Shape(tolerance =>
            {
                built.Add(new WeakReference(skull));
                return Shapes.Sphere(.3).Build(tolerance);
            });
            return skull;
        }
    }

    /// <summary>
    /// Inlined, the method could leave references to the mesh's shapes in the caller's frame, where
    /// they would survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void MeshAndLetGo(MonsterBody body)
    {
        Assert.NotEmpty(body.Mesh.Data.Vertices);
        body.Mesh.LetGo();
    }
}
