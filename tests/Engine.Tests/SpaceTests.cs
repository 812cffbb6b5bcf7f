namespace Critterfold.Engine.Tests;

public sealed class SpaceTests
{
    private const float Radius = 20;

    [Fact]
    public void Space_is_left_handed_and_euler_angles_apply_z_then_x_then_y()
    {
        Near.Equal(Vector3.UnitX, Quaternion.Euler(0, 90, 0) * Vector3.UnitZ);
        Near.Equal(-Vector3.UnitY, Quaternion.Euler(90, 0, 0) * Vector3.UnitZ);
        Near.Equal(Vector3.UnitX, Quaternion.Euler(90, 90, 90) * Vector3.UnitX);
        Near.Equal(new Vector3(0, 270, 0), Quaternion.LookRotation(-Vector3.UnitX).EulerAngles);
    }

    [Theory]
    [InlineData(10, 200, 30, 10, 200, 30), InlineData(-20, -90, 0, 340, 270, 0), InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_in_a_full_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void A_child_follows_a_turned_and_mirrored_parent()
    {
        var (parent, child) = (new SceneObject("Parent").Transform, new SceneObject("Child").Transform);
        (parent.LocalPosition, parent.LocalEulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(-2, 1, 1));

        child.SetParent(parent);
        child.Position = new(1, 2, 3);
        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(new Vector3(1.5f, 2, -9), child.LocalPosition);

        parent.LocalPosition = Vector3.Zero;
        Near.Equal(new Vector3(-9, 2, 3), child.Position);
    }

    [Theory]
    [InlineData(0), InlineData(30), InlineData(45), InlineData(90)]
    public void Travel_and_projection_agree_with_a_known_arc(float degrees)
    {
        var samples = StraightThenRightTurn();
        var heading = Quaternion.Euler(0, degrees, 0);
        var (distance, expected) =
            (50 + Radius * degrees * Maths.DegToRad, new Vector3(Radius, 0, 50) + heading * new Vector3(-Radius, 0, 0));

        var sample = samples.At(distance);

        Near.Equal(expected, sample.Position, 0.02f);
        Near.Equal(heading * Vector3.UnitX, sample.Right, 0.005f);
        Assert.Equal(distance, samples.Project(expected + sample.Right * 3).Percent * samples.Length, 0.03);
    }

    [Fact]
    public void Travel_is_even_on_a_straight_and_stops_at_the_ends()
    {
        var samples = StraightThenRightTurn();

        foreach (var distance in (float[])[0.15f, 1, 25, 49.5f])
            Near.Equal(new Vector3(0, 0, distance), samples.At(distance).Position);
        Assert.Equal((0, 1), (samples.Travel(-5), samples.Travel(500)));
    }

    private static SplineSamples StraightThenRightTurn()
    {
        const float handle = Radius * 0.5523f;
        var (bend, end) = (new Vector3(0, 0, 50), new Vector3(Radius, 0, 50 + Radius));
        return new(
            [new(Vector3.Zero), new(bend, bend, bend + Vector3.UnitZ * handle), new(end, end - Vector3.UnitX * handle, end)]);
    }
}
