namespace Critterfold.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    [Fact]
    public void A_press_goes_to_the_topmost_target_through_decoration_but_not_through_a_blocker()
    {
        var over = Add(new Listener(), NewCanvas(order: 1));
        Add(new Listener());
        var later = Add(new Listener());
        var picture = Add(new Image());
        Assert.Same(over.SceneObject, Canvas.PressTargetAt(Middle));

        over.SceneObject.SetActive(false);
        Assert.Same(later.SceneObject, Canvas.PressTargetAt(Middle));

        picture.BlocksPointer = true;
        Assert.Null(Canvas.PressTargetAt(Middle));

        picture.Transform.SetParent(later.Transform);
        Assert.Same(later.SceneObject, Canvas.PressTargetAt(Middle));
    }

    [Theory]
    [InlineData("plain", 90, 0, true), InlineData("plain", 0, 90, false)]
    [InlineData("turned", 90, 0, false), InlineData("turned", 0, 90, true)]
    [InlineData("masked", 10, 0, true), InlineData("masked", 90, 0, false)]
    [InlineData("shrunk away", 0, 0, false), InlineData("not blocking", 0, 0, false), InlineData("faded", 0, 0, true)]
    public void What_is_above_a_target_decides_where_it_is_hit(string parentIs, float x, float y, bool isHit)
    {
        var parent = Box(Root, 50, 50);
        Add(new Listener(), parent);
        parent.LocalEulerAngles = new(0, 0, parentIs == "turned" ? 90 : 0);
        parent.LocalScale = new(parentIs == "shrunk away" ? 0 : 1);
        parent.SceneObject.Add(new Mask { Enabled = parentIs == "masked" });
        var group = parent.SceneObject.Add(new CanvasGroup());
        (group.BlocksPointer, group.Alpha) = (parentIs != "not blocking", parentIs == "faded" ? 0 : 1);

        Assert.Equal(isHit, Canvas.HitAt(Middle + new Vector2(x, y)) != null);
    }

    [Theory]
    [InlineData(0, "down up click"), InlineData(80, "down up click"), InlineData(400, "down up")]
    public void The_release_goes_to_the_pressed_object_and_clicks_only_on_it(float slide, string heard)
    {
        var behind = Add(new Listener(), width: 1000);
        var button = Add(new Listener());

        Drag(Middle, new(slide, 0));

        Assert.Equal((heard, ""), (button.Heard, behind.Heard));
    }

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

    [Fact]
    public void Losing_focus_during_a_press_is_no_click()
    {
        var button = Add(new Listener());
        Drag(Middle, default, holds: true);

        World.HasFocus = false;
        World.HasFocus = true;
        Step();

        Assert.Equal("down dragged-up", button.Heard);
    }

    [Fact]
    public void Only_the_overlay_is_pressed_while_it_covers_the_game()
    {
        var game = Add(new Listener(), width: 1000);
        var overlay = NewCanvas(order: -1);
        World.Scenes.Overlay.Add(overlay.SceneObject);
        var page = Add(new Listener(), overlay);
        World.IsCovered = true;

        Tap(Middle);
        Tap(Middle + new Vector2(400, 0));

        Assert.Equal(("down up click", ""), (page.Heard, game.Heard));
    }

    [Fact]
    public void A_handler_that_throws_does_not_silence_the_next()
    {
        var button = Add(new Button());
        button.Clicked += () => throw new FormatException();
        var listener = button.SceneObject.Add(new Listener());

        Tap(Middle);

        Assert.IsType<FormatException>(TakeException());
        Assert.Equal("down up click", listener.Heard);
    }

    private sealed class Listener : Component, IPressHandler, IClickHandler
    {
        private readonly List<string> _events = [];

        public string Heard => string.Join(' ', _events);

        public void OnPointerDown(PointerEvent pointer) => _events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _events.Add(pointer.IsDragging ? "dragged-up" : "up");

        public void OnClick(PointerEvent pointer) => _events.Add("click");
    }
}
