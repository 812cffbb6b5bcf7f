/*
 * Drives toggles, buttons, sliders, input fields and scroll views the way a player would: the
 * tests build controls on the canvas, feed pointer, wheel and key input to World.Input, step
 * frames, and compare values and Changed or Clicked events. Input takes effect when a frame is
 * stepped, so Wheel, Type and Backspace queue it and then call Step. Most boxes are centred on
 * Middle, which makes offsets from Middle easy to turn into control values. The scrolling numbers
 * follow from the sizes in Scroller: a 400 by 400 viewport over content of 800 by 2000.
 */
namespace Critterfold.Engine.Tests;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void A_toggle_flips_on_a_click_unless_a_group_above_forbids_it()
    {
        // The toggle sits under the group, so the group's Interactable reaches it from above. The
        // mark starts hidden because the toggle starts off.
        var group = Add(new CanvasGroup());
        var mark = Box(Root).SceneObject;
        var toggle = Add(new Toggle { Mark = mark }, group.Transform);
        var changes = new List<bool>();
        toggle.Changed += changes.Add;
        Assert.False(mark.ActiveSelf);

        Tap(Middle);
        group.Interactable = false;
        Tap(Middle);
        // The toggle is already on after the first tap, so setting it to the same value raises no
        // event. The list therefore holds a single true, which also proves that the tap under the
        // forbidding group did nothing.
        toggle.IsOn = true;

        Assert.Equal([true], changes);
        Assert.True(mark.ActiveSelf);
    }

    [Fact]
    public void A_button_clicks_only_while_it_and_every_group_above_allow_it()
    {
        // The four taps cover both allowed, button forbidden, group forbidden, and group
        // forbidding but disabled. The count goes 1, 1, 1, 2.
        var group = Add(new CanvasGroup());
        var button = Add(new Button(), group.Transform);
        var clicks = 0;
        button.Clicked += () => clicks++;

        Tap(Middle);
        button.Interactable = false;
        Tap(Middle);
        (button.Interactable, group.Interactable) = (true, false);
        Tap(Middle);
        Assert.Equal(1, clicks);

        // A group that is switched off forbids nothing.
        group.Enabled = false;
        Tap(Middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        // The handle's parent is the track, 400 wide and so reaching 200 to either side of Middle.
        // A tap 100 left of Middle is 100 from the left end, and 100 / 400 gives 0.25.
        var track = Box(Root, 400);
        var handle = Box(track, 20, 20);
        var slider = track.SceneObject.Add(new Slider { Handle = handle });

        Tap(Middle - new Vector2(100, 0));
        Assert.Equal((0.25f, Middle.X - 100), (slider.Value, handle.Position.X));

        // The pointer ends 500 to the right, 300 past the track's end and well above it. The value
        // stops at 1, and a drag that leaves the track still steers the slider.
        Drag(Middle, new(500, 300));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_toggle_flips_back_and_forth_and_tells_of_each_change()
    {
        var toggle = Add(new Toggle());
        var changes = new List<bool>();
        toggle.Changed += changes.Add;

        Tap(Middle);
        Tap(Middle);
        // Two taps have left the toggle off, so this assignment is a real change. Events come from
        // code that sets the value just as they do from clicks.
        toggle.IsOn = true;

        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void A_slider_is_measured_on_its_handles_stretch_and_tells_of_each_new_value_once()
    {
        // The slider is 400 wide but its handle's parent only 200, so the two possible measures
        // give different answers. A tap 50 left of Middle is 50 / 200 = 0.25 on the handle's
        // stretch, where the slider's own width would give 150 / 400 = 0.375.
        var slider = Add(new Slider { Handle = Box(Box(Root, 200, 20), 20, 20) }, width: 400);
        var changes = new List<float>();
        slider.Changed += changes.Add;

        Tap(Middle - new Vector2(50, 0));
        Tap(Middle - new Vector2(50, 0));
        // Setting 2 is clamped to 1 and reported as 1. Setting 1 next changes nothing and stays
        // silent, as did the second tap on the same spot.
        slider.Value = 2;
        slider.Value = 1;

        Assert.Equal([0.25f, 1], changes);
    }

    /// <summary>The back key puts a phone's keyboard away, and the field with it.</summary>
    [Theory]
    [InlineData("a press elsewhere"), InlineData("Enter"), InlineData("the back key")]
    public void An_input_field_takes_typing_only_while_it_is_edited(string ending)
    {
        var field = Add(new InputField { Label = Add(new Label()) });
        // Nothing is being edited yet, so these letters must be lost. The same word is typed again
        // after editing has ended, and either leak would show up in the final text.
        Type("no");
        Tap(Middle);
        Type("2500");
        World.Input.KeyDown(Key.Backspace);
        Step();
        World.Input.KeyUp(Key.Backspace);
        if (ending == "a press elsewhere")
        {
            // The point (1, 1) lies in the canvas corner, far outside the field, so this press
            // ends the editing without touching another control.
            Tap(Vector2.One);
        }
        else
        {
            World.Input.KeyDown(ending == "Enter" ? Key.Enter : Key.Escape);
            Step();
        }

        Type("no");
        Step();

        // Typing 2500 and one backspace leave 250. Field and label are compared together, since
        // the label has to follow the field's text after editing ends too.
        Assert.Equal(("250", "250"), (field.Text, field.Label.Text));
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void An_input_field_tells_of_each_change_and_keeps_to_sixty_characters_and_whole_ones()
    {
        var field = Add(new InputField { Label = Add(new Label()) });
        var changes = new List<string>();
        field.Changed += changes.Add;
        Tap(Middle);
        Assert.True(field.IsEditing);

        // The second character is an emoji that takes two UTF-16 units. One backspace must remove
        // both, or half a pair would stay behind in the text.
        Type("a\U0001F600");
        Backspace();
        Backspace();
        // The field is already empty here, so this third backspace changes nothing and adds no
        // entry to the list.
        Backspace();
        // 58 characters and then two more reach the limit of sixty exactly. The following w is
        // dropped without an event.
        Type(new string('x', 58));
        Type("yz");
        Type("w");
        field.Text = "code";
        // Repeating the same text raises no event, so "code" appears once in the expected list.
        field.Text = "code";

        Assert.Equal(["a\U0001F600", "a", "", new string('x', 58), new string('x', 58) + "yz", "code"], changes);
    }

    [Fact]
    public void An_input_field_shows_what_was_typed_tags_and_all()
    {
        var field = Add(new InputField { Label = Add(new Label { FontSize = 100 }) });
        Tap(Middle);

        Type("<color=red>a");

        // The reference label has tags switched off and the same font size. If the field's label
        // read the colour tag, it would show just the letter a and come out much narrower.
        var asTyped = Add(new Label { Text = "<color=red>a", HasTags = false, FontSize = 100 });
        Assert.Equal(asTyped.RenderedWidth, field.Label.RenderedWidth);
    }

    [Fact]
    public void An_edited_field_asks_for_the_keys_while_the_pointer_roams_and_a_field_switched_off_is_edited_no_more()
    {
        var field = Add(new InputField { Label = Add(new Label()) });
        Tap(Middle);
        // Moving the pointer away without a press does not end the editing, unlike a press
        // elsewhere.
        World.Input.PointerMove(Vector2.One);
        Step();
        Assert.Equal((true, true), (field.IsEditing, Input.IsTyping));

        // Switching the object off ends the editing, and switching it on again does not resume it,
        // so the typing that follows is ignored.
        field.SceneObject.SetActive(false);
        field.SceneObject.SetActive(true);
        Type("no");

        Assert.Equal((false, ""), (field.IsEditing, field.Text));
    }

    [Theory]
    [InlineData(1, 1160, true), InlineData(0, 760, false)]
    public void The_vertical_position_runs_from_bottom_to_top(float position, float edge, bool isTop)
    {
        var scroll = Scroller();

        scroll.VerticalPosition = position;

        // The viewport spans 760 to 1160 in height, 200 either side of Middle. Position 1 puts the
        // content's top edge on 1160, and position 0 puts its bottom edge on 760.
        var content = scroll.Content.WorldBounds;
        Assert.Equal(edge, isTop ? content.Max.Y : content.Y);
        Assert.Equal(position, scroll.VerticalPosition);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Flung_content_coasts_with_inertia_even_while_the_game_is_frozen(bool inertia)
    {
        // A time scale of 0 freezes game time, so any coasting seen here must run on time that the
        // scale does not touch.
        var scroll = Scroller();
        (scroll.Inertia, Time.Scale) = (inertia, 0);

        // The drag also goes 60 sideways, but the list scrolls vertically, so the released X has
        // to be 0.
        Drag(Middle, new(60, 100));
        var released = scroll.Content.AnchoredPosition;
        StepSeconds(4);

        // With inertia the content travels more than 50 beyond the release point, and without it
        // does not. After four seconds the velocity must have reached zero exactly in both cases.
        Assert.Equal(inertia, scroll.Content.AnchoredPosition.Y > released.Y + 50);
        Assert.Equal((0, Vector2.Zero), (released.X, scroll.Velocity));
    }

    [Fact]
    public void Flung_content_stops_for_a_jump_or_a_touch_and_is_not_dragged_where_a_group_forbids_it()
    {
        var scroll = Scroller();
        Drag(Middle, new(0, 100));
        // The drag leaves the content coasting. Setting the position has to drop that speed, or
        // the content would have drifted away from 0.5 within the next second.
        scroll.VerticalPosition = 0.5f;
        StepSeconds(1);
        Assert.Equal(0.5f, scroll.VerticalPosition, 0.001f);

        Drag(Middle, new(0, 100));
        // A press alone catches the flung content. The position is read after the step that
        // handles the press, because the content may still move until then.
        World.Input.PointerDown(Middle);
        Step();
        var touched = scroll.Content.AnchoredPosition;
        StepSeconds(1);
        Assert.Equal(touched, scroll.Content.AnchoredPosition);

        // The pointer has to be released before the next drag can begin with a press of its own.
        // The group is added to the scroll view's own object, so a group on the same object counts
        // as well as one above.
        World.Input.PointerUp(Middle);
        scroll.SceneObject.Add(new CanvasGroup { Interactable = false });
        Drag(Middle, new(0, 100));
        Assert.Equal(touched, scroll.Content.AnchoredPosition);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, 50, 200, 0), InlineData(ScrollMovement.Unrestricted, 300, 300, 300)]
    public void Content_pulled_past_its_end_moves_as_its_movement_allows(
        ScrollMovement movement, float least, float most, float rest)
    {
        // The content starts at its top, so pulling down by 300 goes straight past the end.
        // Elastic movement lets it give by 50 to 200 and brings it back to 0, while unrestricted
        // movement follows the full 300 and stays there.
        var scroll = Scroller();
        (scroll.Movement, scroll.Inertia, scroll.VerticalPosition) = (movement, false, 1);
        var top = scroll.Content.Position.Y;

        Drag(Middle, new(0, -300), holds: true);
        Assert.InRange(top - scroll.Content.Position.Y, least - 0.01, most + 0.01);

        // The release happens where the held drag ended, so that it adds no movement of its own.
        World.Input.PointerUp(Middle - new Vector2(0, 300));
        StepSeconds(1);
        Assert.Equal(rest, top - scroll.Content.Position.Y, 0.01);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_wheel_scrolls_a_list_under_the_pointer_by_its_notches_and_no_further_than_its_ends(bool inertia)
    {
        var scroll = Scroller();
        (scroll.Inertia, scroll.VerticalPosition, Time.Scale) = (inertia, 1, 0);
        var top = scroll.Content.AnchoredPosition.Y;

        // One notch is worth 150 units, so two give the 300 expected below. A negative notch moves
        // the content up, towards its lower part. The tolerance of 8 leaves room for a coast that
        // ends slightly off.
        Wheel(Middle, -1);
        Wheel(Middle, -1);
        // A touchpad's sideways turn says nothing about the vertical coast.
        Wheel(Middle, 0, sideways: 1);
        StepSeconds(2);
        Assert.Equal(300, scroll.Content.AnchoredPosition.Y - top, 8f);

        // A turn back stops the coasting at once, and the top holds it.
        Wheel(Middle, 5);
        StepSeconds(2);
        Assert.Equal(top, scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_leaves_alone_a_list_that_it_is_not_over_one_that_scrolls_sideways_and_one_being_dragged()
    {
        var scroll = Scroller();
        var start = scroll.Content.AnchoredPosition;

        // 300 above Middle is outside the viewport, which reaches 200 from its centre.
        Wheel(Middle + new Vector2(0, 300), -1);
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        Wheel(Middle, -1);
        (scroll.Horizontal, scroll.Vertical) = (false, true);
        World.Input.PointerDown(Middle);
        World.Input.PointerMove(Middle + new Vector2(0, 40));
        Step();
        // Four notches would move the content by 600 if the wheel got through during the drag. The
        // expected offset of 40 is the drag alone.
        Wheel(Middle + new Vector2(0, 40), -4);
        // The pointer rests for a second before the release, so the drag leaves no fling that
        // would carry the content beyond the tolerance.
        StepSeconds(1);
        World.Input.PointerUp(Middle + new Vector2(0, 40));
        StepSeconds(1);

        Assert.Equal(start.Y + 40, scroll.Content.AnchoredPosition.Y, 1f);
    }

    [Theory]
    [InlineData(-300, -200), InlineData(300, 200)]
    public void A_sideways_list_follows_a_drag_across_and_rests_within_its_ends(float drag, float rest)
    {
        // The content is 800 wide in a viewport of 400, which leaves 200 of travel to either side.
        // A drag of 300 goes past that and settles back to 200, and its 60 upwards must leave Y at
        // 0.
        var scroll = Scroller();
        (scroll.Horizontal, scroll.Vertical, scroll.Inertia) = (true, false, false);

        Drag(Middle + new Vector2(-150, 0), new(drag, 60));
        StepSeconds(1);

        Near.Equal(new Vector2(rest, 0), scroll.Content.AnchoredPosition, 0.01f);
    }

    [Fact]
    public void A_drag_moves_the_content_alike_wherever_in_the_viewport_it_starts()
    {
        var scroll = Scroller();
        // The second start lies 120 right and 150 below the centre, still inside the viewport. The
        // position is reset before each drag so that both begin from the same state.
        var moved = new[] { Vector2.Zero, new(120, -150) }.Select(from =>
        {
            (scroll.Inertia, scroll.VerticalPosition) = (false, 0.5f);
            var start = scroll.Content.AnchoredPosition;
            Drag(Middle + from, new(0, 100));
            // The result is a difference of positions, which ToList collects at once so that both
            // drags have run before anything is compared.
            return scroll.Content.AnchoredPosition - start;
        }).ToList();

        Assert.InRange(moved[0].Y, 80, 100);
        Assert.Equal(moved[0], moved[1]);
    }

    [Fact]
    public void Content_that_fits_its_viewport_rests_at_its_top_and_reads_as_there()
    {
        var viewport = Box(Root, 400, 400);
        // The content is half as tall as the viewport, so there is nothing to scroll. Resting at
        // the top puts its centre at 200 - 100 = 100 above the viewport's centre, and the position
        // reads 1 there.
        var scroll = viewport.SceneObject.Add(new ScrollView { Viewport = viewport, Content = Box(viewport, 400, 200) });

        Drag(Middle, new(0, 100));
        StepSeconds(1);

        Assert.Equal(1, scroll.VerticalPosition);
        Assert.Equal(100, scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_list_coasts_after_the_wheel_a_turn_against_the_coast_starts_afresh_and_without_inertia_the_end_holds()
    {
        var scroll = Scroller();
        (scroll.VerticalPosition, Time.Scale) = (0.5f, 0);
        var start = scroll.Content.AnchoredPosition.Y;
        Wheel(Middle, -1);
        // A notch is worth 150 in the end, but the first frame covers between 1 and 20 of it. The
        // rest comes as a coast.
        Assert.InRange(scroll.Content.AnchoredPosition.Y - start, 1, 20);
        Wheel(Middle, -1);
        var turned = scroll.Content.AnchoredPosition.Y;
        // The turn back discards what is left of the two earlier notches. The content ends one
        // full notch, 150, below where it was turned; had the remainder been kept, it would have
        // ended elsewhere.
        Wheel(Middle, 1);
        StepSeconds(3);
        Assert.Equal(-150, scroll.Content.AnchoredPosition.Y - turned, 8f);

        (scroll.Inertia, scroll.VerticalPosition) = (false, 1);
        var top = scroll.Content.AnchoredPosition.Y;
        // No frames are stepped after the one in Wheel, so the content has to be at the top
        // straight away, not merely spring back to it later.
        Wheel(Middle, 2);
        Assert.Equal(top, scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData("switched off and on", 150), InlineData("in a group that forbids it", 0)]
    public void The_wheel_turns_a_list_only_while_it_may_be_used(string listIs, float moved)
    {
        var scroll = Scroller();
        (scroll.Inertia, scroll.VerticalPosition) = (false, 1);
        var top = scroll.Content.AnchoredPosition.Y;
        // The tuple assigns from left to right, so the view is disabled and then enabled again. It
        // must still react to the wheel afterwards.
        if (listIs == "switched off and on")
            (scroll.Enabled, scroll.Enabled) = (false, true);
        else
            scroll.SceneObject.Add(new CanvasGroup { Interactable = false });

        Wheel(Middle, -1);

        // Without inertia the whole notch of 150 is applied in the single step that Wheel makes.
        Assert.Equal(moved, scroll.Content.AnchoredPosition.Y - top, 0.01f);
    }

    /// <summary>
    /// Moves the pointer first, because the wheel acts on the list under it, then turns the wheel
    /// and steps one frame. Negative notches scroll towards the content's lower part.
    /// </summary>
    private void Wheel(Vector2 at, float notches, float sideways = 0)
    {
        World.Input.PointerMove(at);
        World.Input.TurnWheel(new Vector2(sideways, notches));
        Step();
    }

    /// <summary>
    /// Builds a list whose content is centred, with 800 units of travel up and down and 200 to each
    /// side. The scroll view sits on the viewport's own object, and its settings are left at their
    /// defaults for the caller to change.
    /// </summary>
    private ScrollView Scroller()
    {
        var viewport = Box(Root, 400, 400);
        return viewport.SceneObject.Add(new ScrollView { Viewport = viewport, Content = Box(viewport, 800, 2000) });
    }

    private void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    /// <summary>
    /// Steps once with the key down and once after its release, so that the next call counts as a
    /// new press.
    /// </summary>
    private void Backspace()
    {
        World.Input.KeyDown(Key.Backspace);
        Step();
        World.Input.KeyUp(Key.Backspace);
        Step();
    }
}
