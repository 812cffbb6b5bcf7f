using Zk;

namespace Game.Features.ChestRoom;

// The end of a visit. The channel family that had its interstitial on entering gets none here.
internal sealed partial class ChestRoomPopupController
{
    private void OnCancelClicked()
    {
        if (!GameTest.isOppoChanel)
            OpenInterstitial(AD.AdNames.ActivityFail);
        OfferClaim();
    }

    private void OfferClaim()
    {
        UpdateClaimRewards();
        _view.SetState(ChestRoomState.Claim);
    }

    private void UpdateClaimRewards()
    {
        _view.ClaimButton.SetRewards(_totalPrize, _settings.GemsFormatter);
        _view.ClaimXButton.SetRewards(GetTotalPrize(_settings.ClaimMultiplier), _settings.GemsFormatter);
    }

    // The video's answer comes at the end of a frame, after its touches: one may have pressed the plain claim as well.
    private void OnClaimClicked()
    {
        if (_isClaimed)
            return;
        if (!GameTest.isOppoChanel)
            OpenInterstitial(AD.AdNames.ExtraWin);
        ClaimPrizesAndExit(_view.ClaimButton.Position, multiplier: 1);
    }

    private void OnClaimMultipliedClicked()
    {
        if (_isClaimed)
            return;
        PlayFireworksFX();
        ClaimPrizesAndExit(_view.ClaimXButton.Position, _settings.ClaimMultiplier);
        DispatchEvent(ChestRoomEvents.PrizeMultiplied);
    }

    private void ClaimPrizesAndExit(Vector3 position, float multiplier)
    {
        _isClaimed = true;
        DispatchEvent(RewardsEvents.Claim, new ClaimRewardsData(RewardType.Gems, GetTotalPrize(multiplier), position));

        // The visit is over, and the level that it ended is passed, in the save that holds its gems. A visit owed from the
        // last game ends on the home screen instead, whose buttons lie under the room's: they must not hear its presses.
        _model.IncreaseIteration();
        if (_gamemode.LevelState == LevelState.Completed)
        {
            _gamemode.PassLevel();
            _view.SetInteractable(false);
        }
        else
        {
            _view.StopAnswering();
        }

        DelayedCall(_settings.HideDelay, Close);
        DispatchEvent(ChestRoomEvents.Exit);
    }

    private long GetTotalPrize(float multiplier) => (long)(_totalPrize * multiplier);

    private void Close()
    {
        HidePopup();
        DispatchEvent(GameEvents.Flash);
    }
}
