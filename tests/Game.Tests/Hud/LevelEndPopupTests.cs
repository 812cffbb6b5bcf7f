/*
 * Checks the popups that end a level: what a win pays, how its score and gauge move, what
 * reviving, declining or failing leads to, and which calls the channel gets. The tests open a
 * popup through the manager inside World.Run, step past its animation, tap its buttons, and then
 * count the events and claims heard by handlers that were attached beforehand. The video supply is
 * set before Boot where a test needs it. The channel tests read the log instead, since the calls
 * leave their trace there.
 */
using System.Text.RegularExpressions;
using Critterfold.Content;
using Zk;

namespace Critterfold.Game.Tests;

public sealed class LevelEndPopupTests : RunningGameTest
{
    // The first level has no plain claim, and its other claim doubles without a video; the gauge waits for the third.
    [Theory]
    [InlineData(0, false, 600), InlineData(1, true, 300), InlineData(2, true, 300)]
    public void The_win_popup_counts_up_the_levels_gems_and_pays_one_claim_once_before_the_next_level(
        int level, bool hasPlainClaim, long paid)
    {
        // With no video to be had, the larger claim on the first level can pay only if it needs
        // none.
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        Boot(level);
        var view = Context.GetInstance<WinPopupView>();
        var (nexts, claims) = (0, new List<long>());
        On(LevelEvents.Next, () => nexts++);
        On(RewardsEvents.Claim, claim => claims.Add(claim.Amount));

        // The reward is 300 with a multiplier of 2. The plain claim therefore pays 300, and the
        // first level, which has only the other button, pays 300 × 2 = 600.
        World.Run(() => Popups.ShowPopup(PopupType.Win, new WinPopupData(level, Multiplier: 2, Rewards: 300, true)));
        StepSeconds(2);
        Assert.Equal(("300", $"关卡 {level + 1}"), (view._scoreText.Text, view._levelText.Text));
        Assert.Equal(hasPlainClaim, view._buttonClaim.SceneObject.ActiveInHierarchy);

        // The player may tap again while the popup is closing; the second and third taps must
        // neither pay nor move on to another level.
        for (var tap = 0; tap < 3; tap++)
            Tap(hasPlainClaim ? view._buttonClaim : view._buttonClaimX);
        StepSeconds(2);

        // The claims are joined into one string, so a second payment would show as "300, 300" and
        // fail, even if the balance happened to be right.
        Assert.Equal(($"{paid}", 1, paid), (string.Join(", ", claims), nexts, Model.GemsBalance));
        Assert.False(view.SceneObject.ActiveSelf);
    }

    // The popup is the same one every level: its score counts up from nothing each time, to a smaller reward too.
    [Fact]
    public void Each_win_counts_its_own_gems_up_from_zero()
    {
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        Boot(savedLevel: 1);
        var view = Context.GetInstance<WinPopupView>();
        var (scores, claims) = (new List<string>(), new List<long>());
        On(RewardsEvents.Claim, claim => claims.Add(claim.Amount));
        foreach (var rewards in (long[])[300, 120])
        {
            World.Run(() => Popups.ShowPopup(PopupType.Win, new WinPopupData(1, Multiplier: 2, rewards, true)));
            // A single frame, to catch the score at its start. On the second round it would read
            // 300 here if the last win's figure were left standing.
            Step();
            scores.Add(view._scoreText.Text);
            StepSeconds(2);
            scores.Add(view._scoreText.Text);
            Tap(view._buttonClaim);
            StepSeconds(2);
        }

        // The second reward is the smaller one on purpose: a count that went on from 300 would
        // have to run down to 120.
        Assert.Equal(["0", "300", "0", "120"], scores);
        Assert.Equal([300, 120], claims);
    }

    [Fact]
    public void Both_claims_show_what_they_pay_and_once_one_is_taken_the_other_plays_no_video()
    {
        Boot(savedLevel: 1);
        var view = Context.GetInstance<WinPopupView>();
        var (ticks, claims) = (0, new List<long>());
        On(GameEvents.CounterTick, () => ticks++);
        On(RewardsEvents.Claim, claim => claims.Add(claim.Amount));

        World.Run(() => Popups.ShowPopup(PopupType.Win, new WinPopupData(1, Multiplier: 2, Rewards: 300, true)));
        StepSeconds(1.5f);
        Assert.True(ticks > 0);
        // The buttons carry the sums themselves, 300 and 300 × 2 = 600, not the bare multiplier.
        Assert.Contains("300", Texts(view._buttonClaim));
        Assert.Contains("600", Texts(view._buttonClaimX));

        // The plain claim is taken first and the other pressed straight after. An open page would
        // mean that a video had started for a reward already settled, and a second entry in the
        // claims that it was paid.
        Tap(view._buttonClaim);
        Tap(view._buttonClaimX);
        Step();
        Assert.Null(Phone.Page);
        StepSeconds(2);

        Assert.Equal([300], claims);
    }

    /// <summary>
    /// Levels count from zero here, so 2 is the third level, the first one with a gauge.
    /// </summary>
    [Theory]
    [InlineData(1, false), InlineData(2, true)]
    public void The_gauge_swings_from_the_third_level_while_there_is_a_video_and_stops_at_the_press(int level, bool swings)
    {
        Boot(level);
        var view = Context.GetInstance<WinPopupView>();
        World.Run(() => Popups.ShowPopup(PopupType.Win, new WinPopupData(level, Multiplier: 2, Rewards: 300, true)));
        // Collects the distinct labels of the button over the frames. More than one means that the
        // swinging needle changes the sum on offer; without a gauge the label stays the same
        // throughout.
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            seen.Add(view._buttonClaimX.Text);
        }
        Assert.Equal(swings, view._gaugeContainer.ActiveInHierarchy);
        Assert.Equal(swings, seen.Count > 1);

        // Raises the press directly instead of tapping. The label is read at once and must hold
        // for the next 120 frames, so the player gets the sum that stood there at the press.
        World.Run(() => view.CtaPressed.Invoke());
        var pressed = view._buttonClaimX.Text;
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            Assert.Equal(pressed, view._buttonClaimX.Text);
        }
    }

    [Theory]
    [InlineData(25, 2), InlineData(-5, 3), InlineData(-30, 2), InlineData(95, 1.5f)]
    public void The_needle_pays_the_innermost_wedge_that_reaches_it(float angle, float multiplier)
    {
        // The wedges run from the inside out, each with a multiplier and the angle it reaches to
        // either side. 25 lies past 10 but within 30 and pays 2; -5 pays 3; -30 is on the edge,
        // which still belongs to the wedge, and pays 2; 95 is past them all and falls to the last,
        // 1.5.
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

    [Theory]
    [InlineData("cancel", "Restart"), InlineData("video", "Revive")]
    public void The_revive_popup_restarts_when_declined_and_revives_after_a_video(string answer, string outcome)
    {
        Boot(savedLevel: 1);
        var view = Context.GetInstance<RevivePopupView>();
        var heard = new List<string>();
        On(LevelEvents.Restart, () => heard.Add("Restart"));
        On(LevelEvents.Revive, () => heard.Add("Revive"));
        World.Run(() => Popups.ShowPopup(PopupType.Revive));
        StepSeconds(0.5f);

        Tap(answer == "cancel" ? view._buttonCancel : view._buttonRevive);
        // Steps until no page covers the game, so the revival is judged only once its video has
        // closed.
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);

        // Both handlers write into one list, so this also shows that the other outcome was not
        // raised as well.
        Assert.Equal([outcome], heard);
        Assert.True(Popups.IsEmpty());
    }

    // Outside one channel family the interstitial comes as the player leaves the popup without a video.
    [Theory]
    [InlineData("Win", "self_InGame, {level=4, result=0} | Level_Succ | level_win, level:4")]
    [InlineData("Revive", "self_InGame, {level=4, result=1} | Level_Fail | level_fail, level:4")]
    public void The_channel_hears_each_ending_with_the_level_counted_from_one(string kind, string expected)
    {
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        Boot(savedLevel: 3);
        var type = Enum.Parse<PopupType>(kind);
        // Drops what was logged during Boot, so only the calls made from the popup onwards are
        // compared.
        Logged.Clear();

        // Only the win needs data; the revive popup is opened with none. Saved level 3 must reach
        // the channel as 4 in every call.
        World.Run(() => Popups.ShowPopup(type, type == PopupType.Win ? new WinPopupData(3, 2, 300, true) : null));
        StepSeconds(1);
        Tap(type == PopupType.Win ? Context.GetInstance<WinPopupView>()._buttonClaim
            : Context.GetInstance<RevivePopupView>()._buttonCancel);

        // Cuts each message down to the call it contains. Value is empty where nothing matches,
        // and those entries are dropped; the rest keep the order of the log, so a repeated or
        // swapped call changes the joined string.
        var heard = Logged.Select(entry => entry.Message)
            .Select(message => Regex.Match(message, @"self_InGame, \{.*\}|Level_(Succ|Fail)|level_\w+, level:\d+").Value)
            .Where(call => call != "");
        Assert.Equal(expected, string.Join(" | ", heard));
    }

    // The channel, which decides by the level whether to show it, hears the level counted from one.
    [Theory]
    [InlineData("Win", "ShowLoadMsgWin; OpenPlaqueByLevel adName:level_win, level:4")]
    [InlineData("Revive", "OpenPlaqueByLevel adName:level_fail, level:4; ShowLoadMsgWin")]
    public void On_the_oppo_family_the_win_opens_its_box_before_its_interstitial_and_the_revive_after(string kind, string order)
    {
        Boot(savedLevel: 3);
        World.Run(() => GameTest.isOppoChanel = true);
        var type = Enum.Parse<PopupType>(kind);
        Logged.Clear();

        // The win data comes from the rewards service and not from a literal, so its level is that
        // of the booted game, 3, which the channel hears as 4.
        World.Run(() => Context.GetInstance<IPopupsManager>().ShowPopup(type,
            type == PopupType.Win ? Context.GetInstance<IRewardsService>().GetWinPopupData() : null));

        // Turns each log entry into the expected call it contains, or null, and OfType then drops
        // the nulls. The joined result follows the log, so it equals the expected string only if
        // both calls came once and in that order.
        var calls = Logged.Select(entry => order.Split("; ").FirstOrDefault(call => entry.Message.Contains(call)))
            .OfType<string>();
        Assert.Equal(order, string.Join("; ", calls));
    }

    [Fact]
    public void A_tap_anywhere_on_the_fail_popup_restarts_the_level()
    {
        Boot(savedLevel: 1);
        var restarts = 0;
        On(LevelEvents.Restart, () => restarts++);
        World.Run(() => Popups.ShowPopup(PopupType.Fail));
        StepSeconds(1);

        // A bare point on the screen, not a button: the popup as a whole has to take the tap.
        Tap(new Vector2(540, 960));

        // Nothing is stepped after the tap, so the restart and the closing must both happen with
        // it.
        Assert.Equal((1, true), (restarts, Popups.IsEmpty()));
    }
}
