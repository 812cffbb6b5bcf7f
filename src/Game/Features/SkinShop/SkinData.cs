namespace Game.Features.SkinShop.DataTypes;

/// <summary>One skin, and how far the player has come with it. Its fields are the saved form, names and order included.</summary>
internal sealed class SkinData(int index, SkinType type, SkinRarity rarity, SkinState state)
{
    [JsonField] private readonly int _index = index;
    [JsonField] private readonly SkinType _type = type;
    [JsonField] private readonly SkinRarity _rarity = rarity;

    public SkinState State = state;

    /// <summary>Its place within its bundle.</summary>
    public int Index => _index;
    public SkinType Type => _type;
    public SkinRarity Rarity => _rarity;
    public bool IsOwned => State is SkinState.Owned or SkinState.Equipped;

    public override string ToString() => $"[{nameof(SkinData)}] Index:{_index}, Type:{_type}, Rarity:{_rarity}.";
}

/// <summary>The skins of one type and rarity. Its fields are the saved form too.</summary>
internal sealed class SkinShopBundleData(SkinType type, SkinRarity rarity, SkinData[] skins)
{
    [JsonField] private readonly SkinType _type = type;
    [JsonField] private readonly SkinRarity _rarity = rarity;
    [JsonField] private readonly SkinData[] _skins = skins;

    public SkinType Type => _type;
    public SkinRarity Rarity => _rarity;
    public SkinData[] Skins => _skins;
}
