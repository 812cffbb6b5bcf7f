namespace Game.Configs.Gameplay;

/// <summary>How far the hero runs while each kind of obstacle goes through one cycle.</summary>
internal sealed class ObstaclesSettings
{
    internal required ObstacleData[] _data;

    private Dictionary<ObstacleType, float>? _stepByType;

    /// <summary>Of two entries for one kind, the later counts.</summary>
    public float GetObstacleStep(ObstacleType type) =>
        (_stepByType ??= _data.GroupBy(data => data.Type).ToDictionary(kind => kind.Key, kind => kind.Last().Step))[type];

    internal sealed record ObstacleData(ObstacleType Type, float Step);
}
