namespace Critterfold.Game.Tests;

public sealed class BossDuelTests : RunningGameTest
{
    [Fact]
    public void Taps_while_time_stands_still_do_not_push_the_duel_and_count_again_once_it_runs()
    {
        StartDuel();
        var charges = 0;
        On(BigBossEvents.PowerCharge, () => charges++);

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
        On(BigBossEvents.BattleWin, () => outcome ??= "won");
        On(BigBossEvents.BattleFailed, () => outcome ??= "lost");

        // A little over six taps a second, against a small companion, gains slowly until the boss grows angry.
        var seconds = 0f;
        while (outcome == null && seconds < 60)
        {
            Step(9);
            seconds += 9 * Time.Frame;
            Tap();
        }

        Assert.Equal("lost", outcome);
        Assert.True(seconds > Context.GetInstance<AttackEffectSettings>().BossAngryTimeout);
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
