namespace Game.Components.Buttons;

internal enum CtaButtonAdState
{
    Ready,
    Loading,

    /// <summary>A video is offered; nobody has asked yet whether one is ready.</summary>
    Enabled,

    /// <summary>No video is needed: a click succeeds at once.</summary>
    Disabled,
}

/// <summary>A call-to-action button: one that plays a rewarded video.</summary>
internal interface ICtaButton
{
    CtaButtonAdState AdState { get; }
    Signal Clicked { get; }
    Signal Showed { get; }
    Signal Hidden { get; }

    void SetAdsState(CtaButtonAdState state);

    void UpdateSpinnerAnimation(float speed);

    /// <summary>The button's scale: 0 while it is shrunk away.</summary>
    float ShowNormal();

    void SetScale(bool normal);
}
