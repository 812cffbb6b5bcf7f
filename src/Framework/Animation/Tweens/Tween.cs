using System.Collections;

namespace Velkan.Animation.Base;

/// <summary>
/// An authored animation. It only maps a time to a state; its owner plays it by starting one of its routines, which count
/// unscaled time, and stops the one before starting another.
/// </summary>
public abstract class Tween : Component
{
    /// <summary>The object that the tween animates.</summary>
    public abstract SceneObject GetSceneObject { get; }

    /// <summary>The extra wait, in seconds, that a containing group gives this tween.</summary>
    internal float GroupDelay { get; set; }

    /// <summary>Shows the state at so many seconds after the start.</summary>
    public abstract void UpdateTime(float time);

    public abstract float GetDuration();

    public void RewindToStart() => UpdateTime(0);

    public void RewindToEnd() => UpdateTime(GetDuration());

    public IEnumerator AnimationRoutine(Action? onComplete = null) => Play(isForward: true, onComplete);

    public IEnumerator ReversedAnimationRoutine(Action? onComplete = null) => Play(isForward: false, onComplete);

    internal virtual void OnStartPlaying() { }

    private IEnumerator Play(bool isForward, Action? onComplete)
    {
        OnStartPlaying();
        var (time, end) = isForward ? (0f, GetDuration()) : (GetDuration(), 0f);
        UpdateTime(time);
        while (isForward ? time < end : time > end)
        {
            time = Maths.MoveTowards(time, end, Time.UnscaledDelta);
            yield return null;
            UpdateTime(time);
        }

        // A duration below zero is over at once, and shows its end.
        if (time != end)
            UpdateTime(end);
        onComplete?.Invoke();
    }
}
