/*
 * Plays the boss duel of a booted game through raised events and checks what taps, anger,
 * companion size, a revive and a restart do to its outcome and length. StartDuel boots a boss
 * level and starts the duel without the walk there; the tests that compare several duels, or stop
 * before one, raise these events themselves. Listeners added with On write into captured locals,
 * and the stepping loops read those locals to know when to stop. Each listener therefore has to be
 * in place before the steps that may raise its event.
 */
namespace Critterfold.Game.Tests;

public sealed class BossDuelTests : RunningGameTest
{
    [Fact]
    public void Taps_while_time_stands_still_do_not_push_the_duel_and_count_again_once_it_runs()
    {
        StartDuel();
        var charges = 0;
        On(BigBossEvents.PowerCharge, () => charges++);

        // The tally is never reset, so [0, 2] means that two taps at scale 0 added nothing and two
        // at scale 1 added one charge each.
        var counted = new List<int>();
        foreach (var scale in (float[])[0, 1])
        {
            World.Run(() => Time.Scale = scale);
            Tap();
            Tap();
            counted.Add(charges);
        }

        Assert.Equal([0, 2], counted);
    }

    [Fact]
    public void Tapping_that_gains_on_the_boss_at_first_loses_once_it_grows_angry()
    {
        StartDuel();
        string? outcome = null;
        // Only the first outcome sticks, so a later event of the other kind cannot hide how the
        // duel ended.
        On(BigBossEvents.BattleWin, () => outcome ??= "won");
        On(BigBossEvents.BattleFailed, () => outcome ??= "lost");

        // A little over six taps a second, against a small companion, gains slowly until the boss grows angry.
        var seconds = 0f;
        // Sixty seconds is a guard: a duel that never ends leaves the outcome null and fails the
        // assertion instead of hanging the run.
        while (outcome == null && seconds < 60)
        {
            Step(9);
            seconds += 9 * Time.Frame;
            Tap();
        }

        Assert.Equal("lost", outcome);
        // Losing alone would also be the result of tapping too slowly from the start; a loss after
        // the timeout shows that anger turned the duel.
        Assert.True(seconds > Context.GetInstance<AttackEffectSettings>().BossAngryTimeout);
    }

    [Fact]
    public void The_same_tapping_ends_the_duel_alike_at_fifteen_and_sixty_frames_a_second()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        string? outcome = null;
        On(BigBossEvents.BattleWin, () => outcome ??= "won");
        On(BigBossEvents.BattleFailed, () => outcome ??= "lost");

        // Seven taps a second hold a small companion's own until the boss grows angry, and lose after.
        var ends = new List<(string? Outcome, double Seconds)>();
        foreach (var framesPerSecond in (int[])[60, 15])
        {
            // The restart comes before the size and outcome are set, so nothing it raises or
            // resets spills into the run being measured.
            Raise(LevelEvents.Restart);
            (Model.CompanionSize, outcome) = (MonsterSize.Small, null);
            Raise(BigBossEvents.BattleStarted);
            var (seconds, nextTap) = (0.0, 0.0);
            while (outcome == null && seconds < 60)
            {
                World.Step(1f / framesPerSecond);
                seconds += 1f / framesPerSecond;
                // Taps fall due on a fixed timetable rather than a set time after the previous
                // one, so both frame rates get the same average. At 15 frames a second, taps due
                // at 0, 0.143 and 0.286 land at 0.067, 0.2 and 0.333.
                if (seconds < nextTap)
                    continue;

                Raise(TouchEvents.TouchBegan, Vector3.Zero);
                nextTap += 1 / 7.0;
            }

            ends.Add((outcome, seconds));
        }

        Assert.Equal(["lost", "lost"], ends.Select(end => end.Outcome));
        Assert.Equal(ends[0].Seconds, ends[1].Seconds, 0.5);
    }

    [Fact]
    public void An_untapped_duel_is_lost_once_and_sooner_the_smaller_the_companion_or_with_aggressive_enemies()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        var failures = 0;
        On(BigBossEvents.BattleFailed, () => failures++);

        var frames = new List<(int Frames, int Failures)>();
        foreach (var (size, aggressive) in ((MonsterSize, bool)[])
            [(MonsterSize.Small, false), (MonsterSize.Medium, false), (MonsterSize.Large, false), (MonsterSize.Large, true)])
        {
            Raise(LevelEvents.Restart);
            (Model.CompanionSize, Model.IsAggressiveEnemies, failures) = (size, aggressive, 0);
            Raise(BigBossEvents.BattleStarted);
            var frame = 0;
            // The count stops at the first failure, before the extra second below, which is there
            // only to catch a second failure event.
            for (; failures == 0 && frame < 60 * 60; frame++)
                Step();
            StepSeconds(1);
            frames.Add((frame, failures));
        }

        Assert.All(frames, run => Assert.Equal(1, run.Failures));
        Assert.True(frames[0].Frames < frames[1].Frames && frames[1].Frames < frames[2].Frames, $"{string.Join(' ', frames)}");
        // Aggressive enemies cost a Large companion its whole advantage: it lasts exactly as many
        // frames as a Small one without them.
        Assert.Equal(frames[0].Frames, frames[3].Frames);
    }

    [Fact]
    public void A_companion_revived_after_a_lost_duel_wins_it_by_itself_and_taps_no_longer_charge()
    {
        StartDuel();
        var (won, charges) = (0, 0);
        On(BigBossEvents.BattleWin, () => won++);
        On(BigBossEvents.PowerCharge, () => charges++);
        StepUntil(() => Model.GoodMonsters[0].State == MonsterState.DeadOnBattle, withinSeconds: 60);

        Raise(LevelEvents.Revive);
        // The tap has to come after the revive delay, when the duel is running again, or it would
        // not show that taps have stopped charging.
        StepSeconds(Context.GetInstance<AttackEffectSettings>().ReviveDelay + 0.1f);
        Tap();
        StepUntil(() => won > 0, withinSeconds: 30);
        StepSeconds(1);

        Assert.Equal((1, 0), (won, charges));
    }

    [Fact]
    public void A_revived_duel_fills_itself_from_its_starting_power_at_the_automatic_rate()
    {
        StartDuel();
        StepUntil(() => Model.GoodMonsters[0].State == MonsterState.DeadOnBattle, withinSeconds: 60);
        var won = false;
        On(BigBossEvents.BattleWin, () => won = true);

        Raise(LevelEvents.Revive);
        var frames = 0;
        for (; !won && frames < 60 * 60; frames++)
            Step();

        var settings = Context.GetInstance<AttackEffectSettings>();
        // Power climbs from its starting value to 1 at a steady rate per second once the delay is
        // over. With a start of 0.5 and a rate of 0.25, that would be the delay plus 2 seconds.
        var expected = settings.ReviveDelay + (1 - settings.StatProgressValue) / settings.PowerAutoIncreaseStep;
        Assert.Equal(expected, frames * Time.Frame, 0.1f);
    }

    [Fact]
    public void A_restart_while_the_squad_still_gathers_starts_no_duel_and_offers_no_upgrade()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        var started = 0;
        On(BigBossEvents.BattleStarted, () => started++);
        World.Run(() => Model.HeroState = HeroState.ArenaReaching);
        Raise(GameEvents.ArenaReached);
        Step(3);

        Raise(LevelEvents.Restart);
        // The hero leaves ArenaReaching only after the restart; a gathering that had outlived it
        // would have these two seconds to start a duel or open the offer.
        World.Run(() => Model.HeroState = HeroState.Idle);
        StepSeconds(2);

        Assert.Equal(0, started);
        Assert.True(Popups.IsEmpty(), "the squad-upgrade offer opened after the restart");
    }

    [Fact]
    public void A_boss_that_won_the_duel_stands_idle_again_after_a_restart()
    {
        StartDuel();
        StepUntil(() => Model.GoodMonsters[0].State == MonsterState.DeadOnBattle, withinSeconds: 60);
        var boss = Scenes.Find<BigBossView>()!.SceneObject.Find<AnimationPlayer>()!;
        // Kept as text before the restart, because Current changes with it. The first assertion
        // below shows that the boss was not idle already, without which the second would prove
        // nothing.
        var cheering = boss.Current?.Clip.ToString();

        Raise(LevelEvents.Restart);
        Step();

        Assert.DoesNotContain("Idle", cheering);
        Assert.EndsWith(" Idle", boss.Current?.Clip.ToString());
    }

    private void StartDuel()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        Raise(BigBossEvents.BattleStarted);
        Step();
    }

    private void Tap() => Raise(TouchEvents.TouchBegan, Vector3.Zero);
}
