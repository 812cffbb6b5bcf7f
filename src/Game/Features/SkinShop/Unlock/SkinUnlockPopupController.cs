/*
 * Runs one popup from showing to hiding for the skin named in its data. OnPopupShown puts the
 * skin's model on the turntable of SkinPopupSceneView and unlocks it in SkinShopModel; the CTA
 * button's success also equips it; cancelling only hides the popup. SkinShopStateController saves
 * on the SkinUnlocked and SkinChanged events sent from here, so the model has to change before
 * they go out.
 */
namespace Game.Features.SkinShop;

/// <summary>A skin that has just come on sale, to be taken for free or for a video.</summary>
internal readonly record struct SkinUnlockPopupData(SkinType Type, SkinRarity Rarity, int Index, bool IsFree);

/// <summary>Unlocks a skin and shows it off. No feature binds it at present.</summary>
internal sealed class SkinUnlockPopupController : BasePopupController<SkinUnlockPopupData>
{
    private readonly SkinUnlockPopupView _view;
    private readonly SkinPopupSceneView _sceneView;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;
    private SceneObject? _skin;
    /// <summary>
    /// Kept from OnPopupShown, because the button's success comes later and does not say which skin
    /// it was for.
    /// </summary>
    private SkinUnlockPopupData _popupData;

    public SkinUnlockPopupController(
        SkinUnlockPopupView view, SkinPopupSceneView sceneView, SkinShopModel model, SkinShopSettings settings) : base(view)
    {
        _view = view;
        _sceneView = sceneView;
        _model = model;
        _settings = settings;

        view.CancelClicked.AddListener(HidePopup);
    }

    protected override void OnInitialized() =>
        CreateController<CtaButtonController>(_view.CtaButton, RewardedVideoTrigger.SkinUnlock).Success.AddListener(OnCtaSuccess);

    protected override void OnPopupShown(SkinUnlockPopupData data)
    {
        _popupData = data;
        // A skin left from a showing that was not hidden goes first, so that two never stand on
        // the turntable.
        _skin.SafeDestroy();
        _skin = _settings.GetSkinPrefab(data.Type, data.Rarity, data.Index).Instantiate(_sceneView.Container).SceneObject;
        _view.CtaButton.SetAdsState(data.IsFree ? CtaButtonAdState.Disabled : CtaButtonAdState.Enabled);
        _view.Show();
        _sceneView.Show();
        // The unlock does not wait for a button, so a cancelled popup has unlocked the skin too;
        // the save follows with SkinUnlocked in OnPopupHidden.
        _model.SetSkinUnlocked(data.Type, data.Rarity, data.Index);
        DispatchEvent(SkinShopEvents.SkinPopupShowed);
    }

    protected override void OnPopupHidden()
    {
        _sceneView.Hide();
        _skin.SafeDestroy();
        _skin = null;
        DispatchEvent(SkinShopEvents.SkinUnlocked);
        DispatchEvent(GameEvents.Flash);
    }

    private void OnCtaSuccess()
    {
        _model.SetActiveSkin(_popupData.Type, _popupData.Rarity, _popupData.Index);
        DispatchEvent(SkinShopEvents.SkinChanged, _popupData.Type);
        HidePopup();
    }
}
