using Zk;

namespace Game.Views.UI;

/// <summary>A won level's gems, with a plain claim and one that a video multiplies.</summary>
internal sealed class WinPopupView : Component
{
    /// <summary>Shown only while there is a video, so it must not hold the button, which the first level needs.</summary>
    public required SceneObject BtnVideoReward;

    internal required CanvasGroup _canvasGroup;
    internal required Tween _animator;
    internal required Label _levelText;
    internal required Label _scoreText;
    internal required SceneObject _gaugeContainer;
    internal required RectTransform _gaugeArrowTransform;
    internal required CtaRewardsButton _buttonClaimX;
    internal required RewardsButton _buttonClaim;

    private long _previousScore;
    private bool _gaugeGoVis = true;

    /// <summary>The finger came down on the video claim.</summary>
    public Signal CtaPressed { get; } = new();

    public Signal ClaimClicked { get; } = new();

    public CtaButton CtaButton => _buttonClaimX;
    public Vector3 ClaimXButtonPosition => _buttonClaimX.Position;
    public Vector3 ClaimButtonPosition => _buttonClaim.Position;

    public void SetLevelNumber(int number) => _levelText.Text = $"关卡 {number}";

    /// <summary>The score never counts back, except to 0.</summary>
    public void SetScore(long score, LongFormatter formatter)
    {
        if (score != 0 && score <= _previousScore)
            return;

        _previousScore = score;
        _scoreText.Text = formatter.Format(score);
    }

    public void SetDefaultRewards(long value, LongFormatter formatter) => _buttonClaim.SetRewards(value, formatter);

    public void SetMultipliedRewards(long value, float multiplier, LongFormatter formatter)
    {
        _buttonClaimX.SetText($"领取 X{multiplier}");
        _buttonClaimX.SetRewards(value, formatter);
    }

    public void SetAdsEnabled(bool isEnabled)
    {
        _buttonClaimX.SetAdsState(isEnabled ? CtaButtonAdState.Enabled : CtaButtonAdState.Disabled);
        _buttonClaim.SceneObject.SetActive(isEnabled);

        // Not through GameTest.MySetActive, which cannot switch off a part of a popup that is still hidden.
        var hasVideo = AD.IsVideoReady(AD.AdNames.Double);
        BtnVideoReward.SetActive(hasVideo);
        _gaugeContainer.SetActive(_gaugeGoVis && hasVideo);
    }

    public void SetGaugeEnabled(bool isEnabled) => _gaugeContainer.SetActive(_gaugeGoVis = isEnabled);

    public void SetGaugeArrowAngle(float degrees) => _gaugeArrowTransform.SetLocalRotationZ(degrees);

    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = isInteractable;

    public void Show()
    {
        SceneObject.SetActive(true);
        StartRoutine(_animator.AnimationRoutine());
        AD.ShowLoadMsgWin();
    }

    protected override void OnWake()
    {
        _buttonClaimX.Pressed.AddListener(CtaPressed.Invoke);
        _buttonClaim.Clicked.AddListener(ClaimClicked.Invoke);
    }

    protected override void OnDisable() => AD.CloseLoadMsg();
}
