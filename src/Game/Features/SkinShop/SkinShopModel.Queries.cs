/*
 * Answers by scanning the skins on every call, so a state written a moment ago already counts.
 * Queries by type use the array per type, those with a rarity search the bundles, and both reach
 * the same SkinData objects. An equipped skin counts as owned, and a skin not owned may be locked
 * or for sale.
 */
namespace Game.Features.SkinShop;

// Questions about many skins at once.
internal sealed partial class SkinShopModel
{
    private IEnumerable<SkinData> AllSkins => _bundles.SelectMany(bundle => bundle.Skins);

    public SkinData[] GetNotLockedSkins(SkinType type) => Array.FindAll(GetSkinsData(type), skin => !IsLocked(skin));
    public SkinData[] GetNotOwnedSkins(SkinType type, SkinRarity rarity) => Array.FindAll(GetSkinsData(type, rarity), IsNotOwned);

    public int GetSkinsCount(SkinType type) => GetSkinsData(type).Length;
    public int GetSkinsCount(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Length;
    public int GetOwnedSkinsCount(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Count(skin => skin.IsOwned);
    public int GetNotOwnedSkinsCount(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Count(IsNotOwned);

    /// <summary>How many skins are for sale.</summary>
    public int GetTotalUnlockedSkins() => AllSkins.Count(IsUnlocked);

    public bool HasLockedSkins(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Any(IsLocked);
    public bool HasUnlockedSkins(SkinType type) => GetSkinsData(type).Any(IsUnlocked);
    public bool HasUnlockedSkins(SkinType type, SkinRarity rarity) => GetSkinsData(type, rarity).Any(IsUnlocked);
    public bool HasNotLockedSkins(SkinType type) => !GetSkinsData(type).All(IsLocked);
    public bool HasNotOwnedSkins(SkinType type) => GetSkinsData(type).Any(IsNotOwned);

    /// <summary>The skin for an offer that moves on by one each time, stepping over those that the player owns.</summary>
    public SkinData GetNotOwnedSkinData(SkinType type, int iteration)
    {
        var skins = GetSkinsData(type);
        var notOwned = Array.FindAll(skins, IsNotOwned);
        // An empty list has nothing to loop over, so callers should ask HasNotOwnedSkins first.
        if (notOwned.Length == 0)
            throw new VelkanException(this, "There is no available skins");

        // Owned skins up to the iteration's place are taken off the index, since the shorter list
        // lacks them. Of A, B, C and D with B owned, iteration 2 passes one, and 2 - 1 = 1 in A,
        // C, D is C. With A owned, iteration 0 gives -1, which is left to GetLooped.
        var passed = skins.Where((skin, position) => skin.IsOwned && position <= iteration).Count();
        return notOwned.GetLooped(iteration - passed);
    }

    private static bool IsLocked(SkinData skin) => skin.State == SkinState.Locked;
    private static bool IsUnlocked(SkinData skin) => skin.State == SkinState.Unlocked;
    private static bool IsNotOwned(SkinData skin) => !skin.IsOwned;
}
