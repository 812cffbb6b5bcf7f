/*
 * Switches the foot of the screen between the keys, the offer of more and the claim. The
 * controller calls SetState, which stops the running animation, locks the old offer and starts the
 * tween for the new state. Offer shows and unlocks a pair of buttons, one with a video and one
 * without, while HideButtons clears them all away for picking.
 */
namespace Game.Features.ChestRoom;

// The keys, the offer of more and the claim, which take turns at the foot of the screen.
internal sealed partial class ChestRoomPopupView
{
    internal required Tween _showMoreKeysButtonsTween;
    internal required Tween _showKeysTween;
    internal required Tween _showClaimButtonsTween;
    internal required Tween _moreKeysToClaimButtonsTween;
    internal required CtaButton _moreKeysButton;
    internal required SimpleButton _cancelButton;
    internal required CtaRewardsButton _claimXButton;
    internal required RewardsButton _claimButton;

    /// <summary>All four.</summary>
    internal required SimpleButton[] _buttons;

    /// <summary>
    /// Still the previous state while SetState runs, since it is assigned last; the choice of the
    /// claim's tween depends on that.
    /// </summary>
    private ChestRoomState _state;

    public CtaButton MoreKeysButton => _moreKeysButton;
    public CtaRewardsButton ClaimXButton => _claimXButton;
    public RewardsButton ClaimButton => _claimButton;
    public Signal ClaimClicked => _claimButton.Clicked;
    public Signal CancelClicked => _cancelButton.Clicked;

    public void SetState(ChestRoomState state)
    {
        StopAllRoutines();
        // Keeps a declined or accepted offer from being pressed again while it animates away; the
        // MoreKeys case unlocks both through Offer.
        _moreKeysButton.IsInteractable = _cancelButton.IsInteractable = false;
        switch (state)
        {
            case ChestRoomState.Picking:
                StartRoutine(_showKeysTween.AnimationRoutine(HideButtons));
                break;
            case ChestRoomState.MoreKeys:
                Offer(_moreKeysButton, _cancelButton, _showMoreKeysButtonsTween);
                break;
            case ChestRoomState.Claim:
                // From Picking, when the last chest was opened, the claim comes in place of the
                // keys; otherwise the offer was declined, and its buttons give way to the claim's.
                var tween = _state == ChestRoomState.Picking ? _showClaimButtonsTween : _moreKeysToClaimButtonsTween;
                Offer(_claimXButton, _claimButton, tween);
                break;
        }

        _state = state;
    }

    private void Offer(SimpleButton withVideo, SimpleButton without, Tween tween)
    {
        withVideo.Show();
        without.Show();
        withVideo.IsInteractable = without.IsInteractable = true;
        StartRoutine(tween.AnimationRoutine());
    }

    private void HideButtons()
    {
        foreach (var button in _buttons)
        {
            button.IsInteractable = false;
            button.Hide();
        }
    }
}
