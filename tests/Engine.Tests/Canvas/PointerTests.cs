/*
 * Checks which canvas object a press reaches and what it then hears: down, up, click or the parts
 * of a drag. The first tests ask Canvas.PressTargetAt and Canvas.HitAt directly; the later ones
 * send taps and drags through World.Input. Listener and DragListener record their events as words,
 * and the tests compare the joined text, so order and repetition matter. Boxes are 200 by 100
 * around Middle unless a size is given.
 */
namespace Critterfold.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    [Fact]
    public void A_press_goes_to_the_topmost_target_through_decoration_but_not_through_a_blocker()
    {
        // This listener is added first but lies on a canvas with a higher order, so the order of
        // the canvases must win over the order in which things were added.
        var over = Add(new Listener(), NewCanvas(order: 1));
        Add(new Listener());
        var later = Add(new Listener());
        var picture = Add(new Image());
        Assert.Same(over.SceneObject, Canvas.PressTargetAt(Middle));

        over.SceneObject.SetActive(false);
        // Of the two listeners left on the same canvas the later one lies on top. The picture
        // above them does not block, so the press passes through it.
        Assert.Same(later.SceneObject, Canvas.PressTargetAt(Middle));

        // A blocking picture stops the press although it has no handler itself, so the result is
        // null and not a listener below.
        picture.BlocksPointer = true;
        Assert.Null(Canvas.PressTargetAt(Middle));

        // Once the picture is a child of the listener, a press on it goes up to that parent
        // instead of being lost.
        picture.Transform.SetParent(later.Transform);
        Assert.Same(later.SceneObject, Canvas.PressTargetAt(Middle));
    }

    [Theory]
    [InlineData(1, 0, "first"), InlineData(0, 0, "second"), InlineData(0, 1, "second")]
    public void Screen_canvases_lie_by_their_order_and_of_two_alike_the_later_on_top(int first, int second, string onTop)
    {
        var canvases = new[] { first, second }.Select(order => Add(new Listener(), NewCanvas(order), width: 1000)).ToList();

        Assert.Same(canvases[onTop == "first" ? 0 : 1].SceneObject, Canvas.PressTargetAt(Middle));
    }

    [Fact]
    public void A_canvas_in_the_world_takes_no_press_and_a_switched_off_one_neither_takes_presses_nor_is_drawn()
    {
        var inWorld = new SceneObject("World canvas", new RectTransform { SizeDelta = new(4000, 4000) }).Spawn()
            .Add(new Canvas { Space = CanvasSpace.World });
        // The canvas and its listener are large enough to cover Middle whichever way they were
        // measured, so null means that canvases in the world are left out, not that the point
        // missed.
        Add(new Listener(), inWorld.RectTransform, 4000, 4000);
        Assert.Null(Canvas.PressTargetAt(Middle));

        var onScreen = Add(new Listener(), width: 1000).SceneObject.FindInParents<Canvas>()!;
        (onScreen.Enabled, inWorld.Enabled) = (false, false);

        Assert.Null(Canvas.PressTargetAt(Middle));
        Assert.Empty(World.Canvases.InWorld);
    }

    [Fact]
    public void A_canvas_inside_another_is_part_of_it_and_keeps_its_own_rectangle()
    {
        var inner = Box(Root).SceneObject.Add(new Canvas { SortOrder = 5 });

        // The inner canvas reports the outer one as its root and is not listed on the screen by
        // itself, even with a sort order of its own.
        Assert.Same(Root.SceneObject.Get<Canvas>(), inner.Root);
        Assert.Equal(new Vector2(200, 100), inner.RectTransform.Size);
        Assert.Single(World.Canvases.OnScreen);
    }

    [Theory]
    [InlineData("plain", 90, 0, true), InlineData("plain", 0, 90, false)]
    [InlineData("turned", 90, 0, false), InlineData("turned", 0, 90, true)]
    [InlineData("masked", 10, 0, true), InlineData("masked", 90, 0, false)]
    [InlineData("shrunk away", 0, 0, false), InlineData("not blocking", 0, 0, false), InlineData("faded", 0, 0, true)]
    public void What_is_above_a_target_decides_where_it_is_hit(string parentIs, float x, float y, bool isHit)
    {
        // The parent is only 50 by 50 and the listener in it 200 by 100, so the listener sticks
        // out. A hit 90 to the side shows that a parent does not clip by itself; with a mask the
        // hits end 25 from the centre.
        var parent = Box(Root, 50, 50);
        Add(new Listener(), parent);
        parent.LocalEulerAngles = new(0, 0, parentIs == "turned" ? 90 : 0);
        parent.LocalScale = new(parentIs == "shrunk away" ? 0 : 1);
        parent.SceneObject.Add(new Mask { Enabled = parentIs == "masked" });
        // Turning by 90 degrees swaps the reach across and up. An alpha of 0 hides the listener
        // but does not stop hits, while a scale of 0 or a group that does not block does.
        var group = parent.SceneObject.Add(new CanvasGroup());
        (group.BlocksPointer, group.Alpha) = (parentIs != "not blocking", parentIs == "faded" ? 0 : 1);

        Assert.Equal(isHit, Canvas.HitAt(Middle + new Vector2(x, y)) != null);
    }

    /// <summary>
    /// The button reaches 100 to either side. A slide of 80 ends on it and clicks, while one of 400
    /// ends over the wide listener behind, which still hears nothing because the release belongs to
    /// the pressed object. Nothing here handles drags, so the long slide ends in a plain up.
    /// </summary>
    [Theory]
    [InlineData(0, "down up click"), InlineData(80, "down up click"), InlineData(400, "down up")]
    public void The_release_goes_to_the_pressed_object_and_clicks_only_on_it(float slide, string heard)
    {
        var behind = Add(new Listener(), width: 1000);
        var button = Add(new Listener());

        Drag(Middle, new(slide, 0));

        Assert.Equal((heard, ""), (button.Heard, behind.Heard));
    }

    /// <summary>
    /// A slide of 10 is still a click and one of 40 is already a drag, so the threshold lies
    /// between them. The scroll view then takes the pointer, and the button gets its release with
    /// IsDragging set and no click.
    /// </summary>
    [Theory]
    [InlineData(10, "down up click"), InlineData(40, "down dragged-up")]
    public void A_scroll_view_takes_a_drag_from_the_button_in_it(float slide, string heard)
    {
        var viewport = Box(Root, 400, 400);
        var content = Box(viewport, 400, 1000);
        viewport.SceneObject.Add(new ScrollView { Viewport = viewport, Content = content });
        var button = Add(new Listener(), content);

        Drag(Middle, new(0, slide));

        Assert.Equal(heard, button.Heard);
    }

    /// <summary>A button in a list lets go as soon as the list takes the drag, so that it shows as released at once.</summary>
    [Theory]
    [InlineData(10, "down", "", "down up click", "")]
    [InlineData(40, "down dragged-up", "start drag", "down dragged-up", "start drag end")]
    public void A_drag_goes_to_its_handler_past_a_threshold_and_the_pressed_button_lets_go_when_it_starts(
        float slide, string buttonHeld, string listHeld, string buttonReleased, string listReleased)
    {
        var list = Add(new DragListener(), width: 1000, height: 1000);
        var button = Add(new Listener(), list.Transform);

        Drag(Middle, new(0, slide), holds: true);
        // Recorded while the pointer is still down, to show that at a slide of 40 the button has
        // already had its release and the list has not yet had its end.
        var held = (button.Heard, list.Heard);
        World.Input.PointerUp(Middle + new Vector2(0, slide));
        Step();

        Assert.Equal((buttonHeld, listHeld, buttonReleased, listReleased), (held.Item1, held.Item2, button.Heard, list.Heard));
    }

    [Fact]
    public void Losing_focus_during_a_press_is_no_click()
    {
        var button = Add(new Listener());
        // A held drag of zero length is simply a press that stays down, so no drag has started
        // when the focus goes.
        Drag(Middle, default, holds: true);

        World.HasFocus = false;
        World.HasFocus = true;
        Step();

        // The lost focus releases the button with IsDragging set, the same signal as for a drag
        // taken away, and no click follows when the focus returns.
        Assert.Equal("down dragged-up", button.Heard);
    }

    [Fact]
    public void Only_the_overlay_is_pressed_while_it_covers_the_game()
    {
        var game = Add(new Listener(), width: 1000);
        // The order of -1 would put this canvas below the game's. It must win through its place in
        // the overlay, not through sorting.
        var overlay = NewCanvas(order: -1);
        World.Scenes.Overlay.Add(overlay.SceneObject);
        var page = Add(new Listener(), overlay);
        World.IsCovered = true;

        Tap(Middle);
        // This point is off the page but on the game's wide listener. The press must reach
        // neither, because the game stays out of reach even where the overlay shows nothing.
        Tap(Middle + new Vector2(400, 0));

        Assert.Equal(("down up click", ""), (page.Heard, game.Heard));
    }

    [Fact]
    public void A_handler_that_throws_does_not_silence_the_next()
    {
        var button = Add(new Button());
        button.Clicked += () => throw new FormatException();
        // The listener shares the button's object and was added after it, so it hears the click
        // after the button's handler has thrown.
        var listener = button.SceneObject.Add(new Listener());

        Tap(Middle);

        // The exception is caught on the way and handed over here, so it is kept for the caller
        // and not swallowed.
        Assert.IsType<FormatException>(TakeException());
        Assert.Equal("down up click", listener.Heard);
    }

    /// <summary>Notes each kind of drag event once, in the order they first came.</summary>
    private sealed class DragListener : Component, IDragHandler
    {
        private readonly List<string> _events = [];

        /// <summary>
        /// OnDrag can arrive once per movement, so repeats are dropped and the text does not depend
        /// on how many steps a drag takes.
        /// </summary>
        public string Heard => string.Join(' ', _events.Distinct());

        public void OnDragStart(PointerEvent pointer) => _events.Add("start");

        public void OnDrag(PointerEvent pointer) => _events.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => _events.Add("end");
    }

    private sealed class Listener : Component, IPressHandler, IClickHandler
    {
        private readonly List<string> _events = [];

        public string Heard => string.Join(' ', _events);

        public void OnPointerDown(PointerEvent pointer) => _events.Add("down");

        /// <summary>
        /// IsDragging tells a release that ends a click from one where the press was taken away,
        /// and the two get different words.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => _events.Add(pointer.IsDragging ? "dragged-up" : "up");

        public void OnClick(PointerEvent pointer) => _events.Add("click");
    }
}
