namespace Game.Features.SkinShop;

/// <summary>Loads and saves the skins' states.</summary>
internal sealed class SkinShopStateController : Controller
{
    public const string ShopStateKey = "SkinShopModel";

    private readonly SkinShopModel _model;
    private readonly SkinShopSettings _settings;

    public SkinShopStateController(SkinShopModel model, SkinShopSettings settings)
    {
        _model = model;
        _settings = settings;

        AddListener(GameEvents.PlayerStateLoaded, OnPlayerStateLoaded);
        AddListener(SkinShopEvents.SkinUnlocked, SaveShopState);
        AddListener(SkinShopEvents.SkinChanged, SaveShopState);
        AddListener(LevelEvents.Next, SaveShopState);
    }

    /// <summary>Writes the states on to the hats of a rarity, by index, as far as there are hats.</summary>
    public void CopyItemStates(SkinState[] states, SkinRarity rarity)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (TryRestore(SkinType.Hat, rarity, i, states[i]) is { } fault)
            {
                LogError(fault);
                return;
            }
        }
    }

    private void OnPlayerStateLoaded()
    {
        if (App.LoadsSavedGame)
            CopyFrom(StorageUtil.LoadData<SkinShopModel>(ShopStateKey));
        InitAlwaysEquippedSkins();
        DispatchEvent(SkinShopEvents.SkinShopLoaded);
    }

    private void SaveShopState() => StorageUtil.SaveData(_model, ShopStateKey);

    // A skin that is no longer sold is skipped: stopping there would lose all that follow at the next save. The skipped are
    // told in one line, however many a save lists.
    private void CopyFrom(SkinShopModel? saved)
    {
        var (skipped, first) = (0, (string?)null);
        foreach (var skin in saved?.Bundles.SelectMany(bundle => bundle?.Skins ?? []) ?? [])
        {
            if (skin == null || !Enum.IsDefined(skin.State))
                continue;
            if (TryRestore(skin.Type, skin.Rarity, skin.Index, skin.State) is { } fault)
                (skipped, first) = (skipped + 1, first ?? fault);
        }

        if (first != null)
            LogError(skipped == 1 ? first : $"{first} ({skipped} saved skins are skipped.)");
    }

    /// <summary>Null once restored, else why not.</summary>
    private string? TryRestore(SkinType type, SkinRarity rarity, int index, SkinState state)
    {
        try
        {
            if (state == SkinState.Equipped)
                _model.SetActiveSkin(type, rarity, index);
            else
                _model.SetSkinState(type, rarity, index, state);
            return null;
        }
        catch (VelkanException exception)
        {
            return exception.Message;
        }
    }

    private void InitAlwaysEquippedSkins()
    {
        foreach (var bundle in _settings.Bundles.Where(bundle => bundle.IsAlwaysEquipped))
        {
            var free = _model.GetSkinData(bundle.Type, bundle.Rarity, 0);
            if (free.State != SkinState.Equipped)
                free.State = SkinState.Owned;
            if (!_model.HasActiveSkin(bundle.Type))
                _model.SetActiveSkin(free);
        }
    }
}
