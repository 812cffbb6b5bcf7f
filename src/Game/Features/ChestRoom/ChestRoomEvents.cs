/*
 * Announces the steps of a visit from the popup's controller to the rest of the game;
 * ChestRoomController waits for Exit to clear the due visit and unlock the next hat.
 */
namespace Game.Features.ChestRoom.DataTypes;

/// <summary>A visit to the chest room.</summary>
internal static class ChestRoomEvents
{
    public static readonly VelkanEvent Enter = new();
    public static readonly VelkanEvent Exit = new();
    public static readonly VelkanEvent ChestOpened = new();
    public static readonly VelkanEvent RegularPrizeCollected = new();
    public static readonly VelkanEvent BestPrizeCollected = new();
    public static readonly VelkanEvent MoreKeysReceived = new();
    public static readonly VelkanEvent PrizeMultiplied = new();
    public static readonly VelkanEvent<ClaimRewardsData[]> ClaimPrizes = new();
}
