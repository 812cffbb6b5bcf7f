/*
 * A press raises Pressed at once and starts a routine that shrinks the button, holds it while
 * _isPressed is true and grows it back. The release raises Clicked and clears that flag. Changes
 * to IsEnabled or IsSelected go through UpdateState, which subclasses extend to restyle their own
 * parts. Disabling the component ends any press.
 */
using System.Collections;

namespace Game.Components.Buttons;

/// <summary>Turns presses into signals, dips while it is held, and shows a sprite for each of its states.</summary>
internal class SimpleButton : Component, IPressHandler
{
    /// <summary>Whether missing state sprites fall back on the background's own.</summary>
    internal bool _enableStates = false;
    internal Image? _background = null;
    internal Sprite? _activeSprite;
    internal Sprite? _selectedSprite;
    internal Sprite? _disabledSprite;
    internal bool _enableAnimation = true;
    internal float _zoomDuration = 0.1f;
    internal float _zoomScale = 0.9f;

    private bool _isInitialized;
    private bool _isEnabled = true;
    private bool _isSelected;
    private bool _isPressed;
    private Routine? _pressRoutine;

    public Signal Pressed { get; } = new();

    public virtual Signal Clicked { get; } = new();

    /// <summary>Unlike <see cref="IsEnabled"/>, it does not show.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            UpdateState();
        }
    }

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            UpdateState();
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!_isEnabled || !IsInteractable)
            return;

        // Set before the routine starts, since AnimatePress holds the dip only while this is true.
        _isPressed = true;
        Pressed.Invoke();
        if (!_enableAnimation)
            return;

        _pressRoutine?.Stop();
        _pressRoutine = StartRoutine(AnimatePress());
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (_isEnabled && IsInteractable && !pointer.IsDragging)
            Clicked.Invoke();
        // Cleared even when no click was raised, or the button would stay dipped after a drag.
        _isPressed = false;
    }

    protected override void OnWake() => Initialize();

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A routine stopped halfway would leave the button small. This also undoes a scale of 0
        // set from outside.
        Transform.SetScale(1);
        _isPressed = false;
    }

    protected virtual void UpdateState()
    {
        // The state may be set before OnWake, and the background's own sprite must be read before
        // the next line replaces it.
        Initialize();
        // Disabled wins over selected.
        _background?.Sprite = !_isEnabled ? _disabledSprite : _isSelected ? _selectedSprite : _activeSprite;
    }

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        if (!_enableStates)
            return;

        // The active sprite is settled first because the other two fall back on it.
        _activeSprite ??= _background?.Sprite;
        _selectedSprite ??= _activeSprite;
        _disabledSprite ??= _activeSprite;
    }

    private IEnumerator AnimatePress()
    {
        // Starts from the current scale, so a second press at 0.95 goes on from there without a
        // jump. A release is noticed only after this tween, so even a quick tap plays the full
        // dip.
        yield return Tweener.TweenValueUnscaled(Transform.LocalScale.X, _zoomScale, _zoomDuration, Transform.SetScale);
        while (_isPressed)
            yield return null;
        yield return Tweener.TweenValueUnscaled(_zoomScale, 1, _zoomDuration, Transform.SetScale);
        _pressRoutine = null;
    }
}
