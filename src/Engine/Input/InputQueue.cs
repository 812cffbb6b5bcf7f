namespace Critterfold.Engine;

/// <summary>
/// Where the window, or a bot, puts raw input. A frame takes at most one change of the pointer's button and one of
/// each key, so a press is seen however short it was.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> _pointerEvents = new();
    private readonly Queue<(Key Key, bool IsDown)> _keyEvents = new();
    private ulong _keysHeld;
    private ulong _keysChanged;
    private string _typing = "";
    private Vector2 _wheel;

    /// <summary>Whether a text field was being edited in the last frame.</summary>
    public bool WantsText { get; internal set; }

    internal bool IsTyping { get; private set; }
    internal Touch? Press { get; private set; }
    internal Vector2 Position { get; private set; }
    internal bool IsHeld { get; private set; }
    internal string TypedText { get; private set; } = "";

    /// <summary>The wheel's turn since the last frame, in notches: up and right are positive.</summary>
    internal Vector2 Wheel { get; private set; }

    public void PointerDown(Vector2 position) => _pointerEvents.Enqueue((TouchPhase.Began, position));

    public void PointerMove(Vector2 position) => _pointerEvents.Enqueue((TouchPhase.Moved, position));

    public void PointerUp(Vector2 position) => _pointerEvents.Enqueue((TouchPhase.Ended, position));

    public void KeyDown(Key key) => _keyEvents.Enqueue((key, true));

    public void KeyUp(Key key) => _keyEvents.Enqueue((key, false));

    public void Type(string text) => _typing += text;

    public void TurnWheel(Vector2 notches) => _wheel += notches;

    internal bool WentDown(Key key) => (_keysChanged & _keysHeld & Bit(key)) != 0;

    internal bool WentUp(Key key) => (_keysChanged & ~_keysHeld & Bit(key)) != 0;

    /// <summary>Lets go of everything: the real releases will go to another window.</summary>
    internal void CancelAll()
    {
        _pointerEvents.Enqueue((TouchPhase.Cancelled, Position));
        foreach (var key in Enum.GetValues<Key>())
            KeyUp(key);
    }

    internal void BeginFrame()
    {
        (IsTyping, WantsText) = (WantsText, false);
        TakePointerEvents();
        TakeKeyEvents();
        (TypedText, _typing) = (_typing, "");
        (Wheel, _wheel) = (_wheel, Vector2.Zero);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void TakePointerEvents()
    {
        var before = Position;
        while (_pointerEvents.TryDequeue(out var next))
        {
            if (next.Phase != TouchPhase.Cancelled)
                Position = next.Position;

            var isPress = next.Phase == TouchPhase.Began;
            if (next.Phase == TouchPhase.Moved || isPress == IsHeld)
                continue;

            IsHeld = isPress;
            Press = new Touch(next.Phase, Position, isPress ? Vector2.Zero : Position - before);
            return;
        }

        var phase = Position == before ? TouchPhase.Stationary : TouchPhase.Moved;
        Press = IsHeld ? new Touch(phase, Position, Position - before) : null;
    }

    private void TakeKeyEvents()
    {
        _keysChanged = 0;
        while (_keyEvents.TryPeek(out var next) && (_keysChanged & Bit(next.Key)) == 0)
        {
            _keyEvents.Dequeue();
            var bit = Bit(next.Key);
            if (next.IsDown == ((_keysHeld & bit) != 0))
                continue;

            _keysHeld ^= bit;
            _keysChanged |= bit;
        }
    }
}
