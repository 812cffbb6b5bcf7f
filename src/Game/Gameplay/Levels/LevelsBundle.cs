namespace Game.Configs.Gameplay;

/// <summary>The levels of one kind: played once in order, then round and round in strides, without the tutorials.</summary>
internal sealed class LevelsBundle(IReadOnlyList<LevelData> levels, int loopStep)
{
    private readonly LevelData[] _loop = [.. levels.Where(level => !level.IsTutorial)];

    /// <summary>Null past the end of a list that has nothing to loop.</summary>
    public LevelData? GetLevel(int index)
    {
        if (index < levels.Count)
            return levels[index];
        return _loop.Length == 0 ? null : _loop[(long)(index - levels.Count) * loopStep % _loop.Length];
    }
}
