namespace Game.Features.Infra.DataTypes;

/// <summary>Why a rewarded video is offered. The member's name is the placement name in ad events.</summary>
internal enum RewardedVideoTrigger
{
    Unknown,
    CoinsDoubled,
    FreeUpgrade,
    MonsterUnlock,
    MonsterUnlockShop,
    MonstersOffer,
    EarnGems,
    SkinUnlock,
    SkinForVideo,
    ChestRoomCoinsDoubled,
    ChestRoomMoreKeys,
    UpgradeBeforeBattle,
    ReviveInBattle,
    ReviveOnTrack,
    OneTimeOffer,
}
