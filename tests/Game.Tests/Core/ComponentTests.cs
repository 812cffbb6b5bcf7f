/*
 * Checks small interface parts and the video service used without ads, each by itself and without
 * booting the game. The tests of showing and hiding share HiddenView, which builds an inactive
 * view whose tween lasts one second. Elapsed seconds can therefore be read directly as tween time,
 * and the tests act at chosen moments of a show or a hide to see which one wins.
 */
namespace Critterfold.Game.Tests;

public sealed class ComponentTests : WorldTest
{
    [Fact]
    public void A_view_takes_no_input_while_it_tweens_and_hides_by_playing_its_show_backwards()
    {
        var (view, tween, group) = HiddenView();
        view.ShowTween();
        StepSeconds(0.5f);
        Assert.False(group.BlocksPointer);
        // 1.1 s have passed, just beyond the tween's end; the time is clamped, so it can be
        // compared with exactly 1.
        StepSeconds(0.6f);
        Assert.Equal((1, true), (tween.Time, group.BlocksPointer));

        var hidden = 0;
        view.HideTween(() => hidden++);
        StepSeconds(0.75f);
        // A show during a hide is ignored. The tween stays at 0.25, where 0.75 s of playing
        // backwards left it, and the next 0.35 s are enough to finish the hide and call back once.
        view.ShowTween();
        Assert.Equal(0.25f, tween.Time, 0.05);
        Assert.Equal((0, false), (hidden, group.Interactable));
        StepSeconds(0.35f);
        Assert.Equal((1, false), (hidden, view.SceneObject.ActiveSelf));

        view.HideTween(() => hidden++);
        // Hiding a view that is already hidden calls back at once, with no frame in between, so a
        // caller waiting for the callback is not left hanging.
        Assert.Equal(2, hidden);
    }

    [Fact]
    public void Showing_at_once_cancels_a_hide_under_way()
    {
        var (view, tween, group) = HiddenView();
        view.ShowImmediately();
        view.HideTween(() => Assert.Fail("The hide was cancelled."));
        StepSeconds(0.5f);
        view.ShowImmediately();
        // The cancelled hide had half a second to go, so a full second would expose it through the
        // failing callback.
        StepSeconds(1);
        Assert.Equal((true, true, 1), (view.SceneObject.ActiveSelf, group.Interactable, tween.Time));
    }

    [Fact]
    public void A_hide_begun_during_a_show_or_another_hide_takes_over_and_keeps_taps_away_until_the_view_is_gone()
    {
        var (view, _, group) = HiddenView();
        var called = new List<string>();
        view.ShowTween();
        StepSeconds(0.5f);
        view.HideTween(() => called.Add("first"));
        StepSeconds(0.25f);
        // A hide takes its full second wherever it begins. This one starts at 0.75 s and ends at
        // 1.75 s, so the view is still there at 1.35 s and gone at 1.85 s.
        view.HideTween(() => called.Add("second"));

        // The show would have ended by now, and the first hide a little later.
        StepSeconds(0.6f);
        Assert.Equal((true, false), (view.SceneObject.ActiveSelf, group.Interactable));
        StepSeconds(0.5f);
        Assert.False(view.SceneObject.ActiveSelf);
        // The hide that was taken over never calls back; only the last caller hears of the end.
        Assert.Equal(["second"], called);
    }

    [Fact]
    public void Under_a_hidden_parent_a_view_shows_and_hides_at_once()
    {
        var (view, tween, group) = HiddenView();
        view.ShowTween();
        StepSeconds(1.1f);
        view.HideTween();
        StepSeconds(1.1f);
        var parent = new SceneObject("Panel").Spawn();
        view.Transform.SetParent(parent.Transform);

        parent.SetActive(false);
        // No frame is stepped from here on, so the call itself has to reach the end state; a tween
        // under an inactive parent could not be waited for.
        view.ShowTween();
        parent.SetActive(true);
        Assert.Equal((true, 1, true), (view.SceneObject.ActiveSelf, tween.Time, group.Interactable));

        var hidden = 0;
        parent.SetActive(false);
        view.HideTween(() => hidden++);
        parent.SetActive(true);
        Assert.Equal((false, 1), (view.SceneObject.ActiveSelf, hidden));
    }

    [Fact]
    public void The_balance_pill_takes_a_width_by_length_until_the_text_must_be_measured()
    {
        var label = new SceneObject("Value", new RectTransform()).Add(new Label { Text = "1234567" });
        var pill = new RectTransform();
        var autosize = new BalanceAutosizeComponent { _valueText = label, _rectTransform = pill };
        autosize.Redraw();
        // Seven characters still take a fixed width chosen by length; the ten characters below get
        // the rendered width plus 130.
        Assert.Equal(295, pill.SizeDelta.X);

        label.Text = "12,345,678";
        autosize.Redraw();
        Assert.Equal(label.RenderedWidth + 130, pill.SizeDelta.X);
    }

    /// <summary>
    /// 65 s is one minute and 5 s. There is no hours part, so 6000 s gives 100 minutes and the
    /// first field grows to three digits.
    /// </summary>
    [Theory]
    [InlineData(65, "01:05"), InlineData(0, "00:00"), InlineData(6000, "100:00")]
    public void A_countdown_shows_minutes_and_seconds(int seconds, string text)
    {
        var label = new Label();
        new CountDownTimer { _timeText = label }.SetTime(seconds);
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Without_ads_a_video_pays_at_once_and_the_next_is_ready_three_seconds_later()
    {
        var videos = new EmptyRewardedVideoService();
        var isPaid = false;
        World.Run(async () => isPaid = await videos.ShowRewardedVideoAsync(RewardedVideoTrigger.EarnGems));
        Step(3);
        Assert.True(isPaid);

        // Checking at about 2.8 s and again at about 3.1 s brackets the three seconds, with room
        // for the few frames stepped before.
        StepSeconds(2.8f);
        Assert.False(videos.IsVideoReady);
        StepSeconds(0.3f);
        Assert.True(videos.IsVideoReady);
    }

    private static (HidableObject View, OneSecond Tween, CanvasGroup Group) HiddenView()
    {
        var node = new SceneObject("View", new RectTransform());
        var (tween, group) = (node.Add(new OneSecond()), node.Add(new CanvasGroup()));
        // Switched off before it is spawned, so that each test starts from a hidden view.
        node.SetActive(false);
        return (node.Spawn().Add(new HidableObject { _showTween = tween, _canvasGroup = group }), tween, group);
    }

    private sealed class OneSecond : Tween
    {
        public float Time { get; private set; }

        public override SceneObject GetSceneObject => SceneObject;

        /// <summary>
        /// Records the time instead of drawing anything, which lets a test read how far the show
        /// has come.
        /// </summary>
        public override void UpdateTime(float time) => Time = Maths.Clamp01(time);

        public override float GetDuration() => 1;
    }
}
