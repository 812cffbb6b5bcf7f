using Zk;

namespace Game.Views.UI;

/// <summary>The channel's bonus for a watched video. A tap anywhere claims it.</summary>
internal sealed class AgainRewardPopupView : OverlayPopupView
{
    /// <summary>Where the gems fly from.</summary>
    internal required SceneObject _diamond;

    public override void ShowV()
    {
        AD.CloseHutui();
        base.ShowV();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _backgroundButton.Clicked += () => Answer(sureClicked);
    }
}
