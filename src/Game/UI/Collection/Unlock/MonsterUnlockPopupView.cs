/*
 * Holds the widgets of the unlock popup and hands the cancel click on as a signal of its own, so
 * the controller needs no access to that button. For each offer the controller sets the ad state
 * and then calls Show, which activates the object and starts its animation; after that it calls
 * AnimateRays in every update. Enabling and disabling the component switch two ad-layer displays
 * in opposite directions, so the two handlers must stay mirror images.
 */
using Zk;

namespace Game.Views.UI;

/// <summary>A stage for a species' three sizes, with a button to take it and one to decline.</summary>
internal sealed class MonsterUnlockPopupView : Component
{
    internal required Tween _animator;
    internal required Transform _previewContainer;
    internal required Transform _raysTransformA;
    internal required Transform _raysTransformB;
    internal required CtaButton _ctaButton;
    internal required TextButton _cancelButton;

    public Signal CancelClicked { get; } = new();

    public Transform PreviewContainer => _previewContainer;
    public CtaButton CtaButton => _ctaButton;

    public void Show()
    {
        SceneObject.SetActive(true);
        StartRoutine(_animator.AnimationRoutine());
    }

    public void AnimateRays(float degreesA, float degreesB)
    {
        // The angles are steps and not totals: each call turns the rays on from where they stand.
        // At 30 degrees a second, a frame of 0.02 seconds passes in 0.6.
        _raysTransformA.LocalRotation *= Quaternion.Euler(0, 0, degreesA);
        _raysTransformB.LocalRotation *= Quaternion.Euler(0, 0, degreesB);
    }

    public void SetAdsEnabled(bool isEnabled)
    {
        Log.Info($"SetAdsEnabled=>{isEnabled}");
        _ctaButton.SetAdsState(isEnabled ? CtaButtonAdState.Enabled : CtaButtonAdState.Disabled);
    }

    protected override void OnWake() => _cancelButton.Clicked.AddListener(CancelClicked.Invoke);

    protected override void OnEnable()
    {
        AD.ShowLoadMsgWin();
        AD.CloseHutui();
    }

    protected override void OnDisable()
    {
        AD.CloseLoadMsg();
        AD.ShowHutui();
    }
}
