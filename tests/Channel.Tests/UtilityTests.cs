using System.Collections;

namespace Zk.Tests;

public sealed class UtilityTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_task_begins_a_frame_late_runs_once_and_obeys_pause_and_stop()
    {
        var task = Task.Create(Count("step", 9), autoStart: false).OnStart(Note("start"))
            .OnPause(Note("pause")).OnUnPause(Note("unpause")).OnStop(Note("stop")).OnComplete(Note("done"));
        task.Start().Start();
        Assert.Equal(["start"], _heard);

        Step(2);
        task.Pause();
        Step(5);
        task.Unpause();
        Step();
        task.Stop();
        Step(5);

        Assert.Equal(["start", "step", "step", "pause", "unpause", "step", "stop"], _heard);
        Assert.Empty(TaskManager.inst.taskInfos);
    }

    [Fact]
    public void A_task_stopped_and_started_again_in_one_frame_keeps_one_step_a_frame_and_ends_once()
    {
        var frames = new List<int>();
        var task = Task.Start(EachFrame(frames, 6)).OnStop(Note("stop")).OnComplete(Note("done"));
        Step(2);
        task.Stop();
        task.Start();
        Step(12);

        Assert.Equal(frames.Distinct(), frames);
        Assert.Equal(6, frames.Count);
        Assert.Equal(["stop"], _heard);
    }

    [Fact]
    public void Chained_tasks_run_in_turn()
    {
        var held = Task.Start(Count("c", 1));
        Task.Start(Count("a", 2)).Then(Count("b", 2)).Then(held).OnComplete(Note("done"));
        Step(20);

        Assert.Equal(["a", "a", "b", "b", "c", "done"], _heard);
    }

    [Theory]
    [InlineData(0, 1), InlineData(9, 2), InlineData(null, 2)]
    public void A_watcher_waits_for_one_task_at_least_and_all_at_most(int? count, int finished)
    {
        Task[] tasks = [Task.Start(Count("long", 20)), Task.Start(Count("short", 2))];
        var watcher = count is { } some ? Task.WhenAny(some, tasks) : Task.WhenAll(tasks);
        StepUntil(() => watcher.IsCompleted);

        Assert.Equal(finished, tasks.Count(task => task.IsCompleted));
    }

    [Fact]
    public void Timers_count_their_loops_and_end_with_their_object_or_their_removal()
    {
        var timer = GameTimer.inst;
        var owner = new SceneObject("Owner").Spawn();
        var removed = timer.AddFrameTimer(() => _heard.Add("removed"))!;
        timer.AddFrameTimer(() => timer.RemoveFrameTimer(removed));
        timer.AddFrameTimer(2, () => _heard.Add("orphan"))!.Bind(owner);
        timer.AddUnscaleTimer(0.9f, loops: 2, () => _heard.Add("twice"));
        timer.AddUnscaleTimer(1.2f, loops: -1, () => _heard.Add("ever"));
        timer.AddTimer(0.1f, () => _heard.Add("scaled"));
        timer.WaitUtil(() => _heard.Count >= 3, () => _heard.Add("met"));
        Assert.Null(timer.AddTimer(0, () => _heard.Add("never")));
        Assert.Null(timer.AddFrameTimer(0, () => _heard.Add("never")));
        Assert.Null(timer.AddFrameTimer(null));
        var bound = 0;
        timer.AddFrameTimer(3, () => bound++)!.Bind(new SceneObject("Living").Spawn());
        Action dropped = () => _heard.Add("dropped");
        timer.AddTimer(0.5f, dropped);
        timer.RemoveTimer(dropped);

        owner.Destroy();
        Time.Scale = 0;
        StepSeconds(4);

        Assert.Equal(["twice", "ever", "twice", "met", "ever", "ever"], _heard);
        Assert.Equal(1, bound);
    }

    [Fact]
    public void A_second_singleton_component_is_destroyed()
    {
        var first = GameTimer.inst;

        Assert.True(Spawn(new GameTimer()).SceneObject.IsDestroyed);
        Assert.Same(first, GameTimer.inst);
    }

    [Theory]
    [InlineData(""), InlineData("{\"initCoin\": 4, \"not"), InlineData("yesterday")]
    public void Stored_values_come_back_and_unreadable_ones_give_the_default(string damage)
    {
        var date = new DateTime(2030, 2, 1, 13, 4, 5);
        GameData.SetDateTime("date", date);
        GameData.SaveData("data", new ChannelConfig { initCoin = 9 });
        Assert.Equal((date, 9), (GameData.GetDateTime("date"), GameData.LoadData<ChannelConfig>("data")!.initCoin));

        GameData.SetString("date", damage);
        GameData.SetString("data", damage);

        Assert.Equal(date.Date, GameData.GetDateTime("date", date.Date));
        Assert.Null(GameData.LoadData<ChannelConfig>("data"));
        Assert.Equal(1, GameData.LoadData("data", new ChannelConfig { initCoin = 1 }).initCoin);
    }

    [Theory]
    [InlineData(false, true), InlineData(true, false)]
    public void A_stored_flag_comes_back_as_it_was_set_and_a_missing_one_as_its_default(bool value, bool defValue)
    {
        Assert.Equal(defValue, GameData.GetBool("flag", defValue));

        GameData.SetBool("flag", value);

        Assert.Equal(value, GameData.GetBool("flag", defValue));
    }

    private Action<Task> Note(string text) => _ => _heard.Add(text);

    private static IEnumerator EachFrame(List<int> frames, int count)
    {
        for (var i = 0; i < count; i++)
        {
            frames.Add(Time.FrameCount);
            yield return null;
        }
    }

    private IEnumerator Count(string text, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _heard.Add(text);
            yield return null;
        }
    }
}
