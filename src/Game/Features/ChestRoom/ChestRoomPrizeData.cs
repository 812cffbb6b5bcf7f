namespace Game.Features.ChestRoom.DataTypes;

/// <summary>What one chest holds. A hat has no value and an empty text.</summary>
internal sealed record ChestRoomPrizeData(RewardType Type, Sprite? Sprite, long Value, string ValueString, bool IsBestPrize);

/// <summary>What the room asks of the player at present.</summary>
internal enum ChestRoomState
{
    Picking,
    MoreKeys,
    Claim,
}
