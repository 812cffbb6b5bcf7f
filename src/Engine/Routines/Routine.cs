/*
 * Runs an enumerator in stretches, each from one wait to the next. Resume is the way in: without a
 * phase it goes ahead at once, with one it first asks IsDue whether the wait that BeginWait stored
 * is over. Advance then steps the innermost enumerator until it yields something other than an
 * enumerator.
 */
using System.Collections;

namespace Critterfold.Engine;

internal enum RoutinePhase
{
    FixedUpdate,
    Update,
    EndOfFrame,
}

/// <summary>
/// A running routine. It may yield a wait, another enumerator (which runs in place) or another routine (which is
/// waited for); anything else, null included, waits for the next frame.
/// </summary>
public sealed class Routine
{
    private readonly int _generation;
    private IEnumerator _innermost;
    /// <summary>
    /// Enumerators paused while a nested one runs, the outermost at the bottom; null until
    /// something nests.
    /// </summary>
    private Stack<IEnumerator>? _callers;
    private object? _wait;
    private double _due;
    private int _yieldFrame;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        Steps = _innermost = steps;
        _generation = owner.RoutineGeneration;
    }

    /// <summary>
    /// A change of the owner's generation ends its earlier routines without a visit to each.
    /// </summary>
    public bool IsRunning => !_hasEnded && _generation == Owner.RoutineGeneration;

    internal Component Owner { get; }
    internal IEnumerator Steps { get; }

    public void Stop() => _hasEnded = true;

    /// <summary>Runs to the next wait: at once without a phase, else only if the current wait is over.</summary>
    internal void Resume(Clock clock, RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase == null || IsDue(clock, phase.Value)))
                Advance(clock);
        }
        catch (Exception exception)
        {
            // An exception in a nested enumerator ends the callers too: none of them is stepped
            // again.
            _hasEnded = true;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The order of the arms matters: the third turns away other phases and the frame of the yield,
    /// so those below it count only in another frame's Update. Even a wait of 0 seconds lasts until
    /// then.
    /// </summary>
    private bool IsDue(Clock clock, RoutinePhase phase) => _wait switch
    {
        WaitForFixedUpdate => phase == RoutinePhase.FixedUpdate,
        WaitForEndOfFrame => phase == RoutinePhase.EndOfFrame,
        _ when phase != RoutinePhase.Update || clock.FrameCount == _yieldFrame => false,
        WaitForSeconds => clock.Elapsed >= _due - Clock.Slack,
        WaitForSecondsRealtime => clock.Realtime >= _due - Clock.Slack,
        WaitInstruction instruction => !instruction.KeepWaiting,
        Routine other => !other.IsRunning,
        _ => true,
    };

    private void Advance(Clock clock)
    {
        // Entering or leaving a nested enumerator costs no frame, as the loop steps on at once.
        while (IsRunning)
        {
            if (!_innermost.MoveNext())
            {
                if (_callers is { Count: > 0 })
                    _innermost = _callers.Pop();
                else
                    _hasEnded = true;
            }
            else if (_innermost.Current is IEnumerator nested)
            {
                (_callers ??= new()).Push(_innermost);
                _innermost = nested;
            }
            else
            {
                BeginWait(clock, _innermost.Current);
                return;
            }
        }
    }

    private void BeginWait(Clock clock, object? wait)
    {
        _wait = wait;
        _yieldFrame = clock.FrameCount;
        // A scaled wait of 2 seconds begun at 10 is due at 12.
        _due = wait switch
        {
            WaitForSeconds scaled => clock.Elapsed + scaled.Seconds,
            WaitForSecondsRealtime unscaled => clock.Realtime + unscaled.Seconds,
            _ => 0,
        };
    }
}
