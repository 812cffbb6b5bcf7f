/*
 * Checks easings, one-off tween routines, and tween components alone and in groups. A tween is
 * reached in two ways: UpdateTime puts it straight at a given second without a frame passing,
 * while StartRoutine on _host plays it as the world steps. Expected values follow from time less
 * delay, divided by the duration, eased and laid between the start and end values. A routine runs
 * its first part inside StartRoutine, so some checks come before any step.
 */
using Velkan.Animation;
using Velkan.Animation.DataTypes;

namespace Velkan.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly Marker _host;

    public TweenTests() => _host = Spawn(new Marker());

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump_and_its_out_form_mirrors_its_in_form()
    {
        Assert.All(Enum.GetValues<EasingType>(), type =>
        {
            var ease = Easing.GetEasingMethod(type);
            Assert.Equal(type == EasingType.Curve ? "Linear" : $"{type}", ease.Method.Name);
            Assert.Equal(0, ease(0), 0.00001f);
            Assert.Equal(1, ease(1), 0.00001f);

            // Relies on the enum listing an In form right before its Out form; an InOut form is
            // its own mirror. The rest get value 0, taken as Linear, and skip the mirror check, an
            // Out form being checked through its In form.
            var mirror = Easing.GetEasingMethod($"{type}".EndsWith("In") ? type + 1 : $"{type}".EndsWith("InOut") ? type : 0);
            for (var p = 0.001f; p < 0.999f; p += 0.001f)
            {
                Assert.Equal(ease(p), ease(p - 0.001f), 0.05f);
                if (mirror != Easing.Linear)
                    Assert.Equal(1 - ease(p), mirror(1 - p), 0.002f);
            }
        });
    }

    /// <summary>
    /// Frames last 0.04 s, so at full scale the shares are 0.4, 0.8 and then the end: 14, 18, 20.
    /// At half scale each frame adds 0.2. The duration is a hair under 0.1 so that rounding can't
    /// leave the fifth such frame short of the end. With no duration the callback isn't called at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0.09999f, 1, new[] { 14f, 18, 20 })]
    [InlineData(0.09999f, 0.5f, new[] { 12f, 14, 16, 18, 20 })]
    [InlineData(0, 1, new float[0])]
    public void A_routine_starts_one_frame_in_and_ends_exactly_on_its_value(float seconds, float scale, float[] expected)
    {
        List<float> values = [];
        Time.Scale = scale;
        World.Step(0.04f);
        var routine = _host.StartRoutine(Tweener.TweenValue(10, 20, seconds, value => values.Add(MathF.Round(value, 2))));
        for (var i = 0; i < 6; i++)
            World.Step(0.04f);

        Assert.Equal(expected, values);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_s_easing_shapes_each_share_of_its_scaled_time()
    {
        List<float> values = [];
        Time.Scale = 0.5f;
        World.Step(0.04f);
        _host.StartRoutine(Tweener.TweenValue(10, 20, 0.09999f, Easing.QuadIn, value => values.Add(MathF.Round(value, 2))));
        for (var i = 0; i < 6; i++)
            World.Step(0.04f);

        // Each frame adds a fifth of the time, and QuadIn squares the share: 0.2 gives 0.04 and so
        // 10.4, 0.4 gives 0.16 and so 11.6.
        Assert.Equal([10.4f, 11.6f, 13.6f, 16.4f, 20], values);
    }

    [Fact]
    public void Unscaled_routines_and_components_play_on_while_time_stands_still()
    {
        var (scaled, unscaled, slide, done) = (new CanvasGroup(), new CanvasGroup(), Slide(0.5f), false);
        Time.Scale = 0;
        // A frame at scale 0 passes first, so that no scaled time is left over for the first fade,
        // which must stay at exactly 1.
        Step();
        _host.StartRoutine(Tweener.TweenAlphaToZero(scaled, 0.5f));
        _host.StartRoutine(Tweener.TweenAlphaToZeroUnscaled(unscaled, 0.5f));
        _host.StartRoutine(slide.AnimationRoutine(() => done = true));
        StepSeconds(0.6f);

        Assert.Equal((1f, 0f, 1f, true), (scaled.Alpha, unscaled.Alpha, X(slide), done));
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0.5f)]
    public void A_shrink_from_the_present_begins_where_a_cut_entrance_left_the_object(bool fromPresent, float first)
    {
        var target = new Transform();
        var entrance = new TweenScaleFloat { _transform = target, _value = new(0, 1), _timings = new(1) };
        var exit = new TweenScaleFloat { _transform = target, _value = new(1, 0), _timings = new(1), _fromPresent = fromPresent };
        var entering = _host.StartRoutine(entrance.AnimationRoutine());
        StepSeconds(0.5f);
        entering.Stop();

        List<float> sizes = [];
        _host.StartRoutine(exit.AnimationRoutine());
        for (var i = 0; i < 3; i++)
        {
            // Read before the step, the first size is what StartRoutine itself wrote: 1 from the
            // exit's own start value, or the 0.5 left by the entrance when it begins from the
            // present.
            sizes.Add(target.LocalScale.X);
            Step();
        }

        Assert.Equal(first, sizes[0], 0.02f);
        Assert.True(sizes[1] < sizes[0] && sizes[2] < sizes[1]);
    }

    [Theory]
    [InlineData(true, 1), InlineData(false, 0)]
    public void A_tween_plays_over_its_duration_either_way_and_stops_at_the_far_end(bool isForward, float end)
    {
        var slide = Slide(0.5f);
        _host.StartRoutine(isForward ? slide.AnimationRoutine() : slide.ReversedAnimationRoutine());

        StepSeconds(0.25f);
        Assert.Equal(0.5f, X(slide), 0.05f);
        StepSeconds(0.5f);
        Assert.Equal(end, X(slide));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_tween_that_ends_before_it_starts_completes_in_its_first_frame(bool isForward)
    {
        // The tween runs from second -2 to -1, so at second 0 it is already over. The callback
        // comes within StartRoutine, without a step, and the object stands at the end value in
        // both directions.
        var (slide, done) = (Slide(1, delay: -2), false);
        _host.StartRoutine(
            isForward ? slide.AnimationRoutine(() => done = true) : slide.ReversedAnimationRoutine(() => done = true));

        Assert.True(done);
        Assert.Equal(1, X(slide));
    }

    /// <summary>
    /// After a delay of 0.5 s come three cycles of 1 s. At 1.75 s, 1.25 cycles are done, which
    /// shows as 0.25; at 3.5 s exactly three are done, which must show as the end and not as the
    /// start of another.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0), InlineData(1, 0.5f), InlineData(1.75f, 0.25f), InlineData(3.5f, 1), InlineData(9, 1)]
    public void A_tween_waits_its_delay_and_repeats_its_cycles(float time, float ratio)
    {
        var slide = Slide(1, delay: 0.5f);
        slide._cycles = 3;
        slide.UpdateTime(time);

        Assert.Equal(ratio, X(slide), 0.0001f);
    }

    [Fact]
    public void A_group_that_never_played_staggers_its_children_and_rewinds_to_their_ends()
    {
        TweenPosition[] slides = [Slide(1), Slide(1), Slide(1)];
        var group = new TweenGroup { _tweens = [.. slides], _groupItemDelay = 0.1f, _timeScale = 2 };

        // Scale 2 turns 0.1 s into 0.2 s for the children, which start 0.1 s apart: 0.2, 0.1, 0.
        // The duration is the last start plus one child's second, divided by the scale: (0.2 + 1)
        // / 2 = 0.6.
        group.UpdateTime(0.1f);
        Near.Equal(new Vector3(0.2f, 0.1f, 0), new(X(slides[0]), X(slides[1]), X(slides[2])));
        Assert.Equal(0.6f, group.GetDuration(), 0.0001f);
        group.RewindToEnd();
        Assert.All(slides, slide => Assert.Equal(1, X(slide)));
    }

    [Fact]
    public void Rounding_never_leaves_a_group_short_of_its_end()
    {
        // The unlocking flips its flags on reaching its end, so falling short by a single rounding
        // step shows. The delay and the two nested time scales invite such rounding, and the loop
        // tries it over many durations.
        for (var duration = 0.05f; duration < 2; duration += 0.01f)
        {
            var canvasGroup = new CanvasGroup();
            var unlock = new TweenCanvasInteractable { _canvasGroup = canvasGroup, _duration = duration, _targetValue = true };
            var inner = new TweenGroup { _tweens = [unlock], _timeScale = 1.3f };
            var group = new TweenGroup { _tweens = [Slide(0.01f), inner], _groupItemDelay = 0.07f, _timeScale = 0.7f };
            group.RewindToEnd();
            Assert.True(canvasGroup.Interactable);

            _host.StartRoutine(group.ReversedAnimationRoutine());
            Step(2);
            Assert.False(canvasGroup.Interactable || canvasGroup.BlocksPointer);
            _host.StopAllRoutines();
        }
    }

    [Fact]
    public void A_column_of_rectangles_slides_one_after_another()
    {
        RectTransform[] rects = [new(), new(), new()];
        var slide = new TweenGroupAnchoredPositionY { _transforms = rects, _value = new(0, 100), _groupItemDelay = 0.2f };
        slide._timings = new(1, Delay: 0.5f);
        // Less the 0.5 s delay, 0.3 s have passed for the first rectangle, 0.1 s for the second
        // and none for the third. The whole lasts 0.5 + 2 * 0.2 + 1 = 1.9 s.
        slide.UpdateTime(0.8f);

        Assert.Equal([30, 10, 0], rects.Select(rect => MathF.Round(rect.AnchoredPosition.Y)));
        Assert.Equal(1.9f, slide.GetDuration(), 0.0001f);
    }

    [Fact]
    public void A_rotation_turns_the_short_way()
    {
        var turn = new TweenRotation { _transform = _host.Transform, _startValue = new(0, 0, 350), _endValue = new(0, 0, 10) };
        turn._timings = new(1);
        // The short way from 350 to 10 is 20 degrees, and three quarters of it lead to 365, which
        // is 5; the long way back would stand at 95.
        turn.UpdateTime(0.75f);

        Assert.Equal(5, _host.Transform.GetLocalRotationZ(), 0.01f);
    }

    [Theory]
    [InlineData(0, 0, "0"), InlineData(0, 0.005f, "1"), InlineData(0, 0.7f, "10"), InlineData(-1, 0, "-1")]
    public void A_counter_rounds_up_and_never_overshoots(int start, float time, string text)
    {
        // BackOut runs past 1 on its way, so without a limit the counter would show more than 10.
        // Just after the start, a sliver above 0 already shows as 1. A time of 0 in the data is
        // replaced by -1, before the start, where the start value must show.
        var counter = new TweenNumericTextInt { _text = new Label(), _timings = new(1), _easing = EasingType.BackOut };
        counter.SetValue(start, 10);
        counter.UpdateTime(time == 0 ? -1 : time);

        Assert.Equal(text, counter._text.Text);
    }

    [Fact]
    public void A_scaled_fade_and_an_unscaled_eased_routine_run_to_their_ends()
    {
        var (group, values) = (new CanvasGroup(), new List<float>());
        _host.StartRoutine(Tweener.TweenAlphaToZero(group, 0.5f));
        StepSeconds(0.6f);
        Assert.Equal(0, group.Alpha);

        Time.Scale = 0;
        _host.StartRoutine(Tweener.TweenValueUnscaled(0, 10, 0.5f, Easing.QuadIn, values.Add));
        StepSeconds(0.6f);
        Assert.Equal(10, values[^1]);
        Assert.Equal(10 * MathF.Pow(Time.Frame / 0.5f, 2), values[0], 0.001f);
    }

    [Fact]
    public void A_delayed_call_waits_its_time_even_while_time_stands_still()
    {
        var calls = 0;
        Time.Scale = 0;
        _host.StartRoutine(Tweener.DelayedCall(0.3f, () => calls++));
        StepSeconds(0.2f);
        Assert.Equal(0, calls);

        StepSeconds(0.2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_reversed_tween_stops_at_its_start_and_calls_back()
    {
        var (slide, done) = (Slide(0.5f), false);
        var routine = _host.StartRoutine(slide.ReversedAnimationRoutine(() => done = true));
        StepSeconds(0.75f);

        Assert.Equal((true, false, 0f), (done, routine.IsRunning, X(slide)));
    }

    [Fact]
    public void Tweens_that_never_played_rewind_straight_to_their_end()
    {
        var slide = Slide(1);
        var lockUp = new TweenCanvasInteractable { _canvasGroup = new CanvasGroup(), _duration = 1 };
        new TweenGroup { _tweens = [slide] }.RewindToEnd();
        lockUp.RewindToEnd();

        Assert.Equal(1, X(slide));
        Assert.False(lockUp._canvasGroup.Interactable || lockUp._canvasGroup.BlocksPointer);
    }

    [Fact]
    public void A_short_child_of_a_group_holds_its_end_while_the_longer_ones_play_on()
    {
        var unlock = new TweenCanvasInteractable { _canvasGroup = new CanvasGroup(), _duration = 0.3f, _targetValue = true };
        var group = new TweenGroup { _tweens = [Slide(1), unlock] };

        // At 0.2 s the child is short of its own end at 0.3 s and keeps the canvas group locked;
        // from 0.6 s on it must hold its end.
        group.UpdateTime(0.2f);
        Assert.False(unlock._canvasGroup.Interactable);
        group.UpdateTime(0.6f);
        Assert.True(unlock._canvasGroup.Interactable);
        group.RewindToEnd();
        Assert.True(unlock._canvasGroup.Interactable);
    }

    [Fact]
    public void A_group_lets_a_shrink_from_the_present_begin_at_the_present_size()
    {
        var target = new Transform { LocalScale = new(0.5f) };
        var exit = new TweenScaleFloat { _transform = target, _value = new(1, 0), _timings = new(1), _fromPresent = true };
        _host.StartRoutine(new TweenGroup { _tweens = [exit] }.AnimationRoutine());

        Assert.Equal(0.5f, target.LocalScale.X, 0.02f);
    }

    [Fact]
    public void A_curve_eased_tween_follows_its_curve()
    {
        // The curve reaches 1 at half time, so a quarter of the time gives 0.5 where Linear would
        // give 0.25. GetEasingMethod answers Linear for Curve, so the tween has to follow _curve
        // itself.
        var slide = Slide(1);
        (slide._easing, slide._curve) = (EasingType.Curve, Curve.Linear((0, 0), (0.5f, 1), (1, 1)));
        slide.UpdateTime(0.25f);

        Assert.Equal(0.5f, X(slide), 0.0001f);
    }

    [Fact]
    public void Tweens_move_from_their_start_value_rather_than_from_zero()
    {
        var (rect, transform) = (new RectTransform(), new Transform());
        var scale = new TweenScale { _transform = transform, _startValue = new(1), _endValue = new(3), _timings = new(1) };
        var move = new TweenAnchoredPosition { _transform = rect, _startValue = new(10, 20), _endValue = new(30) };
        var size = new TweenSize { _transform = rect, _startValue = new(100), _endValue = new(200, 0) };
        (move._timings, size._timings) = (new(1), new(1));
        foreach (var tween in (Velkan.Animation.Base.Tween[])[scale, move, size])
            tween.UpdateTime(0.5f);

        Assert.Equal(new Vector3(2), transform.LocalScale);
        Assert.Equal((new Vector2(20, 25), new Vector2(150, 50)), (rect.AnchoredPosition, rect.SizeDelta));
    }

    [Fact]
    public void A_tween_a_hair_before_its_end_does_not_jump_back_to_its_start()
    {
        for (var duration = 0.01f; duration < 3; duration += 0.01f)
        {
            var slide = Slide(duration, delay: 0.1f);
            slide._cycles = 3;
            // This is the last float before the end of the third cycle, where rounding could make
            // the share of the cycle come out as 0 instead of nearly 1.
            slide.UpdateTime(MathF.BitDecrement(slide.GetDuration()));
            Assert.True(X(slide) > 0.9f, $"At {duration} s a cycle, it shows {X(slide)}.");
        }
    }

    [Fact]
    public void A_column_of_rectangles_keeps_to_each_one_s_time_and_ends_where_it_should()
    {
        RectTransform[] rects = [new(), new(), new()];
        var slide = new TweenGroupAnchoredPositionY { _transforms = rects, _value = new(0, 100), _groupItemDelay = 0.2f };
        slide._timings = new(0.5f);

        // Half of 0.5 s gives 50; the second rectangle starts 0.2 s later and has 0.05 s behind
        // it, a tenth of its way.
        slide.UpdateTime(0.25f);
        Assert.Equal([50, 10, 0], rects.Select(rect => MathF.Round(rect.AnchoredPosition.Y)));
        foreach (var time in (float[])[slide.GetDuration(), 5])
        {
            slide.UpdateTime(time);
            Assert.All(rects, rect => Assert.Equal(100, rect.AnchoredPosition.Y, 0.001f));
        }
    }

    /// <summary>
    /// The angles follow 10 * (1 - t) * sin(4πt), two swings that fade evenly: the sine is 1 at
    /// 0.125 and again at 0.625, giving 10 * 0.875 = 8.75 and 10 * 0.375 = 3.75.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 6.629f), InlineData(0.125f, 8.75f), InlineData(0.625f, 3.75f), InlineData(1, 0)]
    public void A_shake_swings_by_its_amplitude_and_dies_away(float time, float angle)
    {
        var shake = new TweenShakeRotationZ { _transform = _host.Transform, _timings = new(1) };
        shake.UpdateTime(time);

        Assert.Equal(angle, _host.Transform.GetLocalRotationZ(), 0.01f);
    }

    /// <summary>
    /// A value below 0 lies behind the start. SlowBackOut mirrors SlowBackIn and so goes past the
    /// end instead: 1 - (-0.25) = 1.25.
    /// </summary>
    [Theory]
    [InlineData(EasingType.BackIn, -0.375f), InlineData(EasingType.SlowBackIn, -0.25f), InlineData(EasingType.SlowBackOut, 1.25f)]
    public void A_back_easing_first_pulls_away_from_where_it_goes(EasingType type, float atHalf) =>
        Assert.Equal(atHalf, Easing.GetEasingMethod(type)(0.5f), 0.0001f);

    /// <summary>
    /// Moves from zero to 1 along x without easing, so that X reads directly as the share of the
    /// way done.
    /// </summary>
    private static TweenPosition Slide(float duration, float delay = 0) =>
        new() { _transform = new Transform(), _endValue = Vector3.UnitX, _timings = new(duration, delay) };

    private static float X(TweenPosition slide) => slide._transform.LocalPosition.X;
}
