namespace Game.Features.ChestRoom;

/// <summary>The visits to the chest room. The fields are the saved form, but only the iteration is read back.</summary>
internal sealed class ChestRoomModel
{
    public const string ChestRoomKey = "ChestRoomModel";

    /// <summary>The number of finished visits. It seeds the prizes, so a restart cannot reroll them.</summary>
    public int Iteration;
    public int ChestsOpened;
    public int KeysBalance;
    public bool IsBestPrizeClaimed;

    public void LoadPlayerState() => CopyFrom(StorageUtil.LoadData<ChestRoomModel>(ChestRoomKey));

    public void SavePlayerState() => StorageUtil.SaveData(this, ChestRoomKey);

    public void CopyFrom(ChestRoomModel? data) => Iteration = data?.Iteration ?? 0;

    public void IncreaseIteration()
    {
        Iteration++;
        SavePlayerState();
    }

    public void Clear()
    {
        ChestsOpened = 0;
        IsBestPrizeClaimed = false;
    }
}
