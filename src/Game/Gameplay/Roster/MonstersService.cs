namespace Game.Services;

/// <summary>The roster: what the player owns and is about to unlock, and which species each level is cast from.</summary>
internal sealed partial class MonstersService(MonstersServiceSettings settings, MonstersStateModel model)
{
    private readonly Dictionary<MonsterType, MonsterSpriteData> _spriteDataByType =
        settings.SpritesData.ToDictionary(data => data.Type);

    public void LoadMonstersState()
    {
        model.Initialize(settings.UnlockQueue, settings.FreeAmount);
        if (App.LoadsSavedGame)
            model.LoadState();
    }

    public void SaveMonstersState() => model.SaveState();

    public IReadOnlyList<MonsterProgressData> GetProgressData() => model.ProgressData;
    public MonsterType[] GetUnlockQueue() => settings.UnlockQueue;
    public Sprite GetMonsterSprite(MonsterType type) => _spriteDataByType[type].SmallSprite;
    public MonsterProgressData GetMonsterData(MonsterType type) => model.ProgressDataByType[type];
    public int GetUnlockIndex(MonsterType type) => Array.IndexOf(settings.UnlockQueue, type);
    public MonsterType GetMonsterByIndex(int index) => settings.UnlockQueue[index];

    public MonsterProgressState GetMonsterState(MonsterType type) => GetMonsterData(type).State;
    public void SetMonsterState(MonsterType type, MonsterProgressState state) => GetMonsterData(type).State = state;
    public void UnlockMonster(MonsterType type) => SetMonsterState(type, MonsterProgressState.Unlocked);
    public void PurchaseMonster(MonsterType type) => SetMonsterState(type, MonsterProgressState.Owned);
    public bool IsMonsterOwned(MonsterType type) => GetMonsterState(type) == MonsterProgressState.Owned;
    public bool IsMonsterNotOwned(MonsterType type) => !IsMonsterOwned(type);

    /// <summary>For a species that has been paid for: the window may close before its unlock popup is answered.</summary>
    public void PurchaseAndSave(MonsterType type)
    {
        PurchaseMonster(type);
        SaveMonstersState();
    }

    public int GetGoodCounter(MonsterType type) => GetMonsterData(type).GoodCounter;
    public int GetBadCounter(MonsterType type) => GetMonsterData(type).BadCounter;
    public int GetBonusCounter(MonsterType type) => GetMonsterData(type).BonusCounter;
    public int GetBossCounter(MonsterType type) => GetMonsterData(type).BossCounter;
    public int GetLastTeamLevel(MonsterType type) => GetMonsterData(type).LastTeamLevel;
    public int GetLastBossTeamLevel(MonsterType type) => GetMonsterData(type).LastBossTeamLevel;
    public void IncreaseGoodCounter(MonsterType type) => GetMonsterData(type).GoodCounter++;
    public void IncreaseBadCounter(MonsterType type) => GetMonsterData(type).BadCounter++;
    public void IncreaseBonusCounter(MonsterType type) => GetMonsterData(type).BonusCounter++;
    public void IncreaseBossCounter(MonsterType type) => GetMonsterData(type).BossCounter++;
    public void SetLastTeamLevel(MonsterType type, int levelNumber) => GetMonsterData(type).LastTeamLevel = levelNumber;
    public void SetLastBossTeamLevel(MonsterType type, int levelNumber) => GetMonsterData(type).LastBossTeamLevel = levelNumber;

    /// <summary>How many species were offered and not taken yet.</summary>
    public int GetUnlockedMonstersCount() => model.ProgressData.Count(record => record.State == MonsterProgressState.Unlocked);

    /// <summary>The species that the player is working towards, or <see cref="MonsterType.Unknown"/> after the last.</summary>
    public MonsterType GetNextLockedMonster() =>
        model.ProgressData.FirstOrDefault(record => record.State == MonsterProgressState.Locked)?.Type ?? MonsterType.Unknown;

    /// <summary>A species the player lacks, locked ones first, or <see cref="MonsterType.Unknown"/> if all are owned.</summary>
    public MonsterType GetMonsterForOffer() =>
        settings.UnlockQueue.Where(IsMonsterNotOwned).OrderBy(GetMonsterState).FirstOrDefault();

    public float GetMonsterUnlockProgress(MonsterType type) => GetMonsterData(type).UnlockProgress;
    public void SetMonsterUnlockProgress(MonsterType type, float value) => GetMonsterData(type).UnlockProgress = value;

    /// <summary>The share of the species' unlock that one won level earns.</summary>
    public float GetProgressStep(MonsterType type)
    {
        var index = GetUnlockIndex(type);
        return settings.UnlockSteps.LastOrDefault(step => GetUnlockIndex(step.Type) <= index)?.Step ?? 0;
    }

    /// <summary>Advances the species' unlock by one step and saves; the result runs from the old value to the new.</summary>
    public FloatRange UpdateMonsterProgress(MonsterType type)
    {
        var before = GetMonsterUnlockProgress(type);
        var after = before + GetProgressStep(type);
        SetMonsterUnlockProgress(type, after);
        SaveMonstersState();
        return new FloatRange(before, after);
    }
}
