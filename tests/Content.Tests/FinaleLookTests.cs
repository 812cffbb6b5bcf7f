namespace Critterfold.Content.Tests;

public sealed class FinaleLookTests : WorldTest
{
    private CameraView _cameras = null!;

    [Theory]
    [InlineData(0, 1, 0, 1)] // round the boss
    [InlineData(-0.5f, 1, 3, 1)] // beyond him
    [InlineData(1.8f, 1, -3, 0)] // halfway back to the camera, over him in the picture
    public void A_brick_between_the_camera_and_the_boss_folds_away_and_the_rest_stay_whole(
        float x, float y, float z, float size)
    {
        Frame(GameCameraType.Wall, subject: Vector3.Zero);
        var brick = Wall(at: new(0, 0, 10))._bricks[0];
        brick.Transform.Position = new(x, y, z);

        Step(2);

        Assert.Equal(size, brick.Transform.Find("Look")!.LocalScale.X, 0.01f);
    }

    [Fact]
    public void From_the_arena_the_next_walls_caption_climbs_over_the_first_and_in_the_flight_each_sits_on_its_face()
    {
        Frame(GameCameraType.PowerKick, subject: Vector3.Zero);
        var captions = new[] { 8f, 17, 26 }.Select(z => Wall(at: new(0, 0, z)).Transform.Find("Rising")!).ToArray();
        Step(2);

        Assert.True(captions[1].Position.Y > captions[0].Position.Y + 0.5f, "The second caption is hidden behind the first.");
        Assert.True(captions[1].LocalScale.Y > captions[0].LocalScale.Y, "The further caption reads smaller.");
        Assert.Equal(0, captions[2].LocalScale.Y, 0.01f);

        _cameras.ChangeCamera(GameCameraType.Flying);
        StepSeconds(1);

        Assert.All(captions[..2], caption =>
        {
            Assert.Equal(0, caption.LocalPosition.Y, 0.01f);
            Assert.Equal(1, caption.LocalScale.Y, 0.01f);
        });
    }

    [Fact]
    public void A_broken_walls_caption_folds_away_in_the_slowed_break_and_stays_away_until_the_wall_is_raised_again()
    {
        Frame(GameCameraType.Flying, subject: Vector3.Zero);
        var wall = Wall(at: new(0, 0, 8));
        wall.CacheBricksPositions();
        var caption = wall.Transform.Find("Rising")!;
        Step(2);
        Assert.Equal(1, caption.LocalScale.Y, 0.01f);

        Time.Scale = 0.2f;
        wall.SetPhysicsEnabled(true);
        StepSeconds(0.15f);
        Assert.Equal(0, caption.LocalScale.Y, 0.01f);

        // The controller freezes the bricks where they fell.
        wall.SetPhysicsEnabled(false);
        StepSeconds(0.3f);
        Assert.Equal(0, caption.LocalScale.Y, 0.01f);

        wall.ResetView(Quaternion.Identity);
        wall.Show();
        Step(2);
        Assert.Equal(1, caption.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void Neighbouring_walls_in_the_row_are_told_apart_by_the_shade_of_their_bricks()
    {
        var tints = new[] { 9f, 18, 27 }.Select(z =>
        {
            var wall = Wall(at: new(0, 0, z));

            // As the controller does: placed while hidden, then raised.
            wall.Hide();
            wall.Show();
            var look = wall._bricks[0].SceneObject.Find<MeshRenderer>()!;
            return look.SourceOf(ShaderProperty.Color).GetColor(ShaderProperty.Color);
        }).ToArray();

        Assert.NotEqual(tints[0], tints[1]);
        Assert.Equal(tints[0], tints[2]);
    }

    private void Frame(GameCameraType type, Vector3 subject)
    {
        _cameras = CameraSection.Build().Spawn().Require<CameraView>();
        _cameras.ChangeCamera(type);
        _cameras.Pointer.Position = subject;
    }

    private static WallView Wall(Vector3 at)
    {
        var wall = MultiplierWall.Settings().WallPrefab.Instantiate();
        wall.Transform.Position = at;
        return wall;
    }
}
