/*
 * Checks who collects the pick-ups on the road, how they bob and how a restart restores them.
 * Pick-ups are placed before Loaded is raised; then the hero runs through them or other figures
 * are set upon them, and the Received lines in Heard tell what was taken.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class PickUpTests : TrackTest
{
    [Fact]
    public void Each_pick_up_in_the_heros_way_is_received_once_as_its_kind()
    {
        Place(PickUps.Egg, z: 2);
        Place(PickUps.Gem, z: 4);
        Place(PickUps.Bolt, z: 6);
        Place(PickUps.Key, z: 8);
        Place(PickUps.Upgrader, z: 10);
        Place(PickUps.Downgrader, z: 12);
        // This gem lies 1.5 to the side, out of the hero's reach, so one Gem is expected and not
        // two.
        Place(PickUps.Gem, z: 6, x: 1.5f);
        Raise(LevelEvents.Loaded);
        RunTo(14);

        Assert.Equal(["Ball", "Gem", "Energy", "Key", "Upgrader", "Downgrader"],
            Heard.Select(line => line["Received ".Length..]));
    }

    [Theory]
    [InlineData(Tags.Monster, 1), InlineData(Tags.Boss, 0)]
    public void Only_the_hero_and_monsters_collect(string tag, int received)
    {
        Place(PickUps.Gem, z: 20);
        Raise(LevelEvents.Loaded);
        // Two figures touch the gem at once, yet it may be received just once.
        Figure(tag, x: 0.2f, z: 20);
        Figure(tag, x: -0.2f, z: 20);
        Step(5);

        Assert.Equal(received, Heard.Count);
    }

    [Theory]
    [InlineData(0), InlineData(20)]
    public void A_pick_up_bobs_on_every_frame_however_long_the_game_has_run(int days)
    {
        SkipScaledDays(days);
        var gem = Place(PickUps.Gem, z: 20);
        Raise(LevelEvents.Loaded);
        var heights = new List<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            heights.Add(gem.LocalTransform.LocalPosition.Y);
        }

        Assert.DoesNotContain(heights.Zip(heights.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_restart_brings_back_taken_pick_ups_even_in_mid_shrink()
    {
        GemView[] gems = [Place(PickUps.Gem, z: 2), Place(PickUps.Gem, z: 12)];
        Raise(LevelEvents.Loaded);
        // The hero stops just after the second gem is received: the first, at 2, has already
        // vanished, while the second is still shrinking.
        RunTo(11.4f);
        Assert.Equal((2, false), (Heard.Count, gems[0].IsActiveSelf()));

        StandAt(0);
        Raise(LevelEvents.Restart);
        StepSeconds(2);
        Assert.All(gems, gem => Assert.Equal((true, 1), (gem.IsActiveSelf(), gem.LocalTransform.GetScale())));
        RunTo(13);
        // Two gems from the first run and the same two from the second make four.
        Assert.Equal(4, Heard.Count);
    }
}
