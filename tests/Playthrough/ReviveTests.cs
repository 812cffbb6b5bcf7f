/*
 * Makes the hero fail on a small level, on the road or in battle, and then tries the ways on: a
 * video that revives, a restart by the button, or a tap anywhere when the interface is off. Most
 * tests begin with Fail, which launches the game, lays the level, steers down the middle and
 * returns with the revive popup open. The test then presses on from that popup and reads the hero,
 * the squad and the level's state from the model.
 */
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>Failing on the road and in battle, and the ways on from there.</summary>
public sealed class ReviveTests : PlaythroughTest
{
    /// <summary>
    /// The gems come before the saw, so that the hero has 3 to keep or lose when he fails.
    /// </summary>
    private const string Saw = """{ "at": 12, "pickups": "gem", "count": 3 }, { "at": 30, "obstacle": "saw" }""";

    private const string LoneRecruit = """
        { "at": 10, "pickups": "ball", "count": 5 }, { "at": 36, "monsterGate": "first", "color": "blue" }
        """;

    private RevivePopupView Popup => Game.Get<RevivePopupView>();

    [Fact]
    public void A_video_puts_the_hero_back_on_the_road_with_what_he_carried()
    {
        Fail(Saw, LevelState.FailedOnTrack);

        Game.Press(Popup._buttonRevive);
        Game.WatchVideo();
        // Fail left the bot on the middle of the road, where it would run into the saw again.
        Bot.Driver.Route = _ => 2.5f;
        // Stops beyond the saw at 30 or at a second failure, and the state asserted next tells the
        // two apart.
        Bot.PlayUntil(() => Model.HeroDistance > 40 || Popup.SceneObject.ActiveSelf, withinSeconds: 5);

        Assert.Equal((HeroState.Running, 3), (Model.HeroState, Model.GemsCounter));
    }

    [Fact]
    public void A_video_starts_a_lost_battle_again_with_the_squad_healed()
    {
        Fail(LoneRecruit, LevelState.FailedInBattle);
        // Held from before the revival, so the check below is that this same monster is healed,
        // not replaced.
        var monster = Assert.Single(Model.SquadMonsters).Model;

        Game.Press(Popup._buttonRevive);
        Game.WatchVideo();

        Assert.Equal(monster.TotalHealth, monster.Health);
        Game.WaitUntil(() => Model.LevelState == LevelState.Battle, withinSeconds: 5);
        // Either ending will do, since the point is that the battle is fought again to its end.
        Game.WaitUntil(() => Model.LevelState is LevelState.BattleWin or LevelState.FailedInBattle, withinSeconds: 40);
    }

    [Fact]
    public void A_tap_on_the_bonus_offer_left_open_over_the_battle_does_not_start_the_charge()
    {
        // A squad that loses its first fight and, healed, wins the second.
        const string MiddleRecruit = """
            { "at": 10, "pickups": "ball", "count": 12 }, { "at": 36, "monsterGate": "first", "color": "blue", "size": "medium" }
            """;
        Device.OfferRepeat = true;
        Fail(MiddleRecruit, LevelState.FailedInBattle);
        var bonus = Game.Get<AgainRewardPopupView>();

        Game.Press(Popup._buttonRevive);
        Game.WatchVideo();
        Game.WaitUntil(() => Model.LevelState is LevelState.BattleWin or LevelState.FailedInBattle, withinSeconds: 40);
        // Both must hold for the rest to mean anything: the battle won, and the bonus still open
        // over it.
        Assert.Equal((LevelState.BattleWin, true), (Model.LevelState, bonus.SceneObject.ActiveSelf));
        Game.Wait(1);

        Game.Press(bonus._sureButton);
        Game.Wait(0.5f);
        // The press that closes the bonus must add no power; the next tap, with the popup gone,
        // must.
        Assert.Equal((0, false), (Model.Power, bonus.SceneObject.ActiveSelf));
        Game.Tap(Screen.Size / 2);
        Assert.True(Model.Power > 0);
    }

    /// <summary>
    /// Without a video one second is enough to find the button dead; with one ready, the wait has
    /// to outlast the countdown.
    /// </summary>
    [Theory]
    [InlineData(Saw, VideoSupply.Missing, 1), InlineData(LoneRecruit, VideoSupply.Ready, 5.2f)]
    public void Without_a_video_or_after_the_countdown_only_a_restart_is_left(string things, VideoSupply videos, float seconds)
    {
        Device.Videos = videos;
        Fail(things, things == Saw ? LevelState.FailedOnTrack : LevelState.FailedInBattle);

        Game.Wait(seconds);
        Assert.False(Pressable.CanPress(Popup._buttonRevive.SceneObject));
        Game.Press(Popup._buttonCancel);
        Game.Wait(1);

        Assert.False(Game.HasPopup);
        Assert.Equal((LevelState.Idle, 0, 0), (Model.LevelState, Model.GemsCounter, Model.SquadMonsters.Count));
        Bot.PlayUntil(() => Model.HeroState == HeroState.Running, withinSeconds: 3);
    }

    [Fact]
    public void With_the_interface_off_a_tap_anywhere_restarts()
    {
        LaunchAt(level: 3);
        // Set after the launch, which makes a new model, and before UseLevel loads the level.
        Model.IsEnabledUI = false;
        UseLevel(Saw);
        Bot.Driver.Route = _ => 0;
        Bot.PlayUntil(() => Game.Get<FailPopupView>().SceneObject.ActiveSelf, withinSeconds: 60);

        Game.Wait(1);
        Game.Tap(new(60, 60));

        Assert.Equal((LevelState.Idle, false), (Model.LevelState, Game.HasPopup));
    }

    private void Fail(string things, LevelState how)
    {
        LaunchAt(level: 3);
        UseLevel(things);
        Bot.Driver.Route = _ => 0;
        Bot.PlayUntil(() => Popup.SceneObject.ActiveSelf, withinSeconds: 60);
        Assert.Equal(how, Model.LevelState);
    }
}
