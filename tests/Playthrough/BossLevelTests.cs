/*
 * Plays the boss level from the road to the duel and follows the companion's size and state. The
 * bot plays until a condition holds, while Game.WaitUntil lets time run without the bot's taps,
 * and that difference decides whether the duel is won or lost. Sizes are sampled on each Stepped
 * event.
 */
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

public sealed class BossLevelTests : PlaythroughTest
{
    public BossLevelTests() => LaunchAt(level: 4);

    private MonsterData Companion => Model.GoodMonsters[0];

    [Fact]
    public void The_companion_grows_on_the_road_and_tapping_wins_the_duel()
    {
        var sizes = new List<MonsterSize>();
        Game.Stepped += () => sizes.Add(Companion.Size);

        Bot.PlayUntil(() => Model.LevelState == LevelState.Completed);

        // Distinct keeps the order of first appearance, so this checks the order of growth as well
        // as the sizes.
        Assert.Equal([MonsterSize.Small, MonsterSize.Medium, MonsterSize.Large], sizes.Distinct());
        Assert.Equal(0, Model.LevelAttempt);
    }

    [Fact]
    public void A_duel_left_alone_is_lost_and_after_a_revive_wins_itself()
    {
        // The bot stops as soon as the attack effect shows, leaving the duel without taps.
        Bot.PlayUntil(() => Game.Get<AttackEffectView>().SceneObject.ActiveSelf);
        Game.WaitUntil(() => Model.LevelState == LevelState.FailedInBattle);
        Assert.Equal(MonsterState.DeadOnBattle, Companion.State);

        Game.Press(Game.Get<RevivePopupView>()._buttonRevive);
        Game.WatchVideo();

        Game.WaitUntil(() => Model.LevelState == LevelState.Completed);
        Assert.NotEqual(MonsterState.DeadOnBattle, Companion.State);
    }

    [Fact]
    public void Obstacles_shrink_the_companion_and_kill_it_once_the_bar_is_empty()
    {
        // The obstacle farthest along the road is chosen, so that the companion has had the way
        // there to grow to Large.
        var hazard = Game.Get<List<ObstacleView>>()
            .Select(obstacle => Game.Get<RoadService>().GetProjectionData(obstacle.Transform.Position))
            .MaxBy(place => place.Distance);
        Bot.PlayUntil(() => Model.HeroDistance > hazard.Distance - 6);
        var sizes = new List<MonsterSize>();
        Game.Stepped += () => sizes.Add(Companion.Size);

        // From here the bot steers along the obstacle's own offset instead of round it.
        Bot.Driver.Route = _ => hazard.Offset;
        Bot.PlayUntil(() => Model.LevelState != LevelState.Gameplay);

        Assert.Equal([MonsterSize.Large, MonsterSize.Medium, MonsterSize.Small], sizes.Distinct());
        Assert.Equal((LevelState.FailedOnTrack, MonsterState.DeadOnTrack), (Model.LevelState, Companion.State));
    }
}
