/*
 * Writes level and monster tables to the log from the live services. PrintLevels only asks for
 * each level's type and index. RunMonstersTest plays through the unlocking of species, level by
 * level, and leaves the casts of regular levels to PrintCast.
 */
namespace Game.Features.Debugging;

/// <summary>Printouts for tuning. Call one from <see cref="OnStateLoaded"/> while it is wanted.</summary>
internal sealed class UnitTestsController : Controller
{
    private const int PrintedLevels = 100;

    private readonly MonstersService _monsters;
    private readonly LevelsSettings _levels;

    public UnitTestsController(MonstersService monsters, LevelsSettings levels)
    {
        _monsters = monsters;
        _levels = levels;
        AddListener(MonsterEvents.StateLoaded, OnStateLoaded);
    }

    public void PrintLevels()
    {
        for (var level = 0; level < PrintedLevels; level++)
        {
            var type = _levels.GetLevelType(level);
            // Levels count from 0 in the services and from 1 in the printout.
            Log.Warning($"LEVEL {level + 1}: {type}, Index: {_levels.GetLevelIndex(level, type)}");
        }
    }

    /// <summary>Lists each level's cast for a player who takes every species offered. It uses up the monster progress.</summary>
    public void RunMonstersTest()
    {
        // Ends when no locked species is left. The level rises in each pass, also in those that
        // unlock nothing.
        for (var level = 0; _monsters.GetNextLockedMonster() is var next and not MonsterType.Unknown; level++)
        {
            Log.Warning($"--- LEVEL {level + 1} ---");
            // Printed before this level's purchase, so the team is drawn from what was unlocked
            // earlier.
            if (_levels.GetLevelType(level) == LevelType.Regular)
                PrintCast(level);
            // The progress is not full yet, so the species stays locked and the next level adds to
            // it.
            if (_monsters.UpdateMonsterProgress(next).Max < 1)
                continue;

            _monsters.PurchaseMonster(next);
            Log.Warning($"<color=white>UNLOCK: {next}</color>");
        }
    }

    private void OnStateLoaded()
    {
    }

    private void PrintCast(int level)
    {
        var enemies = _monsters.GetBadMonsters(level);
        // One slot for each gate, in the order of the gates. The level must have data.
        MonsterIndex[] slots = [.. _levels.GetLevelData(level)!.Gates.Select(gate => gate.MonsterIndex)];
        var squad = _monsters.GetGoodMonsters(slots, level, enemies.GetTypes());
        Log.Warning($"<color=yellow>BOSS: {string.Join(", ", enemies.GetTypes())}</color>");
        Log.Warning($"<color=yellow>SIZES: {string.Join(", ", enemies.GetSizes())}</color>");
        Log.Warning($"<color=#00FF00>TEAM: {string.Join(", ", squad.Distinct())}</color>");
    }
}
