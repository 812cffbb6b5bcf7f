/*
 * Switches a view on and off, with a tween where one is set and the view can play it, and at once
 * otherwise. Play stops the running routine before it starts another, so a show and a hide never
 * run against each other; _coroutine holds the current one and is cleared when it ends. IsVisible
 * records what was asked for and can differ from the active flag while a hide is still playing.
 */
using System.Collections;

namespace Game.Components;

/// <summary>A view that shows and hides through tweens, and takes no input while it does.</summary>
internal class HidableObject : Component
{
    internal CanvasGroup? _canvasGroup = null;
    internal Tween? _showTween = null;

    /// <summary>Without one, the show tween is played backwards.</summary>
    internal Tween? _hideTween = null;

    private Routine? _coroutine;

    public bool IsVisible { get; set; }

    public bool IsInteractable { get; set; }

    /// <summary>Does nothing on a view that is active, even one on its way out.</summary>
    public void ShowTween()
    {
        if (SceneObject.ActiveSelf)
            return;

        IsVisible = true;
        SceneObject.SetActive(true);
        // The view may still be inactive through a parent, even after SetActive. It then goes
        // straight to its final look.
        if (_showTween != null && SceneObject.ActiveInHierarchy)
            Play(Showing(_showTween));
        else
            ShowImmediately();
    }

    /// <summary>Leaves <see cref="IsVisible"/> as it is.</summary>
    public void HideTween(Action? callback = null)
    {
        // Null only when neither tween is set; the view then vanishes at once and the callback
        // runs before this method returns.
        var tween = _hideTween?.AnimationRoutine() ?? _showTween?.ReversedAnimationRoutine();
        if (tween != null && SceneObject.ActiveInHierarchy)
        {
            Play(Hiding(tween, callback));
            return;
        }

        HideImmediately();
        callback?.Invoke();
    }

    public void SetVisibility(bool isVisible)
    {
        if (isVisible)
            ShowTween();
        else
            HideTween();
        // Needed for hiding, which leaves the flag alone, and for showing a view that is already
        // active, where ShowTween returns early.
        IsVisible = isVisible;
    }

    public void ShowImmediately()
    {
        IsVisible = true;
        SceneObject.SetActive(true);
        // Stopped before the tween is put at its end, or the routine could go on changing the
        // look.
        StopActiveCoroutine();
        _showTween?.RewindToEnd();
        SetInteractable(true);
        SetAlpha(1);
    }

    public void HideImmediately()
    {
        StopActiveCoroutine();
        _hideTween?.RewindToEnd();
        SceneObject.SetActive(false);
    }

    public void SetInteractable(bool isInteractable)
    {
        // Kept here as well, so the state can be read on a view without a canvas group.
        IsInteractable = isInteractable;
        _canvasGroup?.Interactable = isInteractable;
        _canvasGroup?.BlocksPointer = isInteractable;
    }

    public void SetAlpha(float alpha) => _canvasGroup?.Alpha = alpha;

    public void StopActiveCoroutine()
    {
        _coroutine?.Stop();
        _coroutine = null;
    }

    private void Play(IEnumerator steps)
    {
        StopActiveCoroutine();
        _coroutine = StartRoutine(steps);
    }

    private IEnumerator Showing(Tween tween)
    {
        SetInteractable(false);
        yield return tween.AnimationRoutine();
        SetInteractable(true);
        _coroutine = null;
    }

    private IEnumerator Hiding(IEnumerator tween, Action? callback)
    {
        SetInteractable(false);
        yield return tween;
        SceneObject.SetActive(false);
        // Cleared before the callback, which may show the view again: clearing afterwards would
        // drop the handle of the new routine.
        _coroutine = null;
        callback?.Invoke();
    }
}
