/*
 * Tests the interface kit: icons, buttons, amounts, bars, counters and the motion of its pieces.
 * The tests of layout and motion build a piece with the kit's factories, spawn it, step the world
 * and read the resulting transforms, sprites or texts. Spawning and stepping come before reading
 * because the pieces update as frames pass. The amount tests call the formatters directly, and the
 * icon test paints onto a bitmap of its own.
 */
using SkiaSharp;
using static Critterfold.Content.Ui;

namespace Critterfold.Content.Tests;

public sealed class KitTests : WorldTest
{
    [Fact]
    public void Every_icon_paints_something_and_stays_within_its_square()
    {
        // A border round the 100-pixel square, so that paint running over the edge lands on the
        // bitmap and can be seen.
        const int margin = 10;
        // Reads the public fields by reflection, so a new icon is covered as soon as it is
        // declared. Fields that hold no sprite are passed over.
        var icons = typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>().ToList();

        // Assert.All passes on an empty list, so finding no icons has to fail here.
        Assert.NotEmpty(icons);
        Assert.All(icons, icon =>
        {
            using var bitmap = new SKBitmap(100 + 2 * margin, 100 + 2 * margin);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(margin, margin);
            icon.Paint(canvas);

            // Only pixels at least half opaque count, which leaves out soft edges and faint
            // shadows.
            var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).Select(pixel => pixel.Index).ToList();
            Assert.True(inked.Count > 1000, $"{icon} is nearly empty.");
            // Splits each index into column and row: on this bitmap, 120 wide, 1210 is column 10,
            // row 10, the first pixel inside the square. Both must lie from 10 to 109.
            Assert.True(
                inked.SelectMany(i => (int[])[i % bitmap.Width, i / bitmap.Width]).All(at => at is >= margin and < 100 + margin),
                $"{icon} is cut off.");
        });
    }

    [Fact]
    public void Every_button_with_a_caption_also_carries_an_icon()
    {
        var icons = typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>().ToHashSet();
        var canvas = MainCanvas.Build(new Camera());

        // A button is known by its PressSquash. Inactive objects are searched as well, so hidden
        // screens are covered, and buttons whose labels are all empty are left out.
        var buttons = canvas.FindAll<PressSquash>(includeInactive: true).Select(squash => squash.SceneObject)
            .Where(button => button.FindAll<Label>(includeInactive: true).Any(label => label.Text.Length > 0)).ToList();

        Assert.NotEmpty(buttons);
        // The picture must be one of the kit's own icons; any other sprite on the button does not
        // count.
        Assert.All(buttons, button => Assert.True(
            button.FindAll<Image>(includeInactive: true).Any(image => image.Sprite is { } sprite && icons.Contains(sprite)),
            $"{button.Name} has no icon."));
    }

    [Theory]
    [InlineData("0", true), InlineData("12,345,678", true), InlineData("12,345,678", false)]
    public void An_amount_of_any_length_stays_on_its_button_and_clear_of_the_rest(string amount, bool isVideo)
    {
        var button = isVideo ? VideoRewardButton("领取 X2.5", out var face) : QuietRewardButton(out face);
        ScreenCanvas("Canvas", 0, button).Spawn();
        face.Reward!.Text = amount;

        Step();

        // A face may lack some of these parts; OfType drops the nulls.
        var parts = new Graphic?[] { face.Icon, face.Caption, face.RewardIcon, face.Reward }.OfType<Graphic>().ToList();
        var boxes = parts.Select(part => part.RectTransform.WorldBounds).ToList();
        // The lower bound makes an amount that renders as nothing fail.
        Assert.InRange(face.Reward.RenderedWidth, 1, face.Reward.RectTransform.Size.X + 0.01);
        Assert.All(boxes, box => Assert.True(face.Rect.Contains(box.Min) && face.Rect.Contains(box.Max)));
        // Each box overlaps itself, so a single match means it meets no other. Contact up to 1
        // wide or 5 high is let pass.
        Assert.All(boxes, box => Assert.Single(boxes, other => other.Intersection(box) is { Width: > 1, Height: > 5 }));
    }

    /// <summary>
    /// Rounds to a tenth and moves up a unit where that would read 1000: 999,949 is 999.9K, but
    /// 999,950 becomes 1M. The pairs for M and B lie one apart on either side of the change, which
    /// comes slightly below 999,950 of the smaller unit.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5"), InlineData(9_999, "9999"), InlineData(10_000, "10K")]
    [InlineData(999_949, "999.9K"), InlineData(999_950, "1M"), InlineData(1_000_000, "1M")]
    [InlineData(999_949_919, "999.9M"), InlineData(999_949_920, "1B")]
    [InlineData(999_949_893_632, "999.9B"), InlineData(999_949_893_633, "1T")]
    public void A_short_amount_never_reads_a_thousand_of_a_unit(long amount, string text) =>
        Assert.Equal(text, Amounts.Short.Format(amount));

    /// <summary>
    /// Cuts off instead of rounding: 12,299 reads 12.2K, and 1,099,999 reads 1M because a zero
    /// tenth is not written. T is the last unit, so the largest long runs to seven digits.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5"), InlineData(0, "0"), InlineData(9_999, "9999")]
    [InlineData(12_299, "12.2K"), InlineData(12_300, "12.3K")]
    [InlineData(999_999, "999.9K"), InlineData(1_000_000, "1M"), InlineData(1_099_999, "1M")]
    [InlineData(999_999_999_999, "999.9B"), InlineData(1_000_000_000_000, "1T"), InlineData(long.MaxValue, "9223372T")]
    public void A_balance_is_never_shown_as_more_than_it_is(long amount, string text) =>
        Assert.Equal(text, Amounts.Balance.Format(amount));

    [Theory]
    [InlineData(0, 0)] // over the caption
    [InlineData(200, 0)] // still over the button's end
    [InlineData(273, 0.5f)] // its middle a quarter of a gem past the edge
    [InlineData(400, 1)] // clear of it
    public void A_flying_gem_passes_behind_a_captioned_button_so_that_its_amount_stays_readable(float x, float size)
    {
        var button = Wired(QuietRewardButton(out var face), face, out RewardsButton _).Sized(500, 100);
        var gems = Sheet("Flying gems");
        ScreenCanvas("Popups", 0, button).Spawn();
        ScreenCanvas("Balance", 1, gems).Spawn();
        var settings = BalanceHud.Settings().OfType<RewardsAnimationSettings>().Single();
        var gem = settings.GemParticlePrefab.Instantiate(gems.Transform);
        Step();

        gem.Transform.Position = button.Transform.Position + new Vector3(x, 0, 0);
        Step();

        // The gem hides by shrinking its first child. The button is 500 wide and ends 250 from its
        // middle, so at 273 the gem is 23 past the edge and half its size.
        Assert.Equal(size, gem.Transform.Children[0].LocalScale.X, 0.05f);
    }

    [Fact]
    public void A_growth_star_is_lit_for_as_long_as_the_fill_has_reached_it()
    {
        var bar = BigBossSection.GrowthBar();
        ScreenCanvas("Canvas", 0, bar).Spawn();
        bar.SetActive(true);
        var stars = bar.FindAll<FillMark>().Select(mark => mark.SceneObject.Require<Image>()).ToList();
        // One character per star; the question mark makes any unexpected sprite fail and show in
        // the message.
        string Looks() =>
            string.Concat(stars.Select(star => star.Sprite == Icons.Star ? '*' : star.Sprite == Icons.DimStar ? '.' : '?'));

        // The first star lights at 0.35 itself, not at 0.34. The fills go up and then down on the
        // same bar, so stars must also go out again.
        foreach (var (fill, looks) in
            new[] { (0f, ".."), (0.34f, ".."), (0.35f, "*."), (0.8f, "**"), (1f, "**"), (0.6f, "*."), (0.1f, "..") })
        {
            bar.Require<GrowthBarView>().SetProgress(fill);
            Step();
            Assert.True(looks == Looks(), $"At {fill} the stars read {Looks()}.");
        }
    }
    /// <summary>
    /// The view is 1000 high, so a list of 2000 gives a thumb of 1000 × 1000 / 2000 = 500, which
    /// travels the other 500 as the position goes from 1, the top, to 0. A list of 100,000 would
    /// give 10, is held at 20, and leaves 980 to travel. A length of -1 stands for a list that fits
    /// and shows no bar.
    /// </summary>
    [Theory]
    [InlineData(400, 1, -1, 0), InlineData(2000, 1, 500, 0), InlineData(2000, 0, 500, -500), InlineData(2000, 0.5f, 500, -250)]
    [InlineData(100_000, 0, 20, -980)] // no shorter than twice its width
    public void A_scroll_bar_shows_how_much_of_the_list_is_in_view_and_where(
        float listHeight, float position, float thumbLength, float thumbTop)
    {
        var list = Element("List").Sized(300, listHeight);
        var scroller = Scroller(300, 1000, list, out var scroll);
        var bar = ScrollBar(scroll, 1000, Color.White, Color.Black);
        ScreenCanvas("Canvas", 0, scroller, bar).Spawn();
        Step();

        scroll.VerticalPosition = position;
        Step();

        var thumb = bar.Transform.Children[0].SceneObject;
        Assert.Equal(thumbLength > 0, thumb.Require<Image>().Enabled && bar.Require<Image>().Enabled);
        if (thumbLength < 0)
            return;
        var (track, shown) = (bar.Rect.WorldBounds, thumb.Rect.WorldBounds);
        Assert.Equal(thumbLength, shown.Height, 0.5f);
        // Measured from the top of the track, so further down is more negative.
        Assert.Equal(thumbTop, shown.Max.Y - track.Max.Y, 0.5f);
    }

    // The revive offer's ring: it stands still while the exit popup is open over it.
    [Fact]
    public void A_countdown_ring_counts_whole_seconds_down_in_real_time_and_waits_behind_the_exit_popup()
    {
        var countdown = CountdownRing(3);
        ScreenCanvas("Canvas", 0, countdown).Spawn();
        var (ring, number) = (countdown.FindAll<Image>().Single(image => image.Mode == ImageMode.FillAnticlockwise),
            countdown.Find<Label>()!);
        // With game time stopped, the ring can only move by real time.
        Time.Scale = 0;
        var seen = new List<(string, float)>();
        void Wait(float seconds)
        {
            StepSeconds(seconds);
            seen.Add((number.Text, MathF.Round(ring.FillAmount, 2)));
        }

        // After 1.5 s half is left and the number is rounded up to 2. The second under the popup
        // changes nothing; the next leaves 0.5 s, so 1 and a sixth of the ring. The last wait
        // outruns the time, and both stop at zero.
        Wait(0);
        Wait(1.5f);
        Zk.ExitGameManager.showExit = true;
        Wait(1);
        // Cleared before anything is asserted, so a failed expectation cannot leave the popup flag
        // set.
        Zk.ExitGameManager.showExit = false;
        Wait(1);
        Wait(2);

        Assert.Equal([("3", 1f), ("2", 0.5f), ("2", 0.5f), ("1", 0.17f), ("0", 0)], seen);
    }

    // Those that are off leave no gap: the energy counter is off on a level without energy.
    [Fact]
    public void The_counters_that_are_on_stand_in_a_column_with_no_gap()
    {
        RunHud.Build(out var counters);
        ScreenCanvas("Canvas", 0, counters).Spawn();
        var rows = counters.Transform.Children.ToArray().Cast<RectTransform>().ToList();
        rows[2].SceneObject.SetActive(false);

        // No step follows, so the column must be laid out by the activation itself.
        counters.SetActive(true);

        // Places are 108 apart; the fourth counter moves up into the place of the third, which is
        // off.
        float[] tops = [-90, -198, -306];
        Assert.Equal(tops, rows.Where(row => row.SceneObject.ActiveSelf).Select(row => row.AnchoredPosition.Y));
    }

    // The card comes and goes with the win popup. The species' picture stands inside a margin of the plate, and the fill
    // meets the picture's lit edge.
    [Theory]
    [InlineData(0, 0), InlineData(0.25f, 0.294f), InlineData(0.5f, 0.5f), InlineData(1, 1)]
    public void The_next_species_card_fills_its_plate_up_to_the_lit_edge_of_the_picture(float progress, float fill)
    {
        var card = CollectionSection.NextMonster();
        ScreenCanvas("Canvas", 0, card).Spawn();
        Assert.False(card.ActiveSelf);

        card.SetActive(true);
        card.Require<MonsterPreviewView>().SetProgress(progress, forced: true);
        Step();

        // Between the ends the fill runs from 0.088 to 0.912, the picture's extent in the plate: a
        // quarter gives 0.088 + 0.25 × 0.824 = 0.294. At 0 and 1 it is exactly empty or full.
        Assert.Equal(fill, card.FindAll<Image>().Single(image => image.Mode == ImageMode.FillFromBottom).FillAmount, 0.001f);
    }

    // With no video to offer, the way out becomes the big green button, lifted into the gap. A screen that opens so is
    // settled at once, each time it opens; a video that comes while it is open eases the button back in a quarter of a second.
    [Fact]
    public void Without_a_video_the_quiet_button_stands_in_for_the_video_button()
    {
        var video = Wired(VideoButton("Revive", out var videoFace), videoFace, out CtaButton revive).At(0, -400);
        var quiet = Wired(QuietButton("Try again", out var quietFace), quietFace, out TextButton _).At(0, -620)
            .StandingInFor(quietFace, revive, rise: 100);
        // Set before spawning, so the screen opens with no video on offer.
        revive.SetScale(false);
        ScreenCanvas("Canvas", 0, video, quiet).Spawn();
        // The lift and growth are read from the button's first child; the button itself must keep
        // its place, as the last assertion checks.
        var (green, shift) = (quietFace.Background.Transform.Children[0].SceneObject.Require<Image>(), quiet.Rect.Children[0]);
        (float, float, float) Looks() => (MathF.Round(green.Alpha, 2), MathF.Round(shift.LocalScale.X, 2),
            MathF.Round(((RectTransform)shift).AnchoredPosition.Y));

        Step();
        var opened = Looks();
        revive.SetScale(true);
        StepSeconds(0.1f);
        var easing = Looks();
        // Brings the total to 0.25 s, by when the button must be fully back.
        StepSeconds(0.15f);
        var eased = Looks();
        StepSeconds(1);
        var settled = Looks();
        // Closing and reopening without the video must give the first look after one step, with no
        // easing.
        quiet.SetActive(false);
        revive.SetScale(false);
        quiet.SetActive(true);
        Step();

        Assert.Equal((1f, 1.25f, 100f), opened);
        Assert.InRange(easing.Item1, 0.5f, 0.95f);
        Assert.Equal((0f, 1f, 0f), eased);
        Assert.Equal((0f, 1f, 0f), settled);
        Assert.Equal((1f, 1.25f, 100f), Looks());
        Assert.Equal(new Vector2(0, -620), quiet.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_sunburst_turns_its_rays_one_way_and_its_twinkles_the_other()
    {
        var sunburst = Sunburst(600);
        ScreenCanvas("Canvas", 0, sunburst).Spawn();
        var (rays, twinkles) = (sunburst.Transform.Find("Rays")!, sunburst.Transform.Find("Twinkles")!);

        StepSeconds(1);

        // DeltaAngle gives the signed turn, where the raw angle may read 346 for -14. After one
        // second, these are degrees per second.
        Assert.Equal(-14, Maths.DeltaAngle(0, rays.LocalEulerAngles.Z), 1f);
        Assert.Equal(6, Maths.DeltaAngle(0, twinkles.LocalEulerAngles.Z), 1f);
    }

    // A disabled button shows that it is; one that is only not interactable does not. Neither takes a press.
    [Theory]
    [InlineData(true, true, true), InlineData(false, true, false), InlineData(true, false, false)]
    public void Only_a_button_that_takes_presses_squashes_under_the_finger(bool isEnabled, bool isInteractable, bool squashes)
    {
        var look = Wired(PushButton("Go", Palette.Green, out var face), face, out SimpleButton button);
        ScreenCanvas("Canvas", 0, look).Spawn();
        (button.IsEnabled, button.IsInteractable) = (isEnabled, isInteractable);

        // Calls the handler directly, so refusing a press is up to the squash and not to the
        // routing of pointer events.
        look.Require<PressSquash>().OnPointerDown(default);
        StepSeconds(0.13f);

        Assert.Equal(squashes, look.Transform.Children[0].LocalScale.Y < 0.95f);
    }

    // Undamped enough that the face overshoots; its deepest squash comes about 0.13 s after the press.
    [Theory]
    [InlineData(1 / 60f), InlineData(1 / 30f), InlineData(1 / 15f)]
    public void A_pressed_button_squashes_as_fast_at_any_frame_rate(float frameSeconds)
    {
        var face = new SceneObject("Face").Spawn().Transform;
        var squash = Spawn(new PressSquash(face));
        squash.OnPointerDown(default);
        var (deepest, deepestAt) = (1f, 0f);
        // Starts at one frame, so that seconds is the time already elapsed once the step inside
        // has run.
        for (var seconds = frameSeconds; seconds < 0.5f; seconds += frameSeconds)
        {
            World.Step(frameSeconds);
            if (face.LocalScale.Y < deepest)
                (deepest, deepestAt) = (face.LocalScale.Y, seconds);
        }

        // The deepest point can fall between two frames, so the time is held only to within one
        // frame.
        Assert.InRange(deepestAt, 0.13f - frameSeconds, 0.13f + frameSeconds);
        Assert.InRange(deepest, 0.88f, 0.92f);
        // The finger is never lifted, so the face comes to rest at 0.92, having first dipped below
        // it.
        Assert.Equal(0.92f, face.LocalScale.Y, 0.005f);
    }
}
