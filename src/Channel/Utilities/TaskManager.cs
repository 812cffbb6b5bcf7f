/*
 * Keeps a list of live tasks for inspection. Task.Start adds a record through AddTask, and
 * OnUpdate refreshes it or drops it once its task has completed or been stopped. The list drives
 * nothing: the routines run through StartRoutine, which Task calls on this component.
 */
using System.Collections;

namespace Zk;

/// <summary>A live task as it was at the last frame, for inspection.</summary>
public sealed class TaskInfo(Task task)
{
    public readonly Task task = task;
    public string name = task.Name;
    public bool running;
    public bool pause;
    public bool stoped;
}

/// <summary>The component on which every <see cref="Task"/> runs.</summary>
public sealed class TaskManager : SingletonBehaviour<TaskManager>
{
    public readonly List<TaskInfo> taskInfos = [];

    public void AddTask(Task task)
    {
        // A task started again while its record is still here keeps that record, so it is not
        // listed twice.
        if (!taskInfos.Exists(info => info.task == task))
            taskInfos.Add(new TaskInfo(task));
    }

    public Task StartTask(IEnumerator? co, Action<Task>? onCompleted = null) => Task.Start(co, onCompleted);

    public Task CreateTask(IEnumerator? co, bool autoStart) => Task.Create(co, autoStart);

    public Task CreateTask(IEnumerator? co, Action<Task>? onCompleted, bool autoStart) => Task.Create(co, onCompleted, autoStart);

    protected override void OnUpdate()
    {
        // Runs backwards, so RemoveAt shifts only the records already visited.
        for (var i = taskInfos.Count - 1; i >= 0; i--)
        {
            var info = taskInfos[i];
            var task = info.task;
            if (task.IsCompleted || task.IsStoped)
                taskInfos.RemoveAt(i);
            else
                (info.name, info.running, info.pause, info.stoped) = (task.Name, task.IsRunning, task.IsPaused, task.IsStoped);
        }
    }
}
