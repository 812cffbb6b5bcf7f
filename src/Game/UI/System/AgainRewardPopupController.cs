/*
 * Opens the bonus popup on ShowAgainReward, and on its confirmation claims the gems and hides it.
 */
using Zk;

namespace Game.Controllers.UI;

/// <summary>Pays a fixed bonus whenever the channel adds one to a video.</summary>
internal sealed class AgainRewardPopupController : Controller
{
    public const int Gems = 1000;

    private readonly AgainRewardPopupView _view;
    private readonly GameModel _model;

    public AgainRewardPopupController(AgainRewardPopupView view, GameModel model)
    {
        _view = view;
        _model = model;
        AddListener(TouchEvents.ShowAgainReward, view.ShowV);
        view.sureClicked.AddListener(Claim);
    }

    private void Claim()
    {
        DispatchEvent(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, Gems, _view._diamond.Transform.Position));
        // ShowV closed this box when the popup opened. It comes back only if the hero is idle at
        // the claim.
        if (_model.HeroState == HeroState.Idle)
            AD.ShowHutui();
        _view.HideV();
    }
}
