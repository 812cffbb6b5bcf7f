using System.Collections;

namespace Zk;

// Tasks that wait for other tasks. Only completion counts: what waits for a stopped task waits for ever.
public sealed partial class Task
{
    public static Task WhenAll(params Task[] tasks) => Start(coWaitAll([.. tasks]));

    public static Task WhenAny(params Task[] tasks) => WhenAny(1, tasks);

    /// <summary>Completes when so many of the tasks have: at least one, at most all.</summary>
    public static Task WhenAny(int count, params Task[] tasks) =>
        Start(coWaitAny(Math.Min(Math.Max(count, 1), tasks.Length), [.. tasks]));

    /// <summary>A new task that starts when this one completes.</summary>
    public Task ContinueWith(IEnumerator? co, Action<Task>? onCompleted = null)
    {
        var next = new Task(co, onCompleted, autoStart: false);
        Start(coContinue(next, isHeld: false));
        return next;
    }

    /// <summary>Holds <paramref name="task"/>, running or not, until this one completes.</summary>
    public Task ContinueWith(Task task)
    {
        task.IsPaused = true;
        Start(coContinue(task, isHeld: true));
        return task;
    }

    public Task Then(IEnumerator? co, Action<Task>? onCompleted = null) => ContinueWith(co, onCompleted);

    public Task Then(Task task) => ContinueWith(task);

    private static IEnumerator coWaitAll(Task[] tasks)
    {
        foreach (var task in tasks)
        {
            while (!task.IsCompleted)
                yield return null;
        }
    }

    private static IEnumerator coWaitAny(int count, Task[] tasks)
    {
        var endOfFrame = new WaitForEndOfFrame();
        do
            yield return endOfFrame;
        while (tasks.Count(task => task.IsCompleted) < count);
    }

    private IEnumerator coContinue(Task next, bool isHeld)
    {
        while (!IsCompleted)
            yield return null;

        if (isHeld)
            next.IsPaused = false;
        next.Start();
        while (!next.IsCompleted)
            yield return null;
    }
}
