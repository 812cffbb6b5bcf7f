using Zk;

namespace Critterfold.Game.Tests;

public sealed class HudTests : RunningGameTest
{
    [Theory]
    [InlineData(0, false), InlineData(3, false), InlineData(30, true)]
    public void The_charge_starts_with_the_first_tap_and_ends_once_when_the_bar_is_full_or_time_is_up(int taps, bool isFull)
    {
        Boot(savedLevel: 5);
        var (ends, window) = (0, Context.GetInstance<PowerBarSettings>().ChargeDuration);
        On(GameEvents.PowerCharged, () => ends++);
        Raise(TouchEvents.TouchBegan, Vector3.Zero);
        Assert.Equal(0, Model.Power);

        Raise(BonusEvents.ChestReached);
        for (var tap = 0; tap < taps; tap++)
            Raise(TouchEvents.TouchBegan, Vector3.Zero);
        Assert.Equal(isFull ? 1 : 0, ends);
        StepSeconds(window + 0.1f);

        Assert.Equal((taps > 0 ? 1 : 0, isFull), (ends, Model.Power == 1));
    }

    [Fact]
    public void A_counter_ends_on_the_true_count_though_gems_are_picked_up_while_a_chest_pays()
    {
        Boot();
        var counter = Context.GetInstance<GemsCounterView>()._text;

        Raise(CollectablesEvents.Claim, new CollectableClaimData(CollectableType.Gem, 25));
        Assert.Equal(25, Model.GemsCounter);
        Step(10);
        Raise(CollectablesEvents.Received, CollectableType.Gem);
        Raise(CollectablesEvents.Received, CollectableType.Key);
        StepSeconds(2);
        Assert.Equal("26", counter.Text);

        Raise(CollectablesEvents.Claim, new CollectableClaimData(CollectableType.Gem, 25));
        Raise(LevelEvents.Restart);
        StepSeconds(2);
        Assert.Equal("0", counter.Text);
    }

    [Fact]
    public void Overlapping_claims_all_land_and_overspending_stops_at_zero()
    {
        Boot();
        var shown = Context.GetInstance<GemsBalanceView>()._valueText;

        foreach (var kind in (RewardType[])[RewardType.Gems, RewardType.Skin, RewardType.Gems])
        {
            Raise(RewardsEvents.Claim, new ClaimRewardsData(kind, 70, Vector3.Zero));
            Step(5);
        }
        Assert.Equal((140L, "0"), (Model.GemsBalance, shown.Text));
        StepSeconds(3);
        Assert.Equal("140", shown.Text);
        Assert.Empty(Context.GetInstance<RewardsAnimationView>().SceneObject.FindAll<RewardParticleView>());

        Raise(GameEvents.GemsSpent, 500L);
        StepSeconds(2);
        Assert.Equal((0L, "0"), (Model.GemsBalance, shown.Text));
    }

    [Theory]
    [InlineData(1, "1+ 2 3 4 boss"), InlineData(6, "boss+ -+ 7 8 9")]
    public void The_strip_shows_the_levels_round_this_one_and_marks_those_won(int level, string expected)
    {
        Boot(level);

        var points = Context.GetInstance<LevelsProgressView>()._points.Select(point =>
            (point._bossText.SceneObject.ActiveSelf ? "boss"
                : point._numberText.SceneObject.ActiveSelf ? point._numberText.Text : "-")
            + (point._doneMark!.ActiveSelf ? "+" : ""));

        Assert.Equal(expected, string.Join(' ', points));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_music_starts_only_for_a_player_who_left_the_sound_on(bool isOn)
    {
        Prefs.SetString(PlayerStateData.PlayerStateKey, isOn ? "{}" : """{"_isSoundEnabled":false}""");
        Boot();

        Assert.Equal(isOn, Scenes.Find<GameBgmManager>()!.SceneObject.Find<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void A_video_button_stays_away_only_while_there_is_no_video()
    {
        Boot(savedLevel: 1);
        var button = Context.GetInstance<RevivePopupView>().CtaButton;
        Phone.Settings.Videos = Device.VideoSupply.Missing;

        World.Run(() => Context.GetInstance<IPopupsManager>().ShowPopup(PopupType.Revive));
        Assert.Equal(0, button.ShowNormal());
        Phone.Settings.Videos = Device.VideoSupply.Ready;
        StepSeconds(1.1f);

        Assert.Equal(1, button.ShowNormal());
    }

    [Theory]
    [InlineData("Win", "ShowLoadMsgWin, OpenPlaqueByLevel adName:level_win")]
    [InlineData("Revive", "OpenPlaqueByLevel adName:level_fail, ShowLoadMsgWin")]
    public void On_the_oppo_family_the_win_opens_its_box_before_its_interstitial_and_the_revive_after(string kind, string order)
    {
        Boot(savedLevel: 3);
        World.Run(() => GameTest.isOppoChanel = true);
        var type = Enum.Parse<PopupType>(kind);
        Logged.Clear();

        World.Run(() => Context.GetInstance<IPopupsManager>().ShowPopup(type,
            type == PopupType.Win ? Context.GetInstance<IRewardsService>().GetWinPopupData() : null));

        var calls = Logged.Select(entry => order.Split(", ").FirstOrDefault(call => entry.Message.Contains(call)))
            .OfType<string>();
        Assert.Equal(order, string.Join(", ", calls));
    }

    [Theory]
    [InlineData(25, 2), InlineData(-5, 3), InlineData(-30, 2), InlineData(95, 1.5f)]
    public void The_needle_pays_the_innermost_wedge_that_reaches_it(float angle, float multiplier)
    {
        var settings = new WinPopupSettings
        {
            RewardsFormatter = new([]),
            ScoreTweenDuration = 0,
            ScoreTweenDelay = 0,
            HideDelay = 0,
            GaugeAvailableFromLevel = 0,
            GaugeSpeed = 1,
            GaugeMaxAngle = 100,
            GaugeWedges = [new(3, 10), new(2, 30), new(1.5f, 90)],
        };

        Assert.Equal(multiplier, settings.GetGaugeMultiplier(angle));
    }
}
