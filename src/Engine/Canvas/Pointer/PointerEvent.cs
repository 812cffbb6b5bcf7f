namespace Critterfold.Engine;

/// <summary>
/// Positions are on the screen. <paramref name="IsDragging"/> is set once a drag handler has taken the press, and on
/// the release of a press that was cancelled: in neither case is the release a tap.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsDragging);

/// <summary>
/// A component that hears the pointer. Its object's rectangle is a target, with or without a graphic, and it also hears
/// of targets below it that do not handle the event themselves.
/// </summary>
public interface IPointerHandler;

/// <summary>
/// The release goes to whoever had the press, wherever it happens, or early when another object takes the drag.
/// </summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>A click is a press and a release on the same object, with no drag between.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel over its target, with the turn in notches as the event's delta.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent wheel);
}
