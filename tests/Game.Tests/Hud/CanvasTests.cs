/*
 * Checks three parts of the canvas in a booted game: when the start button is offered, how world
 * points map to canvas points, and how the safe area is anchored.
 */
namespace Critterfold.Game.Tests;

public sealed class CanvasTests : RunningGameTest
{
    [Fact]
    public void The_start_tap_is_offered_whenever_a_level_waits_for_one_and_only_then()
    {
        Boot(savedLevel: 1);
        var start = Context.GetInstance<CanvasView>()._button.SceneObject;
        var seen = new List<bool> { start.ActiveSelf };
        VelkanEvent[] changes = [LevelEvents.Started, LevelEvents.Revive, LevelEvents.Started, LevelEvents.Restart];
        foreach (var change in changes)
        {
            Raise(change);
            seen.Add(start.ActiveSelf);
        }

        // The first entry is the state after boot, and the others follow the four events in order:
        // a start takes the button away, and a revive or a restart brings it back.
        Assert.Equal([true, false, true, false, true], seen);
    }

    [Theory]
    [InlineData(540, 960), InlineData(100, 1800), InlineData(1000, 200)]
    public void A_point_of_the_world_lands_on_the_canvas_where_the_camera_sees_it(float x, float y)
    {
        Boot();
        var point = Context.GetInstance<Camera>().ScreenToWorldPoint(new Vector3(x, y, 20));

        var onCanvas = Context.GetInstance<CanvasUtil>().WorldToCanvasPosition(point);

        // Canvas points count from the centre of a 1080 × 1920 screen, so (100, 1800) becomes
        // (-440, 840).
        Near.Equal(new Vector2(x - 540, y - 960), onCanvas, 0.5f);
    }

    [Fact]
    public void The_interface_keeps_to_the_whole_screen_where_nothing_hides_a_part()
    {
        Boot();

        var area = (RectTransform)Scenes.Find<SafeArea>()!.Transform;

        Assert.Equal((Vector2.Zero, Vector2.One), (area.AnchorMin, area.AnchorMax));
    }
}
