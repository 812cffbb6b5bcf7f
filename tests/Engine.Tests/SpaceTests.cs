/*
 * Checks the geometry of the engine: rotations, the transform tree, and splines with the road
 * meshes laid along them. Expected values are worked out by hand from simple shapes, and results
 * that pass through trigonometry or sampling are compared within a tolerance. The spline tests
 * share StraightThenRightTurn, a path of 50 units straight ahead followed by a quarter circle of
 * Radius, for which distance and position can be computed exactly.
 */
namespace Critterfold.Engine.Tests;

public sealed class SpaceTests : WorldTest
{
    private const float Radius = 20;

    [Fact]
    public void Space_is_left_handed_and_euler_angles_apply_z_then_x_then_y()
    {
        Near.Equal(Vector3.UnitX, Quaternion.Euler(0, 90, 0) * Vector3.UnitZ);
        Near.Equal(-Vector3.UnitY, Quaternion.Euler(90, 0, 0) * Vector3.UnitZ);
        // This case fixes the order: z takes X to Y, x takes Y to Z, and y takes Z back to X.
        // Applied as y, x, z the same angles would give -X.
        Near.Equal(Vector3.UnitX, Quaternion.Euler(90, 90, 90) * Vector3.UnitX);
        Near.Equal(new Vector3(0, 270, 0), Quaternion.LookRotation(-Vector3.UnitX).EulerAngles);
    }

    /// <summary>
    /// Negative angles come back with a full turn added, as -20 becomes 340. With x at 90, y and z
    /// turn about the same axis, so the third case expects the whole turn to be read as y, with z
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30), InlineData(-20, -90, 0, 340, 270, 0), InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_in_a_full_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void A_child_given_another_parent_leaves_the_old_one_and_stands_by_the_new_one()
    {
        var (first, second) = (new SceneObject("First").Spawn().Transform, new SceneObject("Second").Spawn().Transform);
        second.Position = new(5, 0, 0);
        var child = new SceneObject("Child").Spawn().Transform;
        child.SetParent(first);
        child.LocalPosition = new(1, 0, 0);
        Assert.Equal(new(1, 0, 0), child.Position);

        // The local position is kept and the world position changes: 1 beside a parent at 5 gives
        // 6.
        child.SetParent(second);

        Assert.Equal(new(6, 0, 0), child.Position);
        Assert.Equal((0, 1), (first.Children.Length, second.Children.Length));

        // Adding the child to another scene as a root must also take it out of its parent.
        World.Scenes.Overlay.Add(child.SceneObject);
        Assert.Equal((null, 0), (child.Parent, second.Children.Length));
    }

    [Fact]
    public void Children_keep_the_order_they_are_given_and_none_becomes_its_own_descendant()
    {
        var parent = new SceneObject("Parent").Spawn().Transform;
        var (first, second, third) = (Child("First"), Child("Second"), Child("Third"));

        // From first, second, third this gives third, first, second. The index 9 then lies past
        // the end and counts as the last place, which leaves second in the middle.
        third.SiblingIndex = 0;
        first.SiblingIndex = 9;
        Assert.Equal([third, second, first], parent.Children.ToArray());
        Assert.Equal(1, second.SiblingIndex);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(second));
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));

        second.SetParent(null);
        Assert.Contains(second.SceneObject, parent.SceneObject.Scene!.Roots);

        Transform Child(string name)
        {
            var child = new SceneObject(name).Transform;
            child.SetParent(parent);
            return child;
        }
    }

    [Fact]
    public void A_transform_away_from_the_origin_looks_at_its_target()
    {
        var looker = new SceneObject("Looker").Transform;
        // Off the origin, a target mistaken for a direction would show: (1, 0, 5) leans to the
        // right, while the way from here to there is straight along Z.
        looker.Position = new(1, 0, 0);

        looker.LookAt(new(1, 0, 5));

        Near.Equal(Vector3.UnitZ, looker.Forward);
    }

    [Fact]
    public void A_child_follows_a_turned_and_mirrored_parent()
    {
        var (parent, child) = (new SceneObject("Parent").Transform, new SceneObject("Child").Transform);
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(-2, 1, 1));

        child.SetParent(parent);
        child.Position = new(1, 2, 3);
        Near.Equal(new Vector3(1, 2, 3), child.Position);
        // From the parent the child lies at (-9, 2, 3). Undoing the quarter turn gives (-3, 2,
        // -9), and dividing x by the scale of -2 gives 1.5.
        Near.Equal(new Vector3(1.5f, 2, -9), child.LocalPosition);

        // The local position stays as it was, so the child shifts by the same -10 in x as its
        // parent.
        parent.LocalPosition = Vector3.Zero;
        Near.Equal(new Vector3(-9, 2, 3), child.Position);
    }

    [Theory]
    [InlineData(0), InlineData(30), InlineData(45), InlineData(90)]
    public void Travel_and_projection_agree_with_a_known_arc(float degrees)
    {
        var samples = StraightThenRightTurn();
        var heading = Quaternion.Euler(0, degrees, 0);
        // The bend's centre is (20, 0, 50). At 90 degrees the distance is 50 + 31.4 and the point
        // is (20, 0, 70), the end of the path.
        var (distance, expected) =
            (50 + Radius * degrees * Maths.DegToRad, new Vector3(Radius, 0, 50) + heading * new Vector3(-Radius, 0, 0));

        var sample = samples.At(distance);

        Near.Equal(expected, sample.Position, 0.02f);
        Near.Equal(heading * Vector3.UnitX, sample.Right, 0.005f);
        // A point 3 units towards the centre of the bend must project back to the distance it was
        // taken from.
        Assert.Equal(distance, samples.Project(expected + sample.Right * 3).Percent * samples.Length, 0.03);
    }

    [Fact]
    public void Travel_is_even_on_a_straight_and_stops_at_the_ends()
    {
        var samples = StraightThenRightTurn();

        foreach (var distance in (float[])[0.15f, 1, 25, 49.5f])
            Near.Equal(new Vector3(0, 0, distance), samples.At(distance).Position);
        // Travel answers with a fraction of the length, held between 0 and 1 when the distance
        // runs off either end.
        Assert.Equal((0, 1), (samples.Travel(-5), samples.Travel(500)));
    }

    [Fact]
    public void Projection_moves_smoothly_between_samples()
    {
        var samples = StraightThenRightTurn();

        // Steps of 0.01 would reveal a projection that snaps to the nearest sample, since it would
        // stand still and then jump.
        for (var distance = 10f; distance < 11; distance += 0.01f)
            Assert.Equal(distance, samples.Project(new Vector3(3, 0, distance)).Percent * samples.Length, 0.005);
    }

    [Fact]
    public void A_road_is_laid_of_whole_pieces_that_follow_the_spline_as_it_changes()
    {
        // Its normals lean to the right, so that turning them can be seen.
        var piece = new MeshData();
        foreach (var corner in (Vector3[])[new(-1, 0, 0), new(-1, 0, 1), new(1, 0, 1), new(1, 0, 0)])
            piece.Add(new Vertex(corner, Vector3.UnitX, Color.White));
        piece.AddQuad(0, 1, 2, 3);
        var spline = Spawn(new Spline());
        spline.SetPoints([new(Vector3.Zero), new(new Vector3(0, 0, 10.4f))]);
        var road = Spawn(new SplineMesh
        {
            Spline = spline, Renderer = Spawn(new MeshRenderer()), Piece = new Mesh("Piece", () => piece), PieceLength = 1,
        });
        Step();

        var laid = road.Renderer.Mesh!.Data;
        // A length of 10.4 takes 10 pieces of 4 vertices and 6 indices each. They are stretched to
        // 1.04 so that the last edge meets the end of the spline.
        Assert.Equal((40, 60, 39), (laid.Vertices.Count, laid.Indices.Count, laid.Indices.Max()));
        Assert.Equal(10.4f, laid.Vertices.Max(vertex => vertex.Position.Z), 0.001f);
        Assert.All(laid.Vertices, vertex => Near.Equal(Vector3.UnitX, vertex.Normal));

        // No step follows, so the mesh must already match when it is read. Now 20 pieces fit, and
        // heading along -X turns the right-hand normals to +Z.
        spline.SetPoints([new(Vector3.Zero), new(new Vector3(-20, 0, 0))]);
        laid = road.Renderer.Mesh!.Data;
        Assert.Equal((80, 120), (laid.Vertices.Count, laid.Indices.Count));
        Assert.Equal(-20, laid.Vertices.Min(vertex => vertex.Position.X), 0.001f);
        Assert.All(laid.Vertices, vertex => Near.Equal(Vector3.UnitZ, vertex.Normal));
    }

    /// <summary>
    /// A cubic curve with handles of 0.5523 times the radius stays very close to a quarter circle,
    /// which is why the arc tests allow a small error.
    /// </summary>
    private static SplineSamples StraightThenRightTurn()
    {
        const float handle = Radius * 0.5523f;
        var (bend, end) = (new Vector3(0, 0, 50), new Vector3(Radius, 0, 50 + Radius));
        return new(
            [new(Vector3.Zero), new(bend, bend, bend + Vector3.UnitZ * handle), new(end, end - Vector3.UnitX * handle, end)]);
    }
}
