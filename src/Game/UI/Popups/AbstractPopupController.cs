namespace Game.Controllers.UI;

/// <summary>One queued popup. The manager requests and shows it; it closes itself with <see cref="HidePopup"/>.</summary>
internal abstract class AbstractPopupController(Component popupView) : Controller
{
    public PopupState State { get; protected set; }
    public PopupType Type { get; private set; }

    /// <summary>Raised when the popup closes itself, not when the manager closes it.</summary>
    public Signal Hidden { get; } = new();

    public bool IsPopupShown => State == PopupState.Active;

    public void SetType(PopupType type) => Type = type;

    public virtual void Request(object? data) => State = PopupState.Requested;

    /// <summary>Must leave the state active.</summary>
    public abstract void Show();

    /// <summary>The next popup is shown before this returns. Not from OnPopupShown, after which the state turns active.</summary>
    public void HidePopup()
    {
        HideInternal();
        Hidden.Invoke();
    }

    /// <summary>Closes the popup without telling the manager.</summary>
    public void HideInternal()
    {
        StopAllCoroutines();
        OnPopupHidden();
        popupView.StopAllRoutines();
        popupView.Hide();
        State = PopupState.Closed;
    }

    /// <summary>On a restart this also runs for a popup that was still waiting and never shown.</summary>
    protected virtual void OnPopupHidden() { }
}
