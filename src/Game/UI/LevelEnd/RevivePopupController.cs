using Zk;

namespace Game.Controllers.UI;

/// <summary>After a failure: a video continues the level, and declining restarts it.</summary>
internal sealed class RevivePopupController : BasePopupController
{
    private readonly RevivePopupView _view;
    private readonly GameModel _model;
    private CtaButtonController _ctaButtonController = null!;

    public RevivePopupController(RevivePopupView view, GameModel model) : base(view)
    {
        _view = view;
        _model = model;
        view.CancelClicked.AddListener(OnCancel);
    }

    protected override void OnInitialized()
    {
        _ctaButtonController = CreateController<CtaButtonController>(_view.CtaButton, RewardedVideoTrigger.ReviveOnTrack);
        _ctaButtonController.Success.AddListener(() => Close(LevelEvents.Revive));
    }

    protected override void OnPopupShown()
    {
        var isInBattle = _model.LevelState is LevelState.Battle or LevelState.FailedInBattle;
        _ctaButtonController.SetTrigger(isInBattle ? RewardedVideoTrigger.ReviveInBattle : RewardedVideoTrigger.ReviveOnTrack);

        // Unlike the win popup's, this interstitial is asked for before the popup opens the channel's box.
        LevelEndChannel.Arrive(AD.AdNames.LevelFail, _model.LevelNumber + 1);
        StartCoroutine(_view.ShowRoutine());
        LevelEndChannel.ReportFailure(_model.LevelNumber + 1);
    }

    private void OnCancel()
    {
        LevelEndChannel.Leave(AD.AdNames.LevelFail, _model.LevelNumber + 1);
        Close(LevelEvents.Restart);
    }

    private void Close(VelkanEvent outcome)
    {
        // A video's answer may come after the offer has been declined.
        if (!IsPopupShown)
            return;

        HidePopup();
        DispatchEvent(outcome);
    }
}
