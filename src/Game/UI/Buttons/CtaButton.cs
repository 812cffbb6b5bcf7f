/*
 * The ad state decides which icon shows and how the button is laid out. SetAdsState stores the
 * state before it asks for a layout, since UpdateLayout reads it; on an inactive button the layout
 * waits until it is enabled. Enabling and disabling raise Showed and Hidden, from which the
 * controller knows whether the button is in view.
 */
using Zk;

namespace Game.Components.Buttons;

/// <summary>A button with a video icon before its caption. A <see cref="CtaButtonController"/> drives it.</summary>
internal class CtaButton : TextButton, ICtaButton
{
    internal required Image _videoIcon;

    /// <summary>If set, it takes the video icon's place while that is hidden, as when the press is free.</summary>
    internal Image? _plainIcon;

    internal required RectTransform _spinnerTransform;
    [ButtonLayout] internal int _iconSpacing = 0;

    public CtaButtonAdState AdState { get; private set; }
    public Signal Showed { get; } = new();
    public Signal Hidden { get; } = new();

    public void SetAdsState(CtaButtonAdState state)
    {
        AdState = state;
        // Loading counts as no offer here, so it shows the plain icon, yet UpdateLayout still
        // keeps the icon's room.
        var offersVideo = state is CtaButtonAdState.Ready or CtaButtonAdState.Enabled;
        var showsVideo = offersVideo && GameTest.IsVideoIconShow();
        _videoIcon.SceneObject.SetActive(showsVideo);
        _plainIcon?.SceneObject.SetActive(!showsVideo);
        RequestLayout();
    }

    public void UpdateSpinnerAnimation(float speed) => _spinnerTransform.AddLocalRotationZ(Time.UnscaledDelta * speed);

    public float ShowNormal() => Transform.LocalScale.Z;

    /// <summary>
    /// The scene object stays active at scale 0, so shrinking does not raise Hidden.
    /// </summary>
    public void SetScale(bool normal) => Transform.SetScale(normal ? 1 : 0);

    protected override void OnEnable()
    {
        // The base runs a pending layout first, so listeners to Showed find it done.
        base.OnEnable();
        Showed.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hidden.Invoke();
    }

    protected override void UpdateLayout()
    {
        if (AdState == CtaButtonAdState.Disabled)
        {
            _textField.RectTransform.SetAnchoredX(0);
            _rectTransform.SetWidth(TextWidth + 2 * _marginRight);
            return;
        }

        var iconWidth = _videoIcon.RectTransform.GetWidth();
        var beforeText = iconWidth + _iconSpacing + _marginLeft;
        var width = beforeText + TextWidth + _marginRight;
        // Offset of the text's centre from the button's. With icon 40, spacing 10, margins 20 and
        // text 100, beforeText is 70 and width 190, giving 70 - 45 = 25.
        _textField.RectTransform.SetAnchoredX(beforeText + (TextWidth - width) / 2);
        _spinnerTransform.SetAnchoredX(iconWidth / 2 + _marginRight);
        _videoIcon.RectTransform.SetAnchoredX(iconWidth / 2 + _marginRight);
        _rectTransform.SetWidth(width);
    }
}
