/*
 * Turns a skin's state and the ways to pay for it into the look of one card. The shop's controller
 * calls SetState and SetPrice on every refresh, and the card decides nothing about buying. It does
 * keep whether it was offered for a video, which the controller reads back when the card is
 * pressed.
 */
using Zk;

namespace Game.Features.SkinShop;

/// <summary>One skin's card in the shop.</summary>
internal sealed class SkinShopItemView : Component
{
    internal required SimpleButton _button;
    internal required Label _priceText;
    internal required Image _skinImage;
    internal required Image _borderImage;
    internal required Image _backgroundImage;
    internal required SceneObject _lockIcon;
    internal required SceneObject _checkIcon;

    /// <summary>If set, shown on the worn skin only, as the check mark is on every owned one.</summary>
    internal SceneObject? _wornMark;

    internal required SceneObject _videoIcon;

    /// <summary>Stands for the video icon on channels that hide those.</summary>
    internal required SceneObject _Text_Huoqu;

    /// <summary>Stands for the video icon while no video is ready.</summary>
    internal required SceneObject _Text_WeiYongYou;

    internal required SceneObject _priceBadge;
    internal required Material _normalMaterial;
    internal required Material _lockedMaterial;
    internal required ColorPreset _lockedPreset;
    internal required ColorPreset _unlockedPreset;
    internal required ColorPreset _ownedPreset;
    internal required ColorPreset _equippedPreset;

    public Signal Clicked => _button.Clicked;

    /// <summary>
    /// Holds the answer of the last SetState, so a press is handled by the offer that the player
    /// saw.
    /// </summary>
    public bool IsAvailableForVideo { get; private set; }

    public void SetSprite(Sprite sprite) => _skinImage.Sprite = sprite;

    public void SetPrice(long price, LongFormatter formatter) => _priceText.Text = formatter.Format(price);

    public void SetState(SkinState state, bool isAvailableForVideo, bool isAvailableForGems)
    {
        var (isForSale, isOwned) = (state == SkinState.Unlocked, state is SkinState.Owned or SkinState.Equipped);
        IsAvailableForVideo = isAvailableForVideo;
        ShowVideoOffer(isForSale && isAvailableForVideo);
        // The price gives way to the video offer, so a card for sale never shows both.
        _priceBadge.SetActive(isForSale && !isAvailableForVideo);
        _checkIcon.SetActive(isOwned);
        _wornMark?.SetActive(state == SkinState.Equipped);
        _lockIcon.SetActive(state == SkinState.Locked);

        // Owned skins take presses so that they can be put on or off, locked ones do not. A skin
        // for sale needs a way to pay: at a price of 500, a balance of 400 and no video, it is
        // greyed and drawn in the locked colours although its state is Unlocked.
        var isClickable = isOwned || (isForSale && (isAvailableForVideo || isAvailableForGems));
        _skinImage.Material = isClickable ? _normalMaterial : _lockedMaterial;
        // The purchase code relies on this switch to keep out players who are short of gems.
        _button.IsEnabled = isClickable;
        (_borderImage.Color, _backgroundImage.Color) = isClickable ? GetPreset(state) : _lockedPreset;
    }

    public ColorPreset GetPreset(SkinState state) => state switch
    {
        SkinState.Unlocked => _unlockedPreset,
        SkinState.Owned => _ownedPreset,
        SkinState.Equipped => _equippedPreset,
        _ => _lockedPreset,
    };

    private void ShowVideoOffer(bool isOffered)
    {
        if (isOffered)
            Log.Error("_Text_Huoqu=>");
        // At most one of the three marks is on. Without an offer all are off; with hidden icons it
        // is _Text_Huoqu; otherwise readiness picks between the other two. Readiness is asked only
        // here, so a card changes its mark at the next SetState.
        var showsIcons = isOffered && GameTest.IsVideoIconShow();
        var isReady = showsIcons && AD.IsVideoReady(AD.AdNames.Buff);
        GameTest.MySetActive(_Text_Huoqu, isOffered && !showsIcons);
        GameTest.MySetActive(_videoIcon, isReady);
        GameTest.MySetActive(_Text_WeiYongYou, showsIcons && !isReady);
    }

    /// <summary>
    /// The order of the two colours matters: SetState unpacks a preset straight into the border and
    /// then the background.
    /// </summary>
    public readonly record struct ColorPreset(Color BorderColor, Color BackgroundColor);
}
