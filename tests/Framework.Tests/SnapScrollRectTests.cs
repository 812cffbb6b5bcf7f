/*
 * Checks how a pager lays out, turns and settles its pages by driving a simulated world with a
 * pointer, a wheel and time. Show builds a canvas with three pages and three toggles, fills in the
 * pager and runs one frame. A test then drags, taps, turns the wheel or calls the pager, steps the
 * world until the movement has had time to end, and mostly leaves the verdict to AssertRestsOn.
 * Input calls alternate with steps because moves without a step between them would fall into one
 * frame. Pages are numbered from 0, and a drag to the left leads forward.
 */
using Velkan.Components;

namespace Velkan.Tests;

public sealed class SnapScrollRectTests : WorldTest
{
    private const float Width = 400;

    private static readonly Vector2 Centre = Screen.Size / 2;

    [Fact]
    public void Pages_are_laid_out_side_by_side_with_the_starting_one_centred()
    {
        // Panel 7 lies past the last of three pages and must be clamped to 2; wrapping it would
        // give 7 % 3 = 1.
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false, _pagesSpacing = 0.25f, _startingPanel = 7 });

        // The first centre lies half a page in, at 200, and each next one a page and its gap
        // further: 400 + 0.25 * 400 = 500. The content spans three pages and two gaps, 1200 + 200.
        Assert.Equal([200f, 700, 1200], pager._pages.Select(page => page.AnchoredPosition.X));
        Assert.Equal(1400, pager._scrollRect.Content.GetWidth());
        AssertRestsOn(2, pager);
    }

    /// <summary>
    /// GoToPanel runs after the pager has joined the scene but before its first frame, so the
    /// choice has to survive the pager's start.
    /// </summary>
    [Fact]
    public void A_page_chosen_before_the_first_frame_is_the_one_it_opens_on() =>
        AssertRestsOn(1, Show(new SnapScrollRect(), pager => pager.GoToPanel(1)));

    /// <summary>
    /// A drag of -300 covers most of a page and still turns just one. Without wrapping, a drag
    /// beyond either end comes back to the same page; with it, page 2 leads on to 0 and page 0 back
    /// to 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, -100, 1), InlineData(false, 1, 100, 0), InlineData(false, 0, -300, 1)]
    [InlineData(false, 2, -100, 2), InlineData(false, 0, 100, 0), InlineData(true, 2, -100, 0), InlineData(true, 0, 100, 2)]
    public void A_drag_turns_the_page(bool wraps, int start, float distance, int expected)
    {
        var (pager, arrivals) = (Show(new SnapScrollRect { _infinitelyScroll = wraps, _startingPanel = start }), 0);
        pager.OnPanelChanged.AddListener(() => arrivals++);
        Drag(distance);
        StepSeconds(3);

        AssertRestsOn(expected, pager);
        Assert.Equal(expected == start ? 0 : 1, arrivals);

        // Pages that wrap round move over to the side they are needed on.
        if (wraps)
        {
            // The left neighbour is one page back modulo three: for page 0 it is (0 + 2) % 3 = 2,
            // giving the row 2, 0, 1.
            var xs = (int[])[(expected + 2) % 3, expected, (expected + 1) % 3];
            Assert.Equal(xs, xs.OrderBy(page => pager._pages[page].WorldBounds.Center.X));
        }
    }

    /// <summary>
    /// Negative notches lead forward, and parts of notches add up: three of -0.4 make -1.2 and turn
    /// one page. A change of direction drops what was gathered, or -0.6, 0.3 and -0.9 would also
    /// sum to -1.2 and turn one. With wrapping, five pages on from page 1 is (1 + 5) % 3 = 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { -1f }, 1), InlineData(false, 0, new[] { 0f, 1 }, 0), InlineData(false, 0, new[] { -3f }, 2)]
    [InlineData(false, 0, new[] { -1f, -1 }, 2), InlineData(false, 0, new[] { -0.4f, -0.4f, -0.4f }, 1)]
    [InlineData(false, 0, new[] { -0.6f, 0.3f, -0.9f }, 0)]
    [InlineData(true, 0, new[] { 1f }, 2), InlineData(true, 0, new[] { -1f, -1 }, 2), InlineData(true, 1, new[] { -5f }, 0)]
    public void Each_whole_notch_of_the_wheel_turns_a_page(bool wraps, int start, float[] notches, int expected)
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = wraps, _startingPanel = start });
        World.Input.PointerMove(Centre);
        foreach (var notch in notches)
        {
            World.Input.TurnWheel(new Vector2(0, notch));
            Step();
        }

        StepSeconds(3);
        AssertRestsOn(expected, pager);
    }

    // A touchpad's swipe comes as steps along both axes; right counts as down.
    [Theory]
    [InlineData(new[] { 0.6f, 0.6f }, new[] { 0.5f, 0.5f }, 1), InlineData(new[] { -0.5f, -0.5f }, new[] { -0.5f, -0.5f }, 1)]
    [InlineData(new[] { -0.3f }, new[] { -1f }, 1), InlineData(new[] { 1f }, new[] { 0.9f }, 1)]
    [InlineData(new[] { 0.3f }, new[] { 1f }, 0)]
    public void A_slanting_swipe_turns_pages_along_its_main_direction(float[] rightwards, float[] upwards, int expected)
    {
        // Only the larger direction counts, and a tie goes to the vertical. 1 to the right beats
        // 0.9 up and turns forward, where their difference of 0.1 would turn nothing; 0.3 to the
        // right loses to 1 up, which leads back and so stays on page 0.
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        World.Input.PointerMove(Centre);
        foreach (var (x, y) in rightwards.Zip(upwards))
        {
            World.Input.TurnWheel(new Vector2(x, y));
            Step();
        }

        StepSeconds(3);
        AssertRestsOn(expected, pager);
    }

    [Fact]
    public void The_wheel_turns_no_page_while_the_pager_is_dragged()
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        World.Input.PointerDown(Centre);
        // The finger goes out by 30, returns to where it began and rests there, so the drag itself
        // gives no reason to turn. Only the wheel turns sent at -30 could lead away from page 0.
        foreach (var offset in (int[])[-10, -20, -30, -30, -20, -10, 0, 0, 0, 0])
        {
            Step();
            World.Input.PointerMove(Centre + new Vector2(offset, 0));
            if (offset == -30)
                World.Input.TurnWheel(new Vector2(0, -2));
        }

        Step();
        World.Input.PointerUp(Centre);
        StepSeconds(3);
        AssertRestsOn(0, pager);
    }

    [Fact]
    public void A_pager_hidden_under_the_finger_snaps_again_once_shown()
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        World.Input.PointerDown(Centre);
        Step();
        // The release comes while the pager is inactive. A press that it still took as held would
        // keep the pages from moving on to page 1.
        pager.SceneObject.SetActive(false);
        World.Input.PointerUp(Centre);
        Step();
        pager.SceneObject.SetActive(true);

        pager.GoToNextPanel();
        StepSeconds(3);
        AssertRestsOn(1, pager);
    }

    [Fact]
    public void With_a_threshold_a_flick_coasts_before_it_picks_a_page()
    {
        // With this threshold no page is selected 0.3 s after the release, yet a choice must still
        // follow once the coasting has slowed.
        var (pager, isChosen) = (Show(new SnapScrollRect { _thresholdSnappingSpeed = 50 }), false);
        pager.OnPanelSelected.AddListener(() => isChosen = true);
        Drag(-100);
        StepSeconds(0.3f);

        Assert.False(isChosen);
        StepUntil(() => isChosen);
    }

    [Fact]
    public void An_indicator_leads_to_its_page_once_time_moves()
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        Time.Scale = 0;
        Tap(pager._toggles[2].RectTransform.WorldBounds.Center);
        StepSeconds(1);
        Assert.Equal((0, 2), (pager.CurrentPanel, pager.TargetPanel));

        Time.Scale = 1;
        StepSeconds(3);
        AssertRestsOn(2, pager);
    }

    [Fact]
    public void A_wrapping_pager_opens_with_its_last_page_on_the_left_of_its_first()
    {
        var pager = Show(new SnapScrollRect());

        Assert.Equal([2, 0, 1], Enumerable.Range(0, 3).OrderBy(page => pager._pages[page].WorldBounds.Center.X));
    }

    [Fact]
    public void A_drag_up_or_down_leaves_the_pages_on_their_row()
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        World.Input.PointerDown(Centre);
        for (var i = 1; i <= 10; i++)
        {
            Step();
            World.Input.PointerMove(Centre + new Vector2(0, 30 * i));
            Assert.Equal(Centre.Y, pager._pages[0].WorldBounds.Center.Y, 0.5f);
        }

        World.Input.PointerUp(Centre + new Vector2(0, 300));
        StepSeconds(3);
        AssertRestsOn(0, pager);
    }

    [Fact]
    public void A_finger_held_on_the_pager_stops_it_on_its_way_until_lifted()
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        pager.GoToNextPanel();
        Step(3);
        World.Input.PointerDown(Centre);
        // The press needs a frame to stop the movement, so the position to hold is read after it.
        Step();
        var held = pager._pages[1].WorldBounds.Center.X;
        StepSeconds(1);

        Assert.Equal(held, pager._pages[1].WorldBounds.Center.X, 0.001f);
        World.Input.PointerUp(Centre);
        StepSeconds(3);
        AssertRestsOn(1, pager);
    }

    [Fact]
    public void A_drag_reports_each_move_and_the_way_to_the_next_page_each_frame_until_it_arrives()
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false });
        var (selecting, changing, changed) = (0, 0, 0);
        pager.OnPanelSelecting.AddListener(() => selecting++);
        pager.OnPanelChanging.AddListener(() => changing++);
        // The count of frame reports is copied on arrival; if it still equals the total at the
        // end, none came after the page had settled.
        pager.OnPanelChanged.AddListener(() => changed = changing);
        Drag(-100);
        StepSeconds(3);

        Assert.InRange(selecting, 5, 10);
        Assert.True(changed > 3 && changing == changed, $"{changing} frames on the way, {changed} before the arrival");
    }

    [Fact]
    public void With_a_threshold_a_flick_coasts_on_its_way_rather_than_back()
    {
        var pager = Show(new SnapScrollRect { _thresholdSnappingSpeed = 50 });
        Drag(-100);
        List<float> xs = [];
        for (var i = 0; i < 10; i++)
        {
            Step();
            xs.Add(pager._scrollRect.Content.AnchoredPosition.X);
        }

        // A flick to the left moves the content left, so its x must never grow between frames; the
        // next check rules out a content that merely stands still.
        Assert.Equal(xs.OrderDescending(), xs);
        Assert.True(xs[^1] < xs[0]);
    }

    // The finger stops before it lets go, so that no coasting can carry the pages on to a page.
    [Theory]
    [InlineData(-100, 2), InlineData(100, 0)]
    public void A_drag_held_still_before_its_release_still_turns_the_page(float distance, int expected)
    {
        var pager = Show(new SnapScrollRect { _infinitelyScroll = false, _startingPanel = 1 });
        Drag(distance, holdSeconds: 1);
        StepSeconds(3);

        AssertRestsOn(expected, pager);
    }

    [Fact]
    public void A_pager_without_pages_takes_frames_and_the_wheel_in_its_stride()
    {
        var pager = Show(new SnapScrollRect(), pager => (pager._pages, pager._toggles) = ([], []));
        World.Input.PointerMove(Centre);
        World.Input.TurnWheel(new Vector2(0, -1));
        StepSeconds(0.5f);

        Assert.Equal((0, 0), (pager.TotalPages, pager.CurrentPanel));
    }

    /// <summary>
    /// At rest three things agree: the current panel, the page at the screen's centre, and the
    /// toggles, where the page's own is on and can't be pressed while the others are off and can.
    /// </summary>
    private static void AssertRestsOn(int page, SnapScrollRect pager)
    {
        Assert.Equal(page, pager.CurrentPanel);
        Near.Equal(Centre, pager._pages[page].WorldBounds.Center, 0.5f);
        Assert.All(pager._toggles, (toggle, i) => Assert.Equal((i == page, i != page), (toggle.IsOn, toggle.Interactable)));
    }

    private static RectTransform Box(Transform parent, float size, Vector2 position = default)
    {
        var rect = new RectTransform { SizeDelta = new(size), AnchoredPosition = position };
        new SceneObject("Box", rect).Transform.SetParent(parent);
        return rect;
    }

    /// <summary>
    /// Fills in the pager's references before adding it to the scene. The pages start without size
    /// on one spot, so their layout is the pager's own work. beforeStart runs once the pager is
    /// added but before the first frame, and can change what it starts from.
    /// </summary>
    private SnapScrollRect Show(SnapScrollRect pager, Action<SnapScrollRect>? beforeStart = null)
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).Transform;
        var viewport = Box(canvas, Width);
        var content = Box(viewport, 0);
        pager._rectTransform = viewport;
        pager._scrollRect = viewport.SceneObject.Add(new ScrollView { Viewport = viewport, Content = content });
        pager._pages = [Box(content, 0), Box(content, 0), Box(content, 0)];
        pager._toggles = [Dot(0), Dot(100), Dot(200)];
        viewport.SceneObject.Add(pager);
        beforeStart?.Invoke(pager);
        Step();
        return pager;

        // The dots sit 400 below or above the viewport's centre, clear of its edge at 200, so a
        // tap on one doesn't land on the pages.
        Toggle Dot(float x) => Box(canvas, 50, new(x, -400)).SceneObject.Add(new Toggle());
    }

    /// <summary>
    /// Spreads the distance over ten frames, so -100 comes as -10 a frame and leaves the pages with
    /// a speed. The step after the loop lets the last move take effect before the release;
    /// holdSeconds keeps the finger still there until that speed has died.
    /// </summary>
    private void Drag(float distance, float holdSeconds = 0)
    {
        World.Input.PointerDown(Centre);
        for (var i = 1; i <= 10; i++)
        {
            Step();
            World.Input.PointerMove(Centre + new Vector2(distance * i / 10, 0));
        }

        Step();
        StepSeconds(holdSeconds);
        World.Input.PointerUp(Centre + new Vector2(distance, 0));
    }
}
