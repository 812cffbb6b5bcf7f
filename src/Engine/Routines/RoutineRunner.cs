/*
 * Keeps started routines in one list and resumes them phase by phase. Start runs a routine's first
 * step before it returns, and Resume runs the later ones. Stopped routines stay in the list until
 * the end-of-frame pass drops those no longer running.
 */
using System.Collections;

namespace Critterfold.Engine;

/// <summary>Resumes a world's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine was not started because {owner.SceneObject} is inactive.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Resume(World.Current.Clock, phase: null);
        return routine;
    }

    public void Stop(Component owner, IEnumerator steps)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.Steps == steps)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = World.Current.Clock;
        // The count is read once because a step may start another routine; that one has already
        // run its first step and waits for the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(clock, phase);

        if (phase == RoutinePhase.EndOfFrame)
            _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
