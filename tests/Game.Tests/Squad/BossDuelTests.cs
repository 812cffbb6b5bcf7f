namespace Critterfold.Game.Tests;

public sealed class BossDuelTests : RunningGameTest
{
    [Fact]
    public void Taps_while_time_stands_still_do_not_push_the_duel_and_count_again_once_it_runs()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        var charges = 0;
        On(BigBossEvents.PowerCharge, () => charges++);
        Raise(BigBossEvents.BattleStarted);
        Step();

        var counted = new List<int>();
        foreach (var scale in (float[])[0, 1])
        {
            World.Run(() => Time.Scale = scale);
            Raise(TouchEvents.TouchBegan, Vector3.Zero);
            Raise(TouchEvents.TouchBegan, Vector3.Zero);
            counted.Add(charges);
        }

        Assert.Equal([0, 2], counted);
    }
}
