/*
 * Projects the outline of a large monster, standing at each squad position, through the camera of
 * the monsters' upgrade view, and fails if a corner leaves the part of the viewport that the
 * popup's panel and the screen's edges leave free.
 */
namespace Critterfold.Content.Tests;

public sealed class ArenaLookTests : WorldTest
{
    // Half the span of a large monster, wings and arms out, and its height.
    private const float HalfWidth = 0.8f;
    private const float Height = 2.2f;

    /// <summary>
    /// A flat upright rectangle, 1.6 wide and 2.2 high, whose origin is the middle of its foot, so
    /// adding a squad position stands it there.
    /// </summary>
    private static readonly Vector3[] Corners =
        [new(-HalfWidth, 0, 0), new(HalfWidth, 0, 0), new(-HalfWidth, Height, 0), new(HalfWidth, Height, 0)];

    [Theory]
    [InlineData(2), InlineData(3)]
    public void The_squad_upgrade_shows_a_whole_row_of_large_monsters_above_the_popups_panel(int total)
    {
        var cameras = CameraSection.Build().Spawn().Require<CameraView>();
        cameras.ChangeCamera(GameCameraType.MonstersUpgrade);
        cameras.Pointer.Position = Vector3.Zero;
        Step(2);

        var settings = SquadSection.Monsters();
        for (var i = 0; i < total; i++)
        {
            var place = settings.GetFightPosition(i, total, MonsterCategory.Good);
            foreach (var corner in Corners)
            {
                var seen = cameras.Camera.WorldToViewportPoint(place + corner);
                Assert.InRange(seen.X, 0.02f, 0.98f);
                // The panel with the buttons covers the lowest quarter.
                Assert.InRange(seen.Y, 0.25f, 0.9f);
            }
        }
    }
}
