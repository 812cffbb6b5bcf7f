namespace Game.Controllers.UI;

/// <summary>A popup that needs no payload.</summary>
internal abstract class BasePopupController(Component popupView) : AbstractPopupController(popupView)
{
    public override void Show()
    {
        OnPopupShown();
        State = PopupState.Active;
    }

    /// <summary>Switches the view on.</summary>
    protected abstract void OnPopupShown();
}

/// <summary>A popup with a payload. Requested without one of its type, it is dropped from the queue unseen.</summary>
internal abstract class BasePopupController<T>(Component popupView) : AbstractPopupController(popupView)
{
    private T _popupData = default!;

    public override void Request(object? data)
    {
        if (data is T payload)
        {
            _popupData = payload;
            State = PopupState.Requested;
        }
        else
        {
            LogError($"Popup requires argument of type {typeof(T).Name}.");
            State = PopupState.Unknown;
        }
    }

    public override void Show()
    {
        OnPopupShown(_popupData);
        State = PopupState.Active;
    }

    /// <summary>Switches the view on.</summary>
    protected abstract void OnPopupShown(T data);
}
