namespace Velkan.Async;

/// <summary>Lets a routine wait for a task. If the task fails, its error ends the routine.</summary>
public class TaskYieldInstruction(Task task) : WaitInstruction
{
    public Task Task { get; } = task ?? throw new ArgumentNullException(nameof(task));

    public override bool KeepWaiting
    {
        get
        {
            // Read first, so that a task that fails between the two tests cannot pass for a success.
            var isCompleted = Task.IsCompleted;
            if (Task.IsFaulted)
                Task.GetAwaiter().GetResult();
            return !isCompleted;
        }
    }
}

/// <summary>A wait for a task with a result.</summary>
public sealed class TaskYieldInstruction<T>(Task<T> task) : TaskYieldInstruction(task)
{
    public new Task<T> Task => (Task<T>)base.Task;

    public T Result => Task.Result;
}

public static class TaskYieldInstructionExtension
{
    public static TaskYieldInstruction AsCoroutine(this Task task) => new(task ?? throw new NullReferenceException());

    public static TaskYieldInstruction<T> AsCoroutine<T>(this Task<T> task) => new(task ?? throw new NullReferenceException());
}
