/*
 * Pins down the results of small helpers for rounding and formatting, angles, ranges,
 * enumerations, text, colours, vectors, poses, materials, clips and debug drawing. Most tests feed
 * edge cases to a helper and compare what it returns. Those for poses, clips and debug drawing
 * work on the world that WorldTest provides, spawning objects or stepping frames before they look
 * at the outcome.
 */
using Utils;
using Velkan.Basics.Extensions;
using Velkan.Formatters;
using Velkan.Utils;

namespace Velkan.Tests;

public sealed class HelperTests : WorldTest
{
    /// <summary>
    /// Declaration order, signed order and unsigned order of these values all differ, so a test can
    /// tell which one is used.
    /// </summary>
    private enum Stage
    {
        Large = 5,
        Small = -1,
        Medium = 2,
    }

    /// <summary>
    /// The first rule whose threshold is reached applies: 1999 reaches 1000 and is cut to 1900,
    /// while its text is 1.999 rounded to "2.0K". -5 reaches no rule and stays as it is. 123456789
    /// becomes 123456792 even with divider 1, because that is the nearest float.
    /// </summary>
    [Theory]
    [InlineData(1999, 1900, "2.0K"), InlineData(1000, 1000, "1.0K"), InlineData(999, 990, "999"), InlineData(-5, -5, "-5")]
    [InlineData(123_456_789, 123_456_792, "123456.8K")]
    public void The_first_rule_that_an_amount_reaches_rounds_and_formats_it(int amount, int rounded, string text)
    {
        Assert.Equal(rounded, new IntRoundingRule([new(100_000_000, 1), new(1000, 100), new(0, 10)]).Round(amount));
        Assert.Equal(text, new IntFormatter([new(1000, 1000, "{0:0.0}K"), new(0, 1, "{0}")]).Format(amount));
    }

    /// <summary>
    /// 1999 is cut to 1900 before the division, which gives "1.9K"; without the step, the format
    /// would round 1.999 up to "2K".
    /// </summary>
    [Theory]
    [InlineData(1999, "1.9K"), InlineData(2000, "2K"), InlineData(999, "999"), InlineData(10_950, "10.9K")]
    public void A_step_cuts_an_amount_down_so_that_its_text_never_reads_more(long amount, string text) =>
        Assert.Equal(text, new LongFormatter([new(1000, 1000, "{0:0.#}K", Step: 100), new(0, 1, "{0}")]).Format(amount));

    /// <summary>
    /// From 0 to 190 the short way is -170, so halfway is -85. From 350 to 10 it is +20, and the
    /// result 360 is not wrapped to 0.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 360), InlineData(10, 350, 0), InlineData(0, 180, 90), InlineData(0, 190, -85), InlineData(0, 90, 45)]
    public void An_angle_turns_the_short_way_and_a_half_turn_forwards(float start, float end, float halfway) =>
        Assert.Equal(halfway, VelkanMath.LerpAngleUnclamped(start, end, 0.5f), 0.001f);

    [Theory]
    [InlineData(0, "0"), InlineData(999, "999"), InlineData(1000, "1000"), InlineData(-1, "-1")]
    public void A_counter_prints_its_digits_and_reuses_the_text_of_the_first_thousand(int value, string text)
    {
        Assert.Equal(text, value.ToCachedString());
        // Values from 0 to 999 give the same string object each time; 1000 and -1 give a new one
        // per call.
        Assert.Equal(value is >= 0 and < 1000, ReferenceEquals(value.ToCachedString(), value.ToCachedString()));
    }

    /// <summary>
    /// These digits do not fit in a double, so the arithmetic has to stay in whole numbers.
    /// Remainders are cut towards zero. Plain division of long.MinValue by -1 overflows in C#, yet
    /// that row must return the amount itself.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 1, long.MaxValue), InlineData(long.MaxValue, 1000, 9_223_372_036_854_775_000)]
    [InlineData(long.MinValue, 10, -9_223_372_036_854_775_800), InlineData(long.MaxValue, 3, 9_223_372_036_854_775_806)]
    [InlineData(long.MinValue, -1, long.MinValue)]
    public void Rounding_the_largest_amounts_keeps_their_sign(long amount, long divider, long rounded) =>
        Assert.Equal(rounded, new LongRoundingRule([new(long.MinValue, divider)]).Round(amount));

    /// <summary>
    /// int.MinValue has no positive counterpart, so negating the index would fail. Its remainder by
    /// 3 is -2, and -2 + 3 = 1 leads to 'b'. An empty collection gives the default value.
    /// </summary>
    [Theory]
    [InlineData(4, 'b'), InlineData(-1, 'c'), InlineData(-3, 'a'), InlineData(-4, 'c'), InlineData(int.MinValue, 'b')]
    public void Looped_access_wraps_round_both_ends(int index, char expected)
    {
        Assert.Equal(expected, "abc".ToCharArray().GetLooped(index));
        Assert.Equal(expected, "abc".ToList().GetLooped(index));
        Assert.Equal(default, Array.Empty<char>().GetLooped(index));
        Assert.Equal(default, new List<char>().GetLooped(index));
    }

    [Fact]
    public void Enumerations_are_stepped_by_value_and_wrap()
    {
        Assert.Equal(
            [Stage.Medium, Stage.Large, Stage.Small],
            EnumExtensions.GetEnumList<Stage>().Select(stage => stage.NextEnum()));
        Assert.Equal(
            [Stage.Large, Stage.Small, Stage.Medium],
            EnumExtensions.GetEnumList<Stage>().Select(stage => stage.PrevEnum()));
        // 9 is not a defined value, yet it steps back to Large, the highest one.
        Assert.Equal((Stage.Large, Stage.Large), (Stage.Small.PrevEnum(), ((Stage)9).PrevEnum()));
        Assert.Equal("Argument System.Int32 is not an Enum", Assert.Throws<ArgumentException>(() => 1.NextEnum()).Message);
    }

    [Fact]
    public void Whole_draws_round_ties_to_even_and_halve_the_ends()
    {
        // 0.25 of this range is 0.5, which rounds to 0, and 0.75 is 1.5, which rounds to 2.
        // Rounded draws from 1 to 3 leave each end half an interval, so 4000 draws split into
        // about 1000, 2000 and 1000. The fixed seed keeps the counts repeatable.
        var (range, random) = (new IntRange(0, 2), new Random(1));
        var counts = Enumerable.Range(0, 4000).CountBy(_ => random.NextInt(1, 3)).ToDictionary();

        Assert.Equal((0, 2, 0.5f), (range.Evaluate(0.25f), range.Evaluate(0.75f), range.EvaluateClamped(0.25f)));
        Near.Equal(new Vector3(1000, 2000, 1000), new(counts[1], counts[2], counts[3]), 120);
    }

    /// <summary>
    /// At 0.125 the value is 3 + 0.5 = 3.5: Evaluate rounds it to the even 4, while EvaluateClamped
    /// keeps the fraction.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 5), InlineData(1.5f, 9, 7), InlineData(-0.5f, 1, 3), InlineData(0.125f, 4, 3.5f)]
    public void A_range_is_measured_from_its_lower_end(float t, int evaluated, float clamped)
    {
        var range = new IntRange(3, 7);

        Assert.Equal((evaluated, clamped), (range.Evaluate(t), range.EvaluateClamped(t)));
    }

    /// <summary>
    /// Evaluate runs past the ends, so 1.5 gives 2 + 1.5 * 4 = 8, and InverseLerp leads back to
    /// 1.5. Contains includes both ends.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 3, 3), InlineData(1.5f, 8, 6), InlineData(-0.5f, 0, 2), InlineData(0, 2, 2), InlineData(1, 6, 6)]
    public void A_float_range_maps_shares_to_values_and_back(float t, float evaluated, float clamped)
    {
        var range = new FloatRange(2, 6);

        Assert.Equal((evaluated, clamped), (range.Evaluate(t), range.EvaluateClamped(t)));
        Assert.Equal((t, Math.Clamp(t, 0, 1)), (range.InverseLerp(evaluated), range.InverseLerpClamped(evaluated)));
        Assert.Equal((clamped, t is >= 0 and <= 1), (range.Clamp(evaluated), range.Contains(evaluated)));
    }

    [Fact]
    public void A_weighted_list_gives_each_value_its_share()
    {
        var list = new RandomProbabilityList<char>();
        list.Add('a', 1);
        list.Add('b', 3);
        // GetValue takes a point on the running total, not a share of 1. Here a covers points
        // below 1 and b those up to 4, and a point past the total gives the last value.
        Assert.Equal("abb", string.Concat(list.GetValue(0.999f), list.GetValue(1), list.GetValue(10)));

        list.SetProbability('a', 5);
        // The total is now 5 + 3 = 8, and point 4 falls within the first 5.
        Assert.Equal(('a', 8f), (list.GetValue(4), list.CumulativeProbability));
    }

    [Fact]
    public void Identifiers_turn_into_words_and_back()
    {
        // A run of capitals such as HP stays one word.
        Assert.Equal(("Max HP Value", "A"), ("maxHPValue".SplitCamelCase(), "a".SplitCamelCase()));
        Assert.Equal("LevelUpBonus", "level-up_bonus".ToCamelCase());
    }

    /// <summary>
    /// Grey and black have equal channels and so no hue to turn, but must still come back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0xFF8020u), InlineData(0x20C060u), InlineData(0x4020E0u), InlineData(0xE02080u)]
    [InlineData(0x808080u), InlineData(0u)]
    public void A_colour_survives_a_full_turn_of_hue_even_if_grey(uint rgb) =>
        Assert.Equal(Color.Hex(rgb).Pack(), Color.Hex(rgb).AddHue(1).Pack());

    /// <summary>
    /// Without a hue of its own, a grey takes hue 0, which is red, and its brightest channel keeps
    /// 0.5.
    /// </summary>
    [Fact]
    public void A_saturated_grey_is_red() => Assert.Equal(new Color(0.5f, 0, 0), new Color(0.5f, 0.5f, 0.5f).SetSaturation(1));

    /// <summary>
    /// At a million the allowance is about 1, so 0.9 is near and 2 is not. At zero a relative
    /// allowance vanishes and a few smallest float steps take over: 1e-44 is 7 of them, 1.5e-44 is
    /// 11.
    /// </summary>
    [Theory]
    [InlineData(1e-45f, 0, true), InlineData(1e-44f, 0, true), InlineData(1.5e-44f, 0, false)]
    [InlineData(1_000_000, 1_000_000.9f, true), InlineData(1_000_000, 1_000_002, false), InlineData(0, 0, true)]
    public void Vectors_are_near_within_a_millionth_or_a_few_of_the_smallest_steps(float a, float b, bool near) =>
        Assert.Equal(near, new Vector3(a, 0, 0).Approximately(new Vector3(b, 0, 0)));

    /// <summary>
    /// Straight back counts as -180 rather than 180, and a zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -180), InlineData(-1, 1, 135), InlineData(0, 1, 90), InlineData(0, 0, 0), InlineData(-1, -1, -135)]
    public void Angles_run_from_x_towards_y(float x, float y, float degrees) =>
        Assert.Equal(degrees, VelkanMath.GetAngle(x, y), 0.001f);

    /// <summary>
    /// A precision of 1 hands the value back unrefined, even a negative one; at the finer
    /// precisions a negative value gives NaN.
    /// </summary>
    [Theory]
    [InlineData(16, 0.1f, 4), InlineData(2, 0.001f, 1.4142135f), InlineData(9, 1, 9), InlineData(-4, 1, -4)]
    [InlineData(-4, 0.1f, float.NaN), InlineData(-1e-6f, 0.001f, float.NaN)]
    public async Task A_quick_root_settles_and_a_negative_value_has_none(float value, float precision, float root)
    {
        // A root whose steps never settle would hang the test rather than fail it.
        var token = TestContext.Current.CancellationToken;
        // The work runs on another thread so that the time limit can fire. The limit ends the
        // wait, not the work itself.
        var found = await Task.Run(() => VelkanMath.FastSquareRoot(value, precision), token)
            .WaitAsync(TimeSpan.FromSeconds(5), token);

        Assert.Equal(root, found, 0.01f);
    }

    [Fact]
    public void An_arc_peaks_at_its_height_and_lands_on_its_target()
    {
        var (origin, target) = (new Vector3(-2, 3, 1), new Vector3(4, 4, -2));
        var velocity = VelkanMath.GetVelocityToTarget(origin, target, 5, -10);
        var time = (target.X - origin.X) / velocity.X;

        // The height counts from the origin: a rise at 10 against a pull of 10 climbs 10 * 10 / 20
        // = 5, to y = 8, in one second.
        Assert.Equal(10, velocity.Y, 0.001f);
        // It comes down on the target after the peak, rather than passing it on the way up.
        Assert.True(time > velocity.Y / 10);
        Near.Equal(target, origin + velocity * time - Vector3.UnitY * 5 * time * time);
    }

    [Fact]
    public void Setting_one_component_of_a_pose_keeps_the_others()
    {
        var parent = new SceneObject("Parent").Spawn();
        var child = parent.CreateChild("Arm").CreateChild("Hand").Transform;
        parent.Transform.SetXZ(10, 20);
        child.SetLocalXY(1, 2);
        child.SetX(5);
        child.SetLocalRotation(10, 20, 350);
        child.AddLocalRotationZ(30);

        // The parent stands at x = 10, so world x 5 is local x -5. The z angle, 350 + 30 = 380,
        // reads back as 20.
        Near.Equal(new Vector3(-5, 2, 0), child.LocalPosition);
        Near.Equal(new Vector3(10, 20, 20), child.GetRotation());
        Assert.Same(child, parent.GetChild("Arm/Hand")?.Transform);
    }

    [Fact]
    public void Fading_a_renderer_leaves_the_shared_material_alone()
    {
        var renderer = new MeshRenderer();
        renderer.SetAlpha(0.5f);

        // The new renderer would show 0.5 as well if SetAlpha had changed the shared material.
        Assert.Equal((0.5f, 1f), (renderer.GetAlpha(), new MeshRenderer().GetAlpha()));
    }

    [Fact]
    public void A_routine_can_wait_for_one_pass_of_a_clip()
    {
        var player = Spawn(new AnimationPlayer());
        // The clip loops, so the wait has to end after one pass of 0.5 seconds, not when the clip
        // stops.
        var wave = new AnimationClip("Wave", 0.5f, (_, _) => { }) { Loops = true };
        var wait = player.StartRoutine(player.SetTriggerAndWaitForEnd(wave));
        StepSeconds(0.4f);
        Assert.True(wait.IsRunning);

        StepSeconds(0.2f);
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void A_debug_box_lasts_one_frame()
    {
        var area = new Rect(10, 20, 300, 400);
        VelkanGUI.DrawColouredRect(area, VelkanGUI.Colors.Red);
        // The box is an Image in the scene, which the next frame removes.
        Assert.Equal(area, Scenes.Find<Image>()?.RectTransform.WorldBounds);

        Step();
        Assert.Null(Scenes.Find<Image>());
    }
}
