namespace Game.Features.SkinShop;

/// <summary>Keeps the active hat, and the hair that goes with it, on the hero.</summary>
internal sealed class HeroSkinController : Controller
{
    private readonly HatSkinView _hatView;
    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;
    private SceneObject? _activeHatSkin;

    public HeroSkinController(HatSkinView hatView, SkinShopModel model, SkinShopSettings settings)
    {
        _hatView = hatView;
        _model = model;
        _settings = settings;

        // A style first worn would otherwise be left out of the frames that build it: a bald head for a moment.
        foreach (var hair in settings.HairStyles)
            hair.Expect();

        AddListener(SkinShopEvents.SkinChanged, OnSkinChanged);
        AddListener(SkinShopEvents.SkinShopLoaded, UpdateHatSkin);
    }

    private void OnSkinChanged(SkinType type)
    {
        if (type == SkinType.Hat)
            UpdateHatSkin();
    }

    private void UpdateHatSkin()
    {
        // Destruction waits for the frame's end, after it is drawn; hidden now, the old hat never shows beside the new.
        if (_activeHatSkin is { IsDestroyed: false })
        {
            _activeHatSkin.SetActive(false);
            _activeHatSkin.Destroy();
        }

        var hat = _model.HasActiveSkin(SkinType.Hat)
            ? _settings.GetSkinSettingsData(_model.GetActiveSkinData(SkinType.Hat))
            : null;
        _hatView.SetHairMesh(_settings.GetHairMesh(hat?.HairStyle ?? SkinHairStyle.Full));
        _activeHatSkin = hat?.Prefab.Instantiate(_hatView.Transform).SceneObject;
    }
}
