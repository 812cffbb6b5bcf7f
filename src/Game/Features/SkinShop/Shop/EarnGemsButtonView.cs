/*
 * Draws the gem button and gives CtaButtonController the ad state, dimming, spinner and scale it
 * works with. The show and hide tweens share the view's routines, so starting one first stops the
 * other. Enabling and disabling the object raise Showed and Hidden, whichever way it was switched.
 */
using Zk;

namespace Game.Features.SkinShop;

/// <summary>The shop's button that pays gems for a video.</summary>
internal sealed class EarnGemsButtonView : SimpleButton, ICtaButton
{
    private const float ButtonBrightness = 1.35f;
    private const float GemBrightness = 0.95f;
    private const float GrayscaleValue = 0.65f;

    internal required Tween _showTween;
    internal required Tween _hideTween;

    /// <summary>Where the earned gems fly from.</summary>
    internal required Transform _iconTransform;
    internal required SceneObject _videoIcon;
    internal required RectTransform _spinnerTransform;
    internal required Label _rewardsText;
    internal required Image _gemImage;
    internal required Image _iconImage;
    internal required Image _buttonImage;

    public CtaButtonAdState AdState { get; private set; }
    public Signal Showed { get; } = new();
    public Signal Hidden { get; } = new();
    public Vector3 IconPosition => _iconTransform.Position;

    public void ShowTween()
    {
        this.Show();
        IsInteractable = true;
        // An unfinished hide tween would otherwise still run its callback and hide the button that
        // was just shown.
        StopAllRoutines();
        StartRoutine(_showTween.AnimationRoutine());
    }

    /// <summary>A press while it shrinks away with the shop would open a video over a closed shop.</summary>
    public void HideTween()
    {
        // A level restart also calls this while the shop is closed, when there is nothing to
        // animate.
        if (!SceneObject.ActiveInHierarchy)
            return;

        IsInteractable = false;
        StopAllRoutines();
        // The object is hidden only by the tween's callback, so Hidden comes at the end of the
        // animation and not at the press.
        StartRoutine(_hideTween.AnimationRoutine(this.Hide));
    }

    public void SetRewards(long amount, LongFormatter formatter) => _rewardsText.Text = formatter.Format(amount);

    public void SetAdsState(CtaButtonAdState state)
    {
        AdState = state;
        // Whether the icon shows depends on GameTest alone; the ad state decides only the dimming.
        _videoIcon.SetActive(GameTest.IsVideoIconShow());
        SetDimmed(state == CtaButtonAdState.Loading);
    }

    public void SetDimmed(bool isDimmed)
    {
        Dim(_buttonImage, ButtonBrightness);
        Dim(_iconImage, GemBrightness);
        Dim(_gemImage, GemBrightness);

        void Dim(Image image, float brightness)
        {
            // Both values are written each time, so undimming restores zero. A dimmed button image
            // gets grayscale 0.65 and brightness 1.35, the two gem images 0.65 and 0.95.
            image.Material.SetFloat(ShaderProperty.Grayscale, isDimmed ? GrayscaleValue : 0);
            image.Material.SetFloat(ShaderProperty.Brightness, isDimmed ? brightness : 0);
        }
    }

    public void UpdateSpinnerAnimation(float speed) => _spinnerTransform.AddLocalRotationZ(Time.UnscaledDelta * speed);

    /// <summary>
    /// Reads back what SetScale wrote: 1 for normal, 0 for collapsed.
    /// </summary>
    public float ShowNormal() => Transform.LocalScale.Z;

    public void SetScale(bool normal) => Transform.SetScale(normal ? 1 : 0);

    protected override void OnEnable() => Showed.Invoke();

    protected override void OnDisable()
    {
        base.OnDisable();
        Hidden.Invoke();
    }
}
