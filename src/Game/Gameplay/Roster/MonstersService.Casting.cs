/*
 * Casts both sides of a level from the species' records and then updates those records, so one
 * cast steers the next. An enemy team is built in a fixed order: rank the species, put in the
 * newcomer, draw the strength, then grow the sizes towards it. The random draws share one
 * generator seeded by the level, so adding or moving a draw changes the teams.
 */
namespace Game.Services;

// Casting a level. Every choice prefers the species seen least, and ties keep the order of the queue.
internal sealed partial class MonstersService
{
    private const int Places = BadMonstersTeamData.Places;
    private const int EnemyRestLevels = 4;
    /// <summary>
    /// Ends the growth when the strength is out of reach: beside a small newcomer the sum stops at
    /// 1 + 3 + 3 = 7.
    /// </summary>
    private const int MaxGrowthSteps = 10;

    /// <summary>Picks an owned species for each monster gate and saves. The excluded ones come last in the ranking.</summary>
    public MonsterType[] GetGoodMonsters(MonsterIndex[] indices, int levelNumber, MonsterType[] excludeMonsters)
    {
        var owned = settings.UnlockQueue.Where(IsMonsterOwned).ToArray();
        var ranking = owned.OrderBy(Rank).ToArray();
        // Throws unless each index is below the number of owned species.
        var chosen = Array.ConvertAll(indices, index => ranking[(int)index]);
        foreach (var type in chosen.Distinct())
        {
            SetLastTeamLevel(type, levelNumber);
            IncreaseGoodCounter(type);
        }
        SaveMonstersState();
        return chosen;

        // The lowest rank goes first. With 6 owned and a count of 3, a species used 2 levels ago
        // ranks 3 + 3 = 6, and one used 5 levels ago 3 - 5 = -2.
        int Rank(MonsterType type)
        {
            if (excludeMonsters.Contains(type))
                return GetGoodCounter(type) + owned.Length;
            var levelsAgo = levelNumber - GetLastTeamLevel(type);
            return GetGoodCounter(type) + (levelsAgo is 1 or 2 ? owned.Length / 2 : -levelsAgo);
        }
    }

    /// <summary>Builds the level's enemy team. The same level and records always give the same team.</summary>
    public BadMonstersTeamData GetBadMonsters(int levelNumber)
    {
        var random = new Random(levelNumber + 1);
        // A species fielded at level 5 is held back through level 8. At least three must be past
        // Locked, because the team reads three places.
        var types = model.ProgressData
            .Where(record => record.State != MonsterProgressState.Locked)
            .OrderBy(record => levelNumber - record.LastBossTeamLevel < EnemyRestLevels ? int.MaxValue : record.BadCounter)
            .Select(record => record.Type)
            .Take(Places)
            .ToArray();
        if (levelNumber == 0)
            types[^1] = MonsterType.Unknown;

        var sizes = new MonsterSize[Places];
        var newcomerSlot = AddNewcomer(types, sizes, levelNumber, random);
        var strength = GetBossTeamLevelRange(levelNumber).GetRandomValue(random);
        Grow(sizes, strength, firstSlot: random.NextInt(0, Places - 1), newcomerSlot);

        // Runs after AddNewcomer, so the newcomer is counted and the species it displaced is not.
        foreach (var type in types.Where(type => type != MonsterType.Unknown))
        {
            SetLastBossTeamLevel(type, levelNumber);
            IncreaseBadCounter(type);
        }
        return new BadMonstersTeamData(types, sizes);
    }

    /// <summary>Picks the companion of a boss or bonus level and saves.</summary>
    public MonsterType GetCompanionMonster()
    {
        var type = settings.CompanionsQueue.Where(IsMonsterOwned).MinBy(GetBonusCounter);
        IncreaseBonusCounter(type);
        SaveMonstersState();
        return type;
    }

    /// <summary>
    /// Loading does not restore BossCounter, so once nothing is locked, each run of the game starts
    /// again from the front of the queue.
    /// </summary>
    public MonsterType GetBossMonster()
    {
        var type = GetNextLockedMonster();
        if (type == MonsterType.Unknown)
            type = settings.UnlockQueue.MinBy(GetBossCounter);
        IncreaseBossCounter(type);
        return type;
    }

    /// <summary>
    /// Entries must ascend by MaxLevel, as the first match wins. Levels beyond the last entry keep
    /// its range.
    /// </summary>
    public IntRange GetBossTeamLevelRange(int level)
    {
        foreach (var entry in settings.BossTeamDifficulty)
            if (level <= entry.MaxLevel)
                return entry.Range;
        return settings.BossTeamDifficulty.LastOrDefault().Range;
    }

    /// <summary>Shows off the species that unlocks next among the enemies. Answers its slot, if it appears.</summary>
    private int? AddNewcomer(MonsterType[] types, MonsterSize[] sizes, int levelNumber, Random random)
    {
        var position = levelNumber % settings.LevelsCycleLength;
        var isFirstCycle = levelNumber < settings.LevelsCycleLength;
        var newcomer = GetNextLockedMonster();
        // With a cycle of 6, level 7 shows a medium newcomer, level 8 none and level 9 a large
        // one.
        if (newcomer == MonsterType.Unknown || (!isFirstCycle && position % 2 == 0))
            return null;

        var slot = isFirstCycle ? position % 2 : random.NextInt(0, Places - 1);
        types[slot] = newcomer;
        if (isFirstCycle)
            sizes[slot] = slot == 0 ? MonsterSize.Small : MonsterSize.Medium;
        else
            sizes[slot] = position == 1 ? MonsterSize.Medium : MonsterSize.Large;
        return slot;
    }

    /// <summary>
    /// Goes round the slots, one size a step: strength 5 from three small ones, starting at slot 2,
    /// grows slots 2 and 0. The newcomer's size counts but stays fixed.
    /// </summary>
    private static void Grow(MonsterSize[] sizes, int strength, int firstSlot, int? newcomerSlot)
    {
        for (var step = 0; step < MaxGrowthSteps && sizes.Sum(size => (int)size + 1) < strength; step++)
        {
            var slot = (firstSlot + step) % Places;
            if (slot != newcomerSlot && sizes[slot] != MonsterSize.Large)
                sizes[slot]++;
        }
    }
}
