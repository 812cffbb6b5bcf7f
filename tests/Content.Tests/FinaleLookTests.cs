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
    public void From_the_arena_only_the_first_walls_caption_shows_and_in_the_flight_only_the_one_the_boss_makes_for()
    {
        Frame(GameCameraType.PowerKick, subject: Vector3.Zero);
        var captions = new[] { 8f, 17, 26 }.Select(z => Wall(at: new(0, 0, z)).Transform.Find("Legible")!).ToArray();
        Step(2);

        Assert.Equal(1, captions[0].LocalScale.Y, 0.01f);
        Assert.All(captions[1..], caption => Assert.Equal(0, caption.LocalScale.Y, 0.01f));

        _cameras.ChangeCamera(GameCameraType.Flying);
        StepSeconds(1);

        Assert.Equal(new[] { 1f, 0, 0 }, captions.Select(caption => MathF.Round(caption.LocalScale.Y, 2)));

        // Past the first wall, as it breaks: the second's opens, and the third's, a spacing further, stays away.
        _cameras.Pointer.Position = new(0, 0, 9);
        StepSeconds(1);

        Assert.Equal(new[] { 1f, 1, 0 }, captions.Select(caption => MathF.Round(caption.LocalScale.Y, 2)));
        Assert.All(captions, caption => Assert.Equal(Vector3.Zero, caption.LocalPosition));
    }

    [Theory]
    [InlineData(-4, 0)] // its caption would be cut by the track
    [InlineData(-0.4f, 0.5f)] // nearly up, opening
    [InlineData(0, 1)]
    public void A_rising_walls_caption_opens_only_as_the_wall_comes_up_clear_of_the_track(float y, float size)
    {
        Frame(GameCameraType.PowerKick, subject: Vector3.Zero);
        var caption = Wall(at: new(0, y, 8)).Transform.Find("Legible")!;
        Step(2);

        Assert.Equal(size, caption.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void A_broken_walls_caption_folds_away_in_the_slowed_break_and_stays_away_until_the_wall_is_raised_again()
    {
        Frame(GameCameraType.Flying, subject: Vector3.Zero);
        var wall = Wall(at: new(0, 0, 8));
        wall.CacheBricksPositions();
        var caption = wall.Transform.Find("Legible")!;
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
