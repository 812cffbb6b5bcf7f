namespace Critterfold.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>This frame's input. Positions are in screen pixels from the bottom left.</summary>
public static class Input
{
    private static InputQueue Queue => World.Current.Input;

    /// <summary>The one finger, from its press to the frame of its release. The editor has no touches.</summary>
    public static Touch? Touch => Application.IsEditor ? null : Queue.Press;

    /// <summary>The finger or the left mouse button, in every profile.</summary>
    public static Touch? Pointer => Queue.Press;

    public static Vector2 MousePosition => Queue.Position;
    public static bool IsMouseHeld => Queue.IsHeld;
    public static bool MouseWentDown => Queue.Press?.Phase == TouchPhase.Began;
    public static bool MouseWentUp => Queue.Press?.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>The mouse wheel's turn in this frame, in notches: up and right are positive.</summary>
    public static Vector2 MouseScrollDelta => Queue.Wheel;

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText => Queue.TypedText;

    /// <summary>Whether this frame's keys are meant for a text field.</summary>
    public static bool IsTyping => Queue.IsTyping;

    public static bool WentDown(Key key) => Queue.WentDown(key);

    public static bool WentUp(Key key) => Queue.WentUp(key);
}
