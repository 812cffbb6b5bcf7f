namespace Game.Events;

/// <summary>The finger, in screen pixels, and the back key.</summary>
internal static class TouchEvents
{
    public static readonly VelkanEvent<Vector3> TouchBegan = new();
    public static readonly VelkanEvent<Vector3> TouchEnded = new();
    public static readonly VelkanEvent<TouchMoveData> TouchMoved = new();
    public static readonly VelkanEvent ExitPressed = new();
    public static readonly VelkanEvent ExitClose = new();

    /// <summary>The channel offers a repeat reward for the video just watched.</summary>
    public static readonly VelkanEvent ShowAgainReward = new();
}
