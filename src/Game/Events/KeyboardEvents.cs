namespace Game.Events;

/// <summary>The editor's steering keys, raised every frame while held.</summary>
internal static class KeyboardEvents
{
    public static readonly VelkanEvent LeftKeyPressed = new();
    public static readonly VelkanEvent RightKeyPressed = new();
    public static readonly VelkanEvent UpKeyPressed = new();
    public static readonly VelkanEvent DownKeyPressed = new();
    public static readonly VelkanEvent ExitKeyPressed = new();
}
