/*
 * Checks how a running level number is turned into a level, using short made-up lists whose names
 * show which entry was picked.
 */
namespace Critterfold.Game.Tests;

public sealed class LevelCycleTests
{
    private readonly LevelsSettings _levels = new()
    {
        _regularLevels = Levels("R", 9, tutorials: 2),
        _bossLevels = Levels("Boss", 3),
        _bonusLevels = Levels("Bonus", 3),
        _creativeLevels = [],
    };

    /// <summary>
    /// The bundles must exist before a level is looked up. xUnit builds the class anew for each
    /// test, so a saved level does not leak into another.
    /// </summary>
    public LevelCycleTests() => _levels.CreateBundles();

    /// <summary>
    /// Each six levels are four regular ones, a boss and a bonus. After R8 the seven levels R2 to
    /// R8 loop in strides of 3: R2, R5, R8, R4, R7, R3, R6.
    /// </summary>
    [Theory]
    [InlineData(0, "R0 R1 R2 R3 Boss0 Bonus0 R4 R5 R6 R7 Boss1 Bonus1")]
    [InlineData(12, "R8 R2 R5 R8 Boss2 Bonus2 R4 R7 R3 R6 Boss0 Bonus0 R2 R5 R8 R4 Boss2 Bonus2")]
    public void Levels_follow_the_cycle_then_loop_in_strides_without_the_tutorials(int first, string names) =>
        Assert.Equal(names.Split(),
            Enumerable.Range(first, names.Split().Length).Select(level => _levels.GetLevelData(level)!.Name));

    [Fact]
    public void The_highest_level_number_still_finds_a_level() => Assert.False(_levels.GetLevelData(int.MaxValue)!.IsTutorial);

    [Fact]
    public void A_kind_with_nothing_to_loop_yields_no_level() =>
        Assert.Null(_levels.GetLevelsBundle(LevelType.Creative)!.GetLevel(0));

    [Fact]
    public void Saving_a_level_replaces_the_one_of_its_id_or_appends()
    {
        _levels.SaveLevelByID(new LevelData { ID = 1, MaxSquadSize = 2 }, LevelType.Boss, 1);
        // No boss level has ID 8, so this one is appended, and its name follows the ID and not its
        // place in the list.
        _levels.SaveLevelByID(new LevelData { ID = 8, MaxSquadSize = 3 }, LevelType.Boss, 8);
        _levels.UpdateNames();

        Assert.Equal(
            [("Level_0", 0), ("Level_1", 2), ("Level_2", 0), ("Level_8", 3)],
            _levels._bossLevels.Select(level => (level.Name, level.MaxSquadSize)));
    }

    private static List<LevelData> Levels(string prefix, int count, int tutorials = 0) =>
        [.. Enumerable.Range(0, count).Select(id => new LevelData { ID = id, Name = prefix + id, IsTutorial = id < tutorials })];
}
