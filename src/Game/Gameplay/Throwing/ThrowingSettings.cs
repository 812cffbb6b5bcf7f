namespace Game.Configs.Gameplay;

/// <summary>How items fly from the hero into gates. Times are seconds.</summary>
internal sealed class ThrowingSettings
{
    internal required ThrowablePrefabData[] _prefabs;

    private Dictionary<CollectableType, Template<ThrowableView>>? _prefabsDictionary;

    public required float SizeTweenTime { get; init; }

    /// <summary>From landing until the item goes back to its pool.</summary>
    public required float HideDelay { get; init; }

    public required float ThrowSpeed { get; init; }
    public required float HeroHeight { get; init; }
    public required float HandLength { get; init; }

    /// <summary>The time in which a large gate is filled, whatever its capacity.</summary>
    public required float ChargeDuration { get; init; }

    /// <summary>The longest pause between two throws, which sets the pace for small gates.</summary>
    public required float MaxDelay { get; init; }

    /// <summary>The sideways scatter of the point where a throw starts.</summary>
    public required FloatRange OffsetRange { get; init; }

    /// <summary>Thrown in place of the listed ball in snarecap mode.</summary>
    public required Template<ThrowableView> SnarecapPrefab { get; init; }

    public Template<ThrowableView> GetPrefab(CollectableType type) =>
        (_prefabsDictionary ??= _prefabs.ToDictionary(data => data.Type, data => data.Prefab))[type];

    public float GetDelay(int capacity) => MathF.Min(MaxDelay, ChargeDuration / capacity);
}

/// <summary>What flies for one kind of item.</summary>
internal sealed record ThrowablePrefabData(CollectableType Type, Template<ThrowableView> Prefab);
