namespace Game.Controllers.UI;

/// <summary>Offers the start tap whenever a level waits for one.</summary>
internal sealed class CanvasController : Controller
{
    public CanvasController(CanvasView view)
    {
        AddListener(LevelEvents.Loaded, view.ShowButton);
        AddListener(LevelEvents.Restart, view.ShowButton);
        AddListener(LevelEvents.Revive, view.ShowButton);
        AddListener(LevelEvents.Started, view.HideButton);
        view.Pressed.AddListener(() => DispatchEvent(GameEvents.CanvasPressed));
    }
}
