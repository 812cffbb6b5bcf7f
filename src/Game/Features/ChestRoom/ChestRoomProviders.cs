namespace Game.Features.ChestRoom;

/// <summary>The skin that a visit has for its best prize.</summary>
internal interface IChestRoomSkinProvider
{
    bool HasAvailableSkins();

    Sprite GetSkinSprite(int iteration);

    /// <summary>-1 when there is none left.</summary>
    int GetSkinIndex(int iteration);
}

/// <summary>The factor that keeps the room's gems in step with what a level pays.</summary>
internal interface IChestRoomMultiplierProvider
{
    float GetMultiplier();
}

/// <summary>Always offers the first common hat that is still locked.</summary>
internal sealed class ChestRoomSkinProvider(SkinShopModel model, SkinShopSettings settings) : IChestRoomSkinProvider
{
    public bool HasAvailableSkins() => model.HasLockedSkins(SkinType.Hat, SkinRarity.Common);

    public Sprite GetSkinSprite(int iteration) =>
        settings.GetSkinSprite(SkinType.Hat, SkinRarity.Common, GetSkinIndex(iteration));

    public int GetSkinIndex(int iteration) =>
        Array.FindIndex(model.GetSkinsData(SkinType.Hat, SkinRarity.Common), skin => skin.State == SkinState.Locked);
}

internal sealed class ChestRoomMultiplierProvider(MultiplierService multiplierService) : IChestRoomMultiplierProvider
{
    public float GetMultiplier() => multiplierService.GetMaxTargetMultiplier();
}
