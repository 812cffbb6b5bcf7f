namespace Game.Features.Vibration;

/// <summary>Reports a click on any of the scene's buttons as one event, which is felt.</summary>
internal sealed class ButtonsFeedbackController : Controller
{
    public ButtonsFeedbackController(List<SimpleButton> buttons)
    {
        foreach (var button in buttons)
            button.Clicked.AddListener(() => DispatchEvent(GameEvents.Click));
    }
}
