namespace Game.Services;

/// <summary>Shows popups one at a time, in the order they were asked for. A kind is queued at most once.</summary>
internal interface IPopupsManager
{
    /// <summary>Whether nothing is shown or waiting.</summary>
    bool IsEmpty();

    /// <summary>Only while the context installs its bindings; the controller must be bound as non-lazy.</summary>
    void RegisterPopup<T>(PopupType type) where T : AbstractPopupController;

    void ShowPopup(PopupType type, object? data = null);

    /// <summary>Shows the popup at once, over the current one, which stays open behind it.</summary>
    void ShowPopupAdditive(PopupType type, object? data = null);
}
