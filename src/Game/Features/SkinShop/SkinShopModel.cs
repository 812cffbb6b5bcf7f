namespace Game.Features.SkinShop;

/// <summary>
/// The state of every skin. One skin of a type at most is equipped, and that is its active skin: the plain state writes
/// do not keep the two in step, so they are not for the active skin.
/// </summary>
internal sealed partial class SkinShopModel
{
    private readonly Dictionary<SkinType, SkinData> _activeSkinByType = [];
    private Dictionary<SkinType, SkinData[]> _skinsArrayByType = [];

    [JsonField] private List<SkinShopBundleData> _bundles = [];

    public IReadOnlyList<SkinShopBundleData> Bundles => _bundles;
    public SkinType[] SkinTypes { get; private set; } = [];

    public void Initialize(SkinShopBundleSettingsData[] bundles) => InitBundles(bundles);

    /// <summary>Starts as a new player, who owns nothing.</summary>
    public void InitBundles(SkinShopBundleSettingsData[] bundles)
    {
        _bundles = [.. bundles.Select(CreateBundle)];
        SkinTypes = [.. bundles.Select(bundle => bundle.Type).Distinct()];
        _skinsArrayByType = AllSkins.GroupBy(skin => skin.Type).ToDictionary(skins => skins.Key, skins => skins.ToArray());
        _activeSkinByType.Clear();
    }

    /// <summary>The skins of every rarity, in the order of their bundles.</summary>
    public SkinData[] GetSkinsData(SkinType type) => _skinsArrayByType[type];

    public SkinData[] GetSkinsData(SkinType type, SkinRarity rarity) =>
        _bundles.Find(bundle => bundle.Type == type && bundle.Rarity == rarity)?.Skins is [_, ..] skins
            ? skins
            : throw new VelkanException(this, $"There is no skins of type \"{type}:{rarity}\".");

    public SkinData GetSkinData(SkinType type, SkinRarity rarity, int index) =>
        GetSkinsData(type, rarity).ElementAtOrDefault(index)
        ?? throw new VelkanException(this, $"There is no skin of type \"{type}:{rarity}\" with index {index}.");

    public bool HasActiveSkin(SkinType type) => _activeSkinByType.ContainsKey(type);

    public SkinData GetActiveSkinData(SkinType type) =>
        _activeSkinByType.GetValueOrDefault(type)
        ?? throw new VelkanException(this, $"There is no active skin of type \"{type}\".");

    public int GetActiveSkinIndex(SkinType type) => GetActiveSkinData(type).Index;

    /// <summary>Puts the skin on, owned or not; the one worn before stays owned.</summary>
    public void SetActiveSkin(SkinData skin)
    {
        ResetActiveSkin(skin.Type);
        skin.State = SkinState.Equipped;
        _activeSkinByType[skin.Type] = skin;
    }

    public void SetActiveSkin(SkinType type, SkinRarity rarity, int index) => SetActiveSkin(GetSkinData(type, rarity, index));

    public void ResetActiveSkin(SkinType type)
    {
        if (_activeSkinByType.Remove(type, out var skin))
            skin.State = SkinState.Owned;
    }

    public SkinState GetSkinState(SkinType type, SkinRarity rarity, int index) => GetSkinData(type, rarity, index).State;

    public void SetSkinState(SkinType type, SkinRarity rarity, int index, SkinState state) =>
        GetSkinData(type, rarity, index).State = state;

    public void SetSkinOwned(SkinType type, SkinRarity rarity, int index) => SetSkinState(type, rarity, index, SkinState.Owned);

    public void SetSkinUnlocked(SkinType type, SkinRarity rarity, int index) =>
        SetSkinState(type, rarity, index, SkinState.Unlocked);

    private static SkinShopBundleData CreateBundle(SkinShopBundleSettingsData bundle)
    {
        var state = bundle.IsLocked ? SkinState.Locked : SkinState.Unlocked;
        var skins = bundle.Items.Select((_, index) => new SkinData(index, bundle.Type, bundle.Rarity, state));
        return new SkinShopBundleData(bundle.Type, bundle.Rarity, [.. skins]);
    }
}
