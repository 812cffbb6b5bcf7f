namespace Game;

/// <summary>The finger for those who poll it; in the editor, the mouse.</summary>
internal sealed class TouchUtil
{
    private readonly bool _isEditor = Application.IsEditor;
    private readonly Vector2 _screenSize = Screen.Size;

    /// <summary>From 0 to 1 on each axis. Without a touch, where the pointer was last.</summary>
    public Vector2 GetNormalizedTouchPosition() => (Input.Touch?.Position ?? Input.MousePosition) / _screenSize;

    public bool HasTouch() => _isEditor ? Input.IsMouseHeld : Input.Touch != null;
}
