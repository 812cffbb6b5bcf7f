/*
 * Displays two monster pictures and hands the video button and the cancel signal to
 * MonstersOfferPopupController, which hides the view on either.
 */
using Zk;

namespace Game.Features.MonstersOffer;

/// <summary>Two monsters for one video.</summary>
internal sealed class MonstersOfferPopupView : HidableObject
{
    internal required Image _firstMonsterImage;
    internal required Image _secondMonsterImage;
    internal required CtaButton _ctaButton;
    internal required SimpleButton _cancelButton;

    public CtaButton CtaButton => _ctaButton;
    public Signal CancelClicked => _cancelButton.Clicked;

    public void SetFirstMonsterSprite(Sprite sprite) => _firstMonsterImage.Sprite = sprite;

    public void SetSecondMonsterSprite(Sprite sprite) => _secondMonsterImage.Sprite = sprite;

    protected override void OnEnable() => AD.CloseHutui();

    /// <summary>
    /// Mirrors OnEnable, so what was closed for this popup is asked back however the view gets
    /// disabled.
    /// </summary>
    protected override void OnDisable() => AD.ShowHutui();
}
