/*
 * Checks how the counters, badge, level strip, tutorial hand and home screen follow the events of
 * the game. Each test boots a world, with saved state written to the preferences or passed as a
 * level, raises events in the order play would, steps the clock for the animations, and compares
 * what the views show with the model or a literal. Saved levels count from zero while the labels
 * count from one, so saved level 4 is shown as the fifth. Several tests gather what is seen after
 * each event into one list or string, so that a failure shows the whole sequence.
 */
namespace Critterfold.Game.Tests;

public sealed class HudTests : RunningGameTest
{
    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_multiplier_badge_shows_each_wall_broken_and_goes_when_the_level_is_won_or_restarted(bool isRestart)
    {
        Boot(savedLevel: 3);
        var badge = Context.GetInstance<MultiplierCounterView>();

        // The multiplier travels with the event, and the badge writes it with an X in front: 3.4
        // becomes X3.4.
        Raise(GameEvents.MultiplierReached, 3.4f);
        StepSeconds(0.5f);
        Assert.Equal((true, "X3.4"), (badge.IsActiveSelf(), badge._multiplierText.Text));

        // Both endings start from a badge that was just seen active, so its absence afterwards
        // must come from this event.
        Raise(isRestart ? LevelEvents.Restart : LevelEvents.Completed);
        StepSeconds(1);
        Assert.False(badge.IsActiveSelf());
    }

    [Fact]
    public void At_a_bonus_chest_the_badge_comes_at_once_and_a_restart_stops_it_following_the_charge()
    {
        Boot(savedLevel: 5);
        var badge = Context.GetInstance<MultiplierCounterView>();
        var multipliers = Context.GetInstance<MultiplierService>();

        // This event carries no number, so the badge has to find its first text itself: the
        // smallest multiplier that the service offers.
        Raise(BonusEvents.ChestReached);
        StepSeconds(0.5f);
        var nearest = multipliers.GetMinMultiplier().ToMultiplierString();
        Assert.Equal((true, nearest), (badge.IsActiveSelf(), badge._multiplierText.Text));

        // If the badge still followed the charge after the restart, it would write its own figure
        // over the 3.4 raised next.
        Raise(LevelEvents.Restart);
        Raise(GameEvents.MultiplierReached, 3.4f);
        StepSeconds(0.5f);
        Assert.Equal((true, "X3.4"), (badge.IsActiveSelf(), badge._multiplierText.Text));

        // Nothing is stepped after Loaded, so the badge must vanish at once and not by an
        // animation.
        Raise(LevelEvents.Loaded);
        Assert.False(badge.IsActiveSelf());
    }

    [Fact]
    public void A_counter_ends_on_the_true_count_though_gems_are_picked_up_while_a_chest_pays()
    {
        Boot();
        var counter = Context.GetInstance<GemsCounterView>()._text;

        Raise(CollectablesEvents.Claim, new CollectableClaimData(CollectableType.Gem, 25));
        // The model holds the whole claim at once; only the text on screen takes time to get
        // there.
        Assert.Equal(25, Model.GemsCounter);
        // A few frames only, so that the pickup arrives while the claim is still being counted.
        // The text must then end on 25 + 1 = 26, not on the 25 it first set out for; the key adds
        // nothing to the gems.
        Step(10);
        Raise(CollectablesEvents.Received, CollectableType.Gem);
        Raise(CollectablesEvents.Received, CollectableType.Key);
        StepSeconds(2);
        Assert.Equal("26", counter.Text);

        // The restart comes straight after a second claim, so a count still under way must not
        // write its figure over the 0.
        Raise(CollectablesEvents.Claim, new CollectableClaimData(CollectableType.Gem, 25));
        Raise(LevelEvents.Restart);
        StepSeconds(2);
        Assert.Equal("0", counter.Text);
    }

    [Theory]
    [InlineData(345), InlineData(1), InlineData(0)]
    public void The_balance_shows_the_saved_gems_from_the_start(long gems)
    {
        // Written before Boot, because the saved balance must be on screen straight after it with
        // no frame stepped. In this raw string the doubled braces insert the value and the single
        // ones are plain JSON.
        Prefs.SetString(PlayerStateData.PlayerStateKey, $$"""{"GemsBalance":{{gems}}}""");
        Boot();

        Assert.Equal($"{gems}", Context.GetInstance<GemsBalanceView>()._valueText.Text);
    }

    [Fact]
    public void The_balance_steps_aside_for_the_run_and_the_chest_room_and_comes_back_after_each()
    {
        Boot();
        var balance = Context.GetInstance<GemsBalanceView>();
        var shown = new List<bool>();
        // The list is in playing order, and each entry of the expected result belongs to the event
        // in the same place: the run hides the balance, the win shows it, the chest room hides it
        // and the way out shows it.
        VelkanEvent[] changes = [LevelEvents.Started, LevelEvents.Completed, ChestRoomEvents.Enter, ChestRoomEvents.Exit];
        foreach (var change in changes)
        {
            Raise(change);
            StepSeconds(1);
            shown.Add(balance.IsActiveSelf());
        }

        Assert.Equal([false, true, false, true], shown);
    }

    [Fact]
    public void Overlapping_claims_all_land_and_overspending_stops_at_zero()
    {
        Boot();
        var shown = Context.GetInstance<GemsBalanceView>()._valueText;
        var ticks = 0;
        On(GameEvents.CounterTick, () => ticks++);

        // The claims come five frames apart, so the second payment of gems starts while the first
        // is still on its way. The skin claim carries 70 as well but must not touch the balance:
        // 70 + 70 = 140.
        foreach (var kind in (RewardType[])[RewardType.Gems, RewardType.Skin, RewardType.Gems])
        {
            Raise(RewardsEvents.Claim, new ClaimRewardsData(kind, 70, Vector3.Zero));
            Step(5);
        }
        // The model is paid at once, while the text still reads 0 because it waits for the flying
        // gems.
        Assert.Equal((140L, "0"), (Model.GemsBalance, shown.Text));
        StepSeconds(3);
        Assert.Equal("140", shown.Text);
        // No particle may be left in the space once both flights are over.
        Assert.Empty(Context.GetInstance<RewardsAnimationView>().SceneObject.FindAll<RewardParticleView>());
        // One tick for each particle that lands, from the two gem claims; the skin claim adds
        // none.
        Assert.Equal(2 * Context.GetInstance<RewardsAnimationSettings>().ParticlesAmount, ticks);

        // Spending 500 out of 140 must leave 0 in both the model and the text, not -360.
        Raise(GameEvents.GemsSpent, 500L);
        StepSeconds(2);
        Assert.Equal((0L, "0"), (Model.GemsBalance, shown.Text));
    }

    [Fact]
    public void Claimed_gems_fly_from_a_pool_that_grows_no_larger_than_one_claims_worth()
    {
        Boot();
        var space = Context.GetInstance<RewardsAnimationView>().SceneObject;
        // Three seconds between claims let every gem land before the next claim, so one set of
        // particles can serve all three.
        for (var claim = 0; claim < 3; claim++)
        {
            Raise(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, 70, Vector3.Zero));
            StepSeconds(3);
        }

        // Idle gems wait in the pool's holder, and any that were never handed back stay in the space they flew in.
        var idle = Scenes.FindObject($"{nameof(RewardParticleView)} Pool")?.FindAll<RewardParticleView>(includeInactive: true);
        // Counts the particles in both places, inactive ones too, since an idle one is switched
        // off. A missing holder counts as zero. Particles made afresh for each claim would give
        // three times the amount instead of one.
        var made = space.FindAll<RewardParticleView>(includeInactive: true).Count + (idle?.Count ?? 0);
        Assert.Equal(Context.GetInstance<RewardsAnimationSettings>().ParticlesAmount, made);
    }

    // + marks a level won, * the current one's sprite, and ~ a level still to come, which is grey.
    [Theory]
    [InlineData(1, "1+ 2* 3~ 4~ boss~"), InlineData(6, "boss+ -+ 7* 8~ 9~"), InlineData(4, "3+ 4+ boss* -~ 7~"),
     InlineData(5, "4+ boss+ -* 7~ 8~")]
    public void The_strip_shows_the_levels_round_this_one_and_marks_those_won(int level, string expected)
    {
        Boot(level);
        var settings = Context.GetInstance<LevelsProgressSettings>();
        // A current point takes one of three sprites, by its kind, so finding any of them marks
        // the point as the current one.
        Sprite[] current = [settings._regularPointActive, settings._bossPointActive, settings._bonusPointActive];

        // Each point becomes a word and its marks. The boss text is looked at first, then the
        // number, and a point with neither reads as a dash, as the sixth level does. Saved level 4
        // is the fifth, so it gives "3+ 4+ boss* -~ 7~" with two points on either side; saved
        // level 1 has only one level before it and stands second.
        var points = Context.GetInstance<LevelsProgressView>()._points.Select(point =>
            (point._bossText.SceneObject.ActiveSelf ? "boss"
                : point._numberText.SceneObject.ActiveSelf ? point._numberText.Text : "-")
            + (point._doneMark!.ActiveSelf ? "+" : "")
            + (current.Contains(point._image.Sprite) ? "*" : "")
            + (point._image.Material.GetFloat(ShaderProperty.Grayscale) == 1 ? "~" : ""));

        Assert.Equal(expected, string.Join(' ', points));
    }

    [Theory]
    [InlineData(0, "False True False"), InlineData(1, "True True True")]
    public void The_strip_and_upgrades_from_the_second_level_and_the_level_number_come_back_when_the_hat_shop_closes(
        int level, string shown)
    {
        Boot(level);
        // The order of this array is the order of the words in the expected string: strip, level
        // number, upgrades. On the first level only the middle one returns, hence "False True
        // False".
        SceneObject[] marks =
        [
            Context.GetInstance<LevelsProgressView>().SceneObject, Context.GetInstance<LevelNumberView>().SceneObject,
            Context.GetInstance<UpgradesView>().SceneObject,
        ];
        Raise(SkinShopEvents.Opened);
        StepSeconds(1);
        Assert.DoesNotContain(marks, mark => mark.ActiveSelf);

        Raise(SkinShopEvents.Closed);
        StepSeconds(1);

        Assert.Equal(shown, string.Join(' ', marks.Select(mark => mark.ActiveSelf)));
        // The leading space is part of the match, so for the first level a text ending in 11 would
        // not pass for 1.
        Assert.EndsWith($" {level + 1}", Context.GetInstance<LevelNumberView>()._textField.Text);
    }

    [Theory]
    [InlineData(1), InlineData(5)]
    public void The_hand_shows_how_to_steer_until_the_run_and_to_tap_after_a_won_battle_or_at_the_chest_until_the_charge(
        int level)
    {
        Boot(level);
        var hand = Context.GetInstance<TutorialView>();
        // The last arm gives a wrong state a name of its own, so two hands at once, or an active
        // view with no hand, can't pass for either lesson.
        string Shown() => !hand.SceneObject.ActiveSelf ? "-"
            : (hand._movingTutorial.ActiveSelf, hand._tappingTutorial.ActiveSelf) switch
            {
                (true, false) => "steer", (false, true) => "tap", _ => "both or neither",
            };
        // The first entry is taken before any event, which is why four words come out of three
        // changes.
        var seen = new List<string> { Shown() };
        // A bonus level, such as saved level 5, offers the charge at its chest; the other level
        // offers it once the battle is won.
        var offer = level == 5 ? BonusEvents.ChestReached : BattleEvents.Win;
        foreach (var change in (VelkanEvent[])[LevelEvents.Started, offer, GameEvents.PowerCharged])
        {
            Raise(change);
            StepSeconds(1);
            seen.Add(Shown());
        }

        Assert.Equal("steer - tap -", string.Join(' ', seen));
    }

    [Theory]
    [InlineData(1, "offer offer-gone", "- steer"), InlineData(4, "run attack won", "- tap -"),
     InlineData(4, "run attack lost", "- tap -")]
    public void The_hand_comes_back_after_the_offer_and_asks_for_taps_for_the_duel_until_it_ends(
        int level, string changes, string expected)
    {
        Boot(level);
        var hand = Context.GetInstance<TutorialView>();
        string Shown() => !hand.SceneObject.ActiveSelf ? "-" : hand._movingTutorial.ActiveSelf ? "steer" : "tap";
        // Maps the words of the test data to events. Each word in the changes gives one word in
        // the expected string, so "run attack won" reads as hidden, tap, hidden.
        var events = new Dictionary<string, VelkanEvent>
        {
            ["offer"] = LimitedOfferEvents.Show, ["offer-gone"] = LimitedOfferEvents.Hide, ["run"] = LevelEvents.Started,
            ["attack"] = BigBossEvents.AttackStarted, ["won"] = BigBossEvents.BattleWin, ["lost"] = BigBossEvents.BattleFailed,
        };
        var seen = new List<string>();
        foreach (var change in changes.Split(' '))
        {
            Raise(events[change]);
            StepSeconds(1);
            seen.Add(Shown());
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void A_restart_in_mid_run_brings_back_the_home_screen_and_takes_the_counters_away()
    {
        Boot(savedLevel: 3);
        SceneObject[] home =
        [
            Context.GetInstance<GemsBalanceView>().SceneObject, Context.GetInstance<UpgradesView>().SceneObject,
            Context.GetInstance<LevelsProgressView>().SceneObject, Context.GetInstance<TutorialView>().SceneObject,
        ];
        var counters = Context.GetInstance<CountersLayoutView>().SceneObject;
        var seen = new List<string>();
        foreach (var change in (VelkanEvent[])[LevelEvents.Started, LevelEvents.Restart])
        {
            Raise(change);
            StepSeconds(1);
            // One row per event: the four home views in array order, then the counters after the
            // bar. The two sides must always be opposite, since the counters belong to the run and
            // the rest to the time between runs.
            seen.Add(string.Join(' ', home.Select(mark => mark.ActiveSelf)) + $" | {counters.ActiveSelf}");
        }

        Assert.Equal(["False False False False | True", "True True True True | False"], seen);
    }

    // The debug panel hides the interface for captures: a restart then brings none of the home screen back, though
    // the hand still asks for the taps that charge the kick.
    [Fact]
    public void With_the_interface_hidden_a_restart_brings_back_no_home_screen_but_the_hand_still_asks_for_taps()
    {
        Boot(savedLevel: 3);
        var hand = Context.GetInstance<TutorialView>();
        SceneObject[] home =
        [
            Context.GetInstance<GemsBalanceView>().SceneObject, Context.GetInstance<UpgradesView>().SceneObject,
            Context.GetInstance<LevelsProgressView>().SceneObject, Context.GetInstance<LevelNumberView>().SceneObject,
            hand.SceneObject,
        ];
        // Proves that all five were up before the flag changes, so the row of False below is a
        // real difference and not a level that never showed them.
        Assert.All(home, mark => Assert.True(mark.ActiveSelf));

        World.Run(() => Model.IsEnabledUI = false);
        Raise(LevelEvents.Restart);
        StepSeconds(1);
        Assert.Equal("False False False False False", string.Join(' ', home.Select(mark => mark.ActiveSelf)));

        Raise(BattleEvents.Win);
        StepSeconds(1);
        Assert.Equal((true, true), (hand.SceneObject.ActiveSelf, hand._tappingTutorial.ActiveSelf));
    }

    [Fact]
    public void The_next_level_brings_back_the_level_number_with_its_own_and_the_strip()
    {
        Boot(savedLevel: 1);
        SceneObject[] marks =
            [Context.GetInstance<LevelNumberView>().SceneObject, Context.GetInstance<LevelsProgressView>().SceneObject];
        // The level is started and won first so that both marks are known to be hidden; only then
        // does their return after Next mean anything.
        Raise(LevelEvents.Started);
        Raise(LevelEvents.Completed);
        StepSeconds(1);
        Assert.DoesNotContain(marks, mark => mark.ActiveSelf);

        Raise(LevelEvents.Next);
        StepSeconds(2);

        Assert.All(marks, mark => Assert.True(mark.ActiveSelf));
        // Saved level 1 is shown as 2, so the level after it reads 3. An old label brought back
        // without a refresh would still read 2.
        Assert.Equal("关卡 3", Context.GetInstance<LevelNumberView>()._textField.Text);
    }

    [Fact]
    public void The_level_number_goes_when_the_level_is_won_and_comes_back_on_a_restart()
    {
        Boot(savedLevel: 1);
        var number = Context.GetInstance<LevelNumberView>().SceneObject;
        var shown = new List<bool>();
        // Completed comes without a Started, so the number is still up from the home screen and
        // the win alone has to hide it.
        foreach (var change in (VelkanEvent[])[LevelEvents.Completed, LevelEvents.Restart])
        {
            Raise(change);
            StepSeconds(1);
            shown.Add(number.ActiveSelf);
        }

        Assert.Equal([false, true], shown);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_music_starts_only_for_a_player_who_left_the_sound_on(bool isOn)
    {
        // The empty object leaves the sound at its default, which must count as on. The setting
        // has to be saved before Boot, since the music is checked straight after it.
        Prefs.SetString(PlayerStateData.PlayerStateKey, isOn ? "{}" : """{"_isSoundEnabled":false}""");
        Boot();

        Assert.Equal(isOn, Scenes.Find<GameBgmManager>()!.SceneObject.Find<AudioSource>()!.IsPlaying);
    }
}
