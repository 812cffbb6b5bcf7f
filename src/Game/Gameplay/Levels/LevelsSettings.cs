/*
 * Turns a running level number into the level to play: its place in the cycle gives the kind, the
 * cycle count helps give its index among that kind, and the kind's LevelsBundle looks the index
 * up. Until Initialize has run the bundles are null, and GetLevelData returns null. The authoring
 * methods edit the lists themselves, but a bundle copies its loop when made, so CreateBundles must
 * run again before edits reach the looped levels.
 */
namespace Game.Configs.Gameplay;

/// <summary>The catalogue of levels, and the cycle of kinds in which they come. Level numbers count from 0.</summary>
internal sealed class LevelsSettings
{
    internal int _cycleSize = 6;
    /// <summary>
    /// Has to equal the number of regular places in a cycle, here places 0 to 3; otherwise the
    /// regular indices would skip or repeat levels.
    /// </summary>
    internal int _regularLevelsCycle = 4;
    internal int _bossLevelIndex = 4;
    internal int _bonusLevelIndex = 5;
    /// <summary>
    /// A step that shares a factor with the loop's length leaves levels out: 3 over nine levels
    /// visits 0, 3, 6 and then 0 again, while over ten it reaches them all.
    /// </summary>
    internal int _regularLoopStep = 3;
    internal int _bonusLoopStep = 2;
    internal int _bossLoopStep = 2;
    internal required List<LevelData> _regularLevels;
    internal required List<LevelData> _creativeLevels;
    internal required List<LevelData> _bonusLevels;
    internal required List<LevelData> _bossLevels;

    private LevelsBundle? _regularLevelsBundle;
    private LevelsBundle? _creativeLevelsBundle;
    private LevelsBundle? _bonusLevelsBundle;
    private LevelsBundle? _bossLevelsBundle;

    public void Initialize() => CreateBundles();

    public void CreateBundles()
    {
        _regularLevelsBundle = new(_regularLevels, _regularLoopStep);
        _creativeLevelsBundle = new(_creativeLevels, loopStep: 0);
        _bonusLevelsBundle = new(_bonusLevels, _bonusLoopStep);
        _bossLevelsBundle = new(_bossLevels, _bossLoopStep);
    }

    public LevelData? GetLevelData(int level)
    {
        var type = GetLevelType(level);
        return GetLevelsBundle(type)?.GetLevel(GetLevelIndex(level, type));
    }

    /// <summary>
    /// Place 0 is matched first because 0 % 4 is also 0 and would make it a boss. With these values
    /// places 1 to 3 are regular, 4 is the boss and 5 the bonus.
    /// </summary>
    public LevelType GetLevelType(int level) => (level % _cycleSize) switch
    {
        0 => LevelType.Regular,
        var place when place % _bossLevelIndex == 0 => LevelType.Boss,
        var place when place % _bonusLevelIndex == 0 => LevelType.Bonus,
        _ => LevelType.Regular,
    };

    /// <summary>Where the level stands among those of its kind.</summary>
    public int GetLevelIndex(int level, LevelType type)
    {
        // Level 13 is cycle 2, place 1, so its regular index is 1 + 4 * 2 = 9; level 10 is cycle
        // 1, place 4, so its boss index is 1.
        var (cycle, place) = Math.DivRem(level, _cycleSize);
        return type == LevelType.Regular ? place + _regularLevelsCycle * cycle : cycle;
    }

    public LevelsBundle? GetLevelsBundle(LevelType type) => type switch
    {
        LevelType.Regular => _regularLevelsBundle,
        LevelType.Bonus => _bonusLevelsBundle,
        LevelType.Creative => _creativeLevelsBundle,
        LevelType.Boss => _bossLevelsBundle,
        _ => null,
    };

    /// <summary>For authoring: replaces the level of that kind and ID, or appends it.</summary>
    public void SaveLevelByID(LevelData data, LevelType type, int id)
    {
        var levels = GetLevels(type);
        var index = levels.FindIndex(level => level.ID == id);
        if (index >= 0)
            levels[index] = data;
        else
            levels.Add(data);
    }

    /// <summary>For authoring: names every level after its ID.</summary>
    public void UpdateNames()
    {
        foreach (var level in _regularLevels.Concat(_creativeLevels).Concat(_bonusLevels).Concat(_bossLevels))
            level.Name = $"Level_{level.ID}";
    }

    private List<LevelData> GetLevels(LevelType type) => type switch
    {
        LevelType.Regular => _regularLevels,
        LevelType.Bonus => _bonusLevels,
        LevelType.Creative => _creativeLevels,
        LevelType.Boss => _bossLevels,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No levels are of that kind."),
    };
}
