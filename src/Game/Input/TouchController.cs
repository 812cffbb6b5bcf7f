/*
 * Polls the touch and the back key each frame. A touch becomes a began, moved or ended event by
 * its phase, and the back key opens either the platform's own exit or the game's exit dialog.
 */
using Zk;

namespace Game.Controllers.Gameplay;

/// <summary>Turns the finger into touch events, and the back key into an exit dialog.</summary>
internal sealed class TouchController : Controller, IUpdatable
{
    public void Update(float deltaTime)
    {
        if (Input.Touch is { } touch)
            Report(touch);
        if (Input.WentDown(Key.Escape))
            OnBackKey();
    }

    private void Report(Touch touch)
    {
        var position = touch.Position.WithZ();
        // Other phases send nothing, so a finger resting still causes no TouchMoved.
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                DispatchEvent(TouchEvents.TouchBegan, position);
                break;
            case TouchPhase.Moved:
                DispatchEvent(TouchEvents.TouchMoved, new TouchMoveData(position, touch.Delta.WithZ()));
                break;
            case TouchPhase.Ended:
                DispatchEvent(TouchEvents.TouchEnded, position);
                break;
        }
    }

    private void OnBackKey()
    {
        Log.Info("按返回键 - 退出游戏");
        // The platform's own exit is preferred. Otherwise showExit blocks further ExitPressed
        // events until it is set back to false, so repeated presses do not ask for a second
        // dialog.
        if (Platform.IsSupportExit())
        {
            Log.Info("按返回键 - 原生退出游戏");
            Platform.OpenExitGame();
        }
        else if (!ExitGameManager.showExit)
        {
            Log.Info("按返回键 - 游戏内退出");
            ExitGameManager.showExit = true;
            DispatchEvent(TouchEvents.ExitPressed);
        }
    }
}
