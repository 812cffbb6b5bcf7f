/*
 * Taps too early, too often or just before the program closes, and checks that such taps start,
 * buy or pay nothing extra and that closing loses nothing won. A typical test launches the game
 * from a saved state, makes one proper press, adds taps that land whether or not a button would
 * answer, and reads the model. The tests of the win's claims begin with WinALevel, which launches
 * the game and leaves the popup open. The tests that close the window launch again over the same
 * data folder, so what they then read had been saved.
 */
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>A player who taps before things have settled, and closes the window when it suits.</summary>
public sealed class ImpatienceTests : HatTest
{
    /// <summary>
    /// More than zero, so that a reward that replaced the balance could not pass for one added to
    /// it.
    /// </summary>
    private const long Savings = 40;

    private static readonly Vector2 OpenSpace = new(Screen.Width / 2f, Screen.Height * 0.55f);

    /// <summary>
    /// Looked up at each use, because a launch builds a new game and closes the one before.
    /// </summary>
    private WinPopupView Win => Game.Get<WinPopupView>();
    private MonstersService Roster => Game.Get<MonstersService>();

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2)]
    public void Taps_on_the_heels_of_a_home_button_start_nothing_behind_its_popup(int first)
    {
        SaveHats("1");
        LaunchAt(level: 6);
        Referee.Watch(Game);
        Game.Wait(1);
        SimpleButton[] buttons =
            [Game.Get<SettingsButtonView>()._button, Game.Get<SkinShopButtonView>()._button,
                Game.Get<MonstersButtonView>()._button];

        Game.Press(buttons[first]);
        // With first at 2 this wraps round to the button at 0.
        TapOn(buttons[(first + 1) % buttons.Length]);
        Game.Tap(OpenSpace);

        Assert.True(Game.HasPopup);
        Assert.Equal(LevelState.Idle, Model.LevelState);
        // A bot that can still get to a run shows that the taps have not left the popup stuck.
        Bot.PlayUntil(() => Model.HeroState == HeroState.Running, withinSeconds: 30);
    }

    [Fact]
    public void A_tap_while_the_curtain_lifts_starts_nothing_and_the_next_one_starts_the_run()
    {
        LaunchAt(level: 6);
        Game.Wait(1);
        Game.World.Run(() => Scenes.Find<GameContext>()!.DispatchEvent(LevelEvents.Restart));

        Game.Tap(OpenSpace);
        Assert.Equal(LevelState.Idle, Model.LevelState);
        Game.Wait(1);
        Game.Tap(OpenSpace);
        Assert.NotEqual(LevelState.Idle, Model.LevelState);
    }

    [Fact]
    public void The_start_key_waits_for_an_open_popup()
    {
        Launch(Profile.Editor);
        Game.World.Run(() => Game.Get<IPopupsManager>().ShowPopup(PopupType.Monsters));

        Game.Press(Key.Up);

        Assert.Equal(LevelState.Idle, Model.LevelState);
    }

    [Fact]
    public void Drumming_on_the_upgrade_button_buys_only_what_the_gems_cover()
    {
        Launch();
        var price = Game.Get<UpgradesService>().GetBasePrice();
        Device.Videos = VideoSupply.Missing;
        // One gem over the price: a single purchase takes power from 1 to 2 and leaves 1 gem, as
        // asserted below.
        LaunchAt(level: 1, gems: price + 1);
        var button = Game.Get<UpgradesView>().ButtonPower;

        Game.Press(button);
        for (var i = 0; i < 10; i++)
            TapOn(button);

        Assert.Equal((2, 1), (Model.PowerLevel, Model.GemsBalance));
    }

    [Fact]
    public void Drumming_on_both_claims_pays_once_and_moves_on_one_level()
    {
        var reward = WinALevel();
        Game.Press(Win._buttonClaim);

        // The loop has no wait of its own: it ends because the game runs on while it is tapped,
        // until the popup has gone.
        while (Win.SceneObject.ActiveSelf)
        {
            TapOn(Win._buttonClaimX);
            TapOn(Win._buttonClaim);
        }

        Game.Wait(3);
        Assert.Equal((2, Savings + reward), (Model.LevelNumber, Model.GemsBalance));
    }

    /// <summary>The claimed gems are kept from the press on, and so is the level passed: a replay would pay it again.</summary>
    [Theory]
    [InlineData(0f, false), InlineData(0.5f, false), InlineData(5f, false), InlineData(0.5f, true)]
    public void Closing_the_window_after_a_claim_neither_loses_nor_doubles_it(float seconds, bool isKilled)
    {
        var reward = WinALevel();
        Game.Press(Win._buttonClaim);
        Game.Wait(seconds);

        Relaunch(isKilled);
        Game.Wait(3);

        Assert.Equal((2, Savings + reward), (Model.LevelNumber, Model.GemsBalance));
    }

    [Fact]
    public void Closing_the_window_on_the_offers_claim_keeps_its_monster()
    {
        // Written here rather than by LaunchAt, which would mark the offer as shown.
        Save(PlayerStateData.PlayerStateKey, """{"_levelNumber":7}""");
        Launch();
        var offer = Game.Get<LimitedOfferService>();
        // With the videos counted as watched, the press below claims the reward instead of opening
        // a video.
        offer.WatchedVideos = LimitedOfferService.VideosNeeded;
        var species = offer.GetRewardMonsterType();

        Game.Press(Game.Get<LimitedOfferPopupView>()._ctaButton);
        Launch();

        Assert.True(Roster.IsMonsterOwned(species));
    }

    [Fact]
    public void Closing_the_window_after_a_video_in_the_collection_keeps_its_monster()
    {
        LaunchAt(level: 6);
        var species = Roster.GetUnlockQueue()[^1];
        Roster.UnlockMonster(species);
        Game.Press(Game.Get<MonstersButtonView>()._button);
        Game.Wait(2);

        WatchVideo(Game.Get<MonstersPopupView>().SceneObject.FindAll<MonstersPopupItemView>()[^1]._button);
        Launch();

        Assert.True(Roster.IsMonsterOwned(species));
    }

    /// <summary>
    /// Answers the gems on offer while they are still unclaimed, so that a claim paid once ends at
    /// Savings plus this.
    /// </summary>
    private long WinALevel()
    {
        LaunchAt(level: 1, gems: Savings);
        Referee.Watch(Game);

        // With nothing left to unlock, no popup follows the win's.
        foreach (var species in Roster.GetUnlockQueue())
            Roster.PurchaseMonster(species);
        Bot.PlayUntil(() => Win.SceneObject.ActiveSelf);
        Game.Wait(1);
        return Game.Get<IRewardsService>().GetWinPopupData().Rewards;
    }
}
