namespace Game.Features.SkinShop;

/// <summary>The skins on offer, and what they cost.</summary>
internal sealed class SkinShopSettings
{
    /// <summary>Stands in for the first common hat.</summary>
    internal required SkinShopSkinSettingsData _redCapSkin;

    public required LongFormatter PriceFormatter { get; init; }
    public required LongRoundingRule RoundRule { get; init; }
    public required float BasePriceMultiplier { get; init; }

    /// <summary>What the shop's video pays, in prices of the next power upgrade.</summary>
    public required float EarnGemsMultiplier { get; init; }

    /// <summary>In the order of <see cref="SkinHairStyle"/>.</summary>
    public required Mesh[] HairStyles { get; init; }

    public required SkinShopBundleSettingsData[] Bundles { get; init; }

    public SkinShopBundleSettingsData? GetBundleData(SkinType type, SkinRarity rarity) =>
        Array.Find(Bundles, bundle => bundle.Type == type && bundle.Rarity == rarity);

    public SkinShopSkinSettingsData GetSkinSettingsData(SkinType type, SkinRarity rarity, int index) =>
        (type, rarity, index) is (SkinType.Hat, SkinRarity.Common, 0) && (App.IsAndroid || App.IsDevVersion)
            ? _redCapSkin
            : GetBundleData(type, rarity)!.Items[index];

    public SkinShopSkinSettingsData GetSkinSettingsData(SkinData skin) => GetSkinSettingsData(skin.Type, skin.Rarity, skin.Index);

    public Sprite GetSkinSprite(SkinData skin) => GetSkinSettingsData(skin).Sprite;

    public Sprite GetSkinSprite(SkinType type, SkinRarity rarity, int index) => GetSkinSettingsData(type, rarity, index).Sprite;

    public Template<MeshRenderer> GetSkinPrefab(SkinData skin) => GetSkinSettingsData(skin).Prefab;

    public Template<MeshRenderer> GetSkinPrefab(SkinType type, SkinRarity rarity, int index) =>
        GetSkinSettingsData(type, rarity, index).Prefab;

    public Mesh GetHairMesh(SkinHairStyle style) => HairStyles.GetLooped((int)style);
}

internal sealed class SkinShopBundleSettingsData
{
    public required SkinType Type { get; init; }
    public required SkinRarity Rarity { get; init; }

    /// <summary>Whether its skins start locked, or for sale.</summary>
    public bool IsLocked { get; init; }

    /// <summary>The first item is free, and a skin of this bundle cannot be taken off.</summary>
    public bool IsAlwaysEquipped { get; init; }

    public required SkinShopSkinSettingsData[] Items { get; init; }
}

internal sealed record SkinShopSkinSettingsData(Sprite Sprite, Template<MeshRenderer> Prefab, SkinHairStyle HairStyle);
