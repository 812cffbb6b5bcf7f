namespace Game.Configs.Gameplay;

/// <summary>The live monsters: their bodies, costs, health, places in the squad and at the arena, and effects.</summary>
internal sealed class MonstersSettings
{
    internal required SplinePosition[] _smallSquadOffset;
    internal required SplinePosition[] _largeSquadOffset;
    internal required float[] _healthPoints;
    internal required MonsterSettingsData[] _data;

    private Dictionary<MonsterType, MonsterSettingsData> _dataByType = [];

    public required Template<MonsterView> MonsterPrefab { get; init; }
    public required float RotationTime { get; init; }
    public required MonsterSize FastFightingSize { get; init; }

    /// <summary>How much faster than <see cref="LocalSpeed"/> a new recruit hurries to its place.</summary>
    public required float ActivationSpeedMultiplier { get; init; }

    /// <summary>How far a monster moves within the formation in one physics step.</summary>
    public required float LocalSpeed { get; init; }
    public required float OffsetLerp { get; init; }

    /// <summary>How far a monster walks into the arena in one frame.</summary>
    public required float RunningSpeedZ { get; init; }
    public required float MaxMoveOffsetX { get; init; }
    public required float MaxHeroMoveOffsetX { get; init; }
    public required Vector3 CompanionPosition { get; init; }
    public required SplinePosition BossSquadPosition { get; init; }

    public required float PositionSpacing { get; init; }
    public required float PositionOffset { get; init; }
    public required Vector3 BigBossFightPosition { get; init; }

    public required int SmallMonsterCost { get; init; }
    public required int MediumMonsterCost { get; init; }
    public required int LargeMonsterCost { get; init; }

    public required Color HighlightColor { get; init; }
    public required float HighlightValue { get; init; }
    public required float DesaturateDelay { get; init; }
    public required float DesaturateDuration { get; init; }
    public required Color UpgradeColor { get; init; }
    public required float UpgradeStartScale { get; init; }
    public required float UpgradeDuration { get; init; }
    public required Color DowngradeColor { get; init; }
    public required float DowngradeStartScale { get; init; }
    public required float DowngradeDuration { get; init; }
    public required Curve PulseCurve { get; init; }
    public required float PulseDuration { get; init; }

    public SplinePosition GetCenterSquadPosition => _largeSquadOffset[0];

    public void Initialize() => _dataByType = _data.ToDictionary(data => data.Type);

    public MonsterSettingsData GetMonsterData(MonsterType type) => _dataByType[type];

    /// <summary>How many balls recruit a monster of the size.</summary>
    public int GetCost(MonsterSize size) => size switch
    {
        MonsterSize.Small => SmallMonsterCost,
        MonsterSize.Medium => MediumMonsterCost,
        MonsterSize.Large => LargeMonsterCost,
        _ => 0,
    };

    public float GetHealthPoints(MonsterSize size) => _healthPoints.ElementAtOrDefault((int)size);

    /// <summary>A place in the running squad, relative to the hero. One beyond the formation is the hero's own.</summary>
    public SplinePosition GetSquadPosition(int index, int total)
    {
        var places = total == 3 ? _largeSquadOffset : _smallSquadOffset;
        return index >= 0 && index < places.Length ? places[index] : default;
    }

    /// <summary>A place in a side's row, in the arena's frame.</summary>
    public Vector3 GetFightPosition(int index, int total, MonsterCategory category) => new(
        PositionSpacing * (index - (total - 1) * 0.5f), 0, category == MonsterCategory.Bad ? PositionOffset : -PositionOffset);
}
