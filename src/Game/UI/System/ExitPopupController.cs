using Qd;
using Zk;

namespace Game.Controllers.UI;

/// <summary>Answers the back key where the channel has no exit dialog of its own.</summary>
internal sealed class ExitPopupController : Controller
{
    private const float CloseEventDelay = 0.3f;

    private readonly ExitPopupView _view;

    /// <summary>The cross-promotion box was showing when the popup opened.</summary>
    private bool hutuiStatus;

    public ExitPopupController(ExitPopupView view)
    {
        _view = view;
        AddListener(TouchEvents.ExitPressed, Open);
        view.sureClicked.AddListener(Confirm);
        view.cancleClicked.AddListener(Cancel);
    }

    private void Open()
    {
        // The last closing, if it is still to be announced, would be taken for this one's.
        StopAllCoroutines();
        hutuiStatus = AD.hutuiIsShowing;
        if (hutuiStatus)
            AD.CloseHutui();
        _view.ShowV();
    }

    private void Cancel()
    {
        Close();
        if (hutuiStatus)
            AD.ShowHutui();
    }

    private void Confirm()
    {
        if (!Application.IsEditor)
            ToolManager.Instance.ApplicationExit();
        Close();
    }

    private void Close()
    {
        _view.HideV();
        DelayedCall(CloseEventDelay, () => DispatchEvent(TouchEvents.ExitClose));
    }
}
