namespace Game.Models;

/// <summary>The saved progress of every species, in the order in which they unlock.</summary>
internal sealed class MonstersStateModel
{
    public const string MonstersStateKey = "MonstersState";

    /// <summary>Only a damaged save counts more, and ranking or counting on from there could overflow.</summary>
    private const int MaxCounter = 1_000_000_000;

    [JsonField] private MonsterProgressData[] _progressData = [];

    public IReadOnlyList<MonsterProgressData> ProgressData => _progressData;
    public Dictionary<MonsterType, MonsterProgressData> ProgressDataByType { get; } = [];

    /// <summary>Starts a new player's roster, who owns the first <paramref name="freeAmount"/> species.</summary>
    public void Initialize(MonsterType[] types, int freeAmount)
    {
        _progressData = [.. types.Select(type => new MonsterProgressData(type))];
        foreach (var record in _progressData.Take(freeAmount))
            record.State = MonsterProgressState.Owned;

        ProgressDataByType.Clear();
        foreach (var record in _progressData)
            ProgressDataByType.Add(record.Type, record);
    }

    /// <summary>Restores what outlives a run of the game. The other counters start from 0 each time.</summary>
    public void LoadState()
    {
        foreach (var saved in StorageUtil.LoadData<MonstersStateModel>(MonstersStateKey)?._progressData ?? [])
        {
            if (saved is null || !ProgressDataByType.TryGetValue(saved.Type, out var record))
                continue;

            // No level can be cast without the free species, so a damaged save cannot take them away.
            if (record.State != MonsterProgressState.Owned && Enum.IsDefined(saved.State))
                record.State = saved.State;
            record.GoodCounter = Math.Clamp(saved.GoodCounter, 0, MaxCounter);
            record.BadCounter = Math.Clamp(saved.BadCounter, 0, MaxCounter);
            // Kept, unlike the other counters, so that a restart does not empty the bar a player has been filling.
            record.UnlockProgress = float.IsFinite(saved.UnlockProgress) ? Math.Clamp(saved.UnlockProgress, 0, 1) : 0;
        }
    }

    public void SaveState() => StorageUtil.SaveData(this, MonstersStateKey);
}
