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

    // Each shown three times, as a wall is when it is used again on later levels.
    [Fact]
    public void Every_other_walls_bricks_are_a_shade_deeper_than_the_rest_however_often_they_are_shown()
    {
        var tints = new[] { 9f, 18 }.Select(z =>
        {
            var wall = Wall(at: new(0, 0, z));
            var look = wall._bricks[0].SceneObject.Find<MeshRenderer>()!;
            var shown = Enumerable.Range(0, 3).Select(_ =>
            {
                wall.Hide();
                wall.Show();
                return look.SourceOf(ShaderProperty.Color).GetColor(ShaderProperty.Color).ToVector();
            }).ToList();
            Assert.All(shown, tint => Assert.Equal(shown[0], tint));
            return shown[0];
        }).OrderBy(tint => tint.X).ToArray();

        var (deeper, plain) = (tints[0], tints[1]);
        Assert.All([deeper.X / plain.X, deeper.Y / plain.Y, deeper.Z / plain.Z], share => Assert.InRange(share, 0.5f, 0.95f));
    }

    [Fact]
    public void A_walls_bricks_fill_its_block_in_running_bond_with_none_overlapping_another()
    {
        var wall = Wall(at: Vector3.Zero);
        var block = (BoxCollider)wall._mainCollider;
        var (low, high) = (block.Center - block.Size / 2, block.Center + block.Size / 2);
        var boxes = wall._bricks.Select(brick =>
        {
            var (middle, size) = (brick.Transform.LocalPosition, brick.SceneObject.Require<BoxCollider>().Size);
            return (Low: middle - size / 2, High: middle + size / 2);
        }).ToList();

        Assert.All(boxes, box => Assert.True(box.Low.X >= low.X - 0.01f && box.High.X <= high.X + 0.01f
            && box.Low.Y >= low.Y - 0.01f && box.High.Y <= high.Y + 0.01f, $"{box} is outside the wall"));
        Assert.All(boxes, box => Assert.Single(boxes, other =>
            other.Low.X < box.High.X && box.Low.X < other.High.X && other.Low.Y < box.High.Y && box.Low.Y < other.High.Y));
        var rows = boxes.GroupBy(box => MathF.Round(box.Low.Y, 2)).OrderBy(row => row.Key)
            .Select(row => row.OrderBy(box => box.Low.X).ToList()).ToList();
        Assert.Equal(5, rows.Count);
        Assert.True(IsClosed(low.Y, rows.Select(row => (row[0].Low.Y, row[0].High.Y)), high.Y), "The rows leave a gap.");
        Assert.All(rows, row => Assert.True(IsClosed(low.X, row.Select(box => (box.Low.X, box.High.X)), high.X), $"{row[0]}"));

        // Running bond: no joint between two bricks runs on into the row above.
        var joints = rows.Select(row => row.SkipLast(1).Select(box => MathF.Round(box.High.X, 1)).ToHashSet()).ToList();
        Assert.All(joints.Zip(joints[1..]), pair => Assert.Empty(pair.First.Intersect(pair.Second)));

        // From one end to the other, with no more than a hair between neighbours.
        static bool IsClosed(float start, IEnumerable<(float Low, float High)> spans, float end) =>
            spans.Aggregate((float?)start, (at, span) => at is { } x && MathF.Abs(span.Low - x) < 0.05f ? span.High : null)
                is { } last && MathF.Abs(last - end) < 0.05f;
    }

    // The last wall stops the boss: only a wedge from its top flies, and nothing is left hanging over the hole.
    [Fact]
    public void The_last_wall_loses_a_wedge_from_its_top_and_its_caption_folds_away_as_the_wedge_flies()
    {
        Frame(GameCameraType.Flying, subject: Vector3.Zero);
        var wall = Wall(at: new(0, 0, 8));
        var caption = wall.Transform.Find("Legible")!;
        var (part, kept) = (wall._bricksPart, wall._bricks.Except(wall._bricksPart).ToList());
        Assert.InRange(part.Length, 1, wall._bricks.Length / 2);
        foreach (var brick in part)
        {
            var under = brick.Transform.LocalPosition;
            Assert.DoesNotContain(kept, other => other.Transform.LocalPosition is var over
                && over.Y > under.Y && MathF.Abs(over.X - under.X) < 1.4f);
        }

        Step(2);
        Assert.Equal(1, caption.LocalScale.Y, 0.01f);

        wall.SetPartPhysicsEnabled(Vector3.UnitZ, new(2.5f, 7));
        StepSeconds(0.15f);
        Assert.Equal(0, caption.LocalScale.Y, 0.01f);
    }

    // The counters stay on through the flight. Where the boss comes to rest, the finish board's letters stand clear under
    // the lowest of all four: from the first wall, where the board is furthest off and highest in the picture, to the last.
    [Theory]
    [InlineData(92)] // stopped by the first wall
    [InlineData(65)]
    [InlineData(20)] // by the last
    public void The_finish_board_ahead_of_the_resting_boss_reads_under_a_column_of_four_counters(float ahead)
    {
        Frame(GameCameraType.Flying, subject: Vector3.Zero);
        RunHud.Build(out var counters);
        Ui.ScreenCanvas("Canvas", 0, counters).Spawn();
        counters.SetActive(true);
        var end = FinishTrack.Settings().EndPrefab.Instantiate();
        var caption = end._multiplierText;

        // As the game lays it out: the caption this far ahead of the boss, who lies a little left of the track's middle.
        end.Transform.Position = new(1.05f, -0.04f, ahead - caption.Transform.Position.Z);
        StepSeconds(2);

        var keys = counters.Transform.Children.ToArray()[^1].SceneObject;
        var lowest = keys.FindAll<Graphic>().Min(graphic => ((RectTransform)graphic.Transform).WorldBounds.Y);
        var letters = caption.Transform.Position + Vector3.UnitY * (caption.FontSize / 100 / 2);
        var seen = _cameras.Camera.WorldToViewportPoint(letters);
        var top = seen.Y * Screen.Height;
        Assert.InRange(seen.X, 0.05f, 0.95f);
        Assert.True(top < lowest, $"The board's letters reach {top:0}, the counters {lowest:0}.");
    }

    // A piece lights up under the boss in the slowed break; it takes as long in real time to reach its colours as in flight.
    // Hidden, it is given its unlit colours, and it shows again in them at once. Either colour may change alone.
    [Fact]
    public void A_finish_piece_eases_to_the_colours_it_is_given_in_real_time_and_lands_on_them()
    {
        var piece = FinishTrack.Settings().SegmentPrefab.Instantiate();
        var block = new PropertyBlock();
        (Vector4, Vector4) Shown()
        {
            piece._renderer.GetPropertyBlock(block);
            return (ColorOf(ShaderProperty.ColorR), ColorOf(ShaderProperty.ColorG));
            Vector4 ColorOf(ShaderProperty property) =>
                (block.Has(property) ? block.GetColor(property) : piece._renderer.Material.GetColor(property)).ToVector();
        }

        Step();
        var start = Shown();
        var lit = (new Color(0.9f, 0.2f, 0.3f), new Color(0.2f, 0.9f, 0.1f));
        var unlit = (Color.Black, new Color(0.5f, 0.5f, 0.6f));
        (float R, float G) Share()
        {
            var ((r, g), (toR, toG)) = (Shown(), (lit.Item1.ToVector(), lit.Item2.ToVector()));
            return (Vector4.Distance(start.Item1, r) / Vector4.Distance(start.Item1, toR),
                Vector4.Distance(start.Item2, g) / Vector4.Distance(start.Item2, toG));
        }

        Time.Scale = 0.2f;
        piece.SetColors(lit.Item1, lit.Item2);
        Step();
        var firstFrame = Share();
        StepSeconds(0.35f - Time.Frame);
        var mostOfTheWay = Share();
        StepSeconds(1);
        var landed = Shown();
        piece.SceneObject.SetActive(false);
        piece.SetColors(unlit.Item1, unlit.Item2);
        piece.SceneObject.SetActive(true);
        Step();
        var reshown = Shown();
        piece.SetColors(lit.Item1, unlit.Item2);
        Step();
        var (from, to) = (unlit.Item1.ToVector(), lit.Item1.ToVector());
        var redAlone = Vector4.Distance(from, Shown().Item1) / Vector4.Distance(from, to);
        StepSeconds(1);

        Assert.All([firstFrame.R, firstFrame.G], share => Assert.InRange(share, 0.05f, 0.3f));
        Assert.All([mostOfTheWay.R, mostOfTheWay.G], share => Assert.InRange(share, 0.9f, 0.99f));
        Assert.Equal((lit.Item1.ToVector(), lit.Item2.ToVector()), landed);
        Assert.Equal((unlit.Item1.ToVector(), unlit.Item2.ToVector()), reshown);
        Assert.InRange(redAlone, 0.05f, 0.3f);
        Assert.Equal((lit.Item1.ToVector(), unlit.Item2.ToVector()), Shown());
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
