/*
 * Began finds two targets by climbing from the object under the pointer: one for press or click,
 * one for drags. They may differ, as with a button inside something draggable. Later touches go to
 * those stored targets, wherever the pointer is, until Release or Cancel clears them. The shared
 * event carries the press position and the dragging flag from one call to the next, so Press must
 * come first. The wheel bypasses this state.
 */
namespace Critterfold.Engine;

/// <summary>Turns each frame's pointer state into presses, clicks and drags.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>
    /// In the units of the touch position, measured in a straight line from the press: a move of
    /// (12, 16) is exactly 20 and starts a drag.
    /// </summary>
    private const float DragThreshold = 20;

    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private PointerEvent _event;

    /// <summary>
    /// Climbs to the nearest ancestor that takes presses or clicks, so an object with only a click
    /// handler still counts as pressed.
    /// </summary>
    public static SceneObject? PressTargetOf(SceneObject? hit)
    {
        while (hit != null && !Handles<IPressHandler>(hit) && !Handles<IClickHandler>(hit))
            hit = hit.Transform.Parent?.SceneObject;
        return hit;
    }

    public void Dispatch(Touch? pointer)
    {
        if (pointer is not { } touch)
            return;

        _event = _event with { Position = touch.Position, Delta = touch.Delta };
        if (touch.Phase == TouchPhase.Began)
            Press();
        else if (touch.Delta != Vector2.Zero)
            Drag();

        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(isCancelled: touch.Phase == TouchPhase.Cancelled);
    }

    /// <summary>
    /// Takes the press from whatever holds it, as a drag elsewhere would: its release clicks nothing. The finger stays
    /// down for those who read it.
    /// </summary>
    public void Cancel() => Release(isCancelled: true);

    /// <summary>The wheel turns whatever scrolls under the pointer, pressed or not.</summary>
    public void Scroll(Vector2 position, Vector2 notches)
    {
        if (notches == Vector2.Zero)
            return;

        var wheel = new PointerEvent(position, notches, position, IsDragging: false);
        Send<IScrollHandler>(
            HandlerOf<IScrollHandler>(Canvas.HitAt(position)), wheel, static (handler, wheel) => handler.OnScroll(wheel));
    }

    private static SceneObject? HandlerOf<T>(SceneObject? hit)
    {
        while (hit != null && !Handles<T>(hit))
            hit = hit.Transform.Parent?.SceneObject;
        return hit;
    }

    /// <summary>
    /// A disabled handler does not count, so the search goes on to the parent.
    /// </summary>
    private static bool Handles<T>(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
                return true;
        }

        return false;
    }

    private void Press()
    {
        _event = _event with { PressPosition = _event.Position, IsDragging = false };
        var hit = Canvas.HitAt(_event.Position);
        (_pressed, _dragged) = (PressTargetOf(hit), HandlerOf<IDragHandler>(hit));
        Send<IPressHandler>(_pressed, _event, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        // The threshold counts only until the drag starts; coming back near the press position
        // does not stop it.
        if (_dragged == null || (!_event.IsDragging && Vector2.Distance(_event.Position, _event.PressPosition) < DragThreshold))
            return;

        if (!_event.IsDragging)
        {
            _event = _event with { IsDragging = true };
            Send<IDragHandler>(_dragged, _event, static (handler, pointer) => handler.OnDragStart(pointer));
            if (_pressed != _dragged)
                LetGo();
        }

        Send<IDragHandler>(_dragged, _event, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(bool isCancelled)
    {
        // Read before a cancel sets the flag below, or an object whose drag never started would
        // hear its end.
        var dragged = _event.IsDragging ? _dragged : null;
        // The flag stays set until the next press, so after Cancel the finger's real release
        // clicks nothing.
        _event = _event with { IsDragging = _event.IsDragging || isCancelled };
        var clicked = !_event.IsDragging && PressTargetOf(Canvas.HitAt(_event.Position)) == _pressed ? _pressed : null;

        _dragged = null;
        LetGo();
        Send<IClickHandler>(clicked, _event, static (handler, pointer) => handler.OnClick(pointer));
        Send<IDragHandler>(dragged, _event, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    // Forgotten first: the release may bring up what cancels the press, which must not release it again.
    private void LetGo()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, _event, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) =>
        target?.Tell(pointer, call);
}
