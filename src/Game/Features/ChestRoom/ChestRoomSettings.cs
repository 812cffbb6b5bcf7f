namespace Game.Features.ChestRoom;

/// <summary>When the chest room opens, what its chests hold, and how it moves.</summary>
internal sealed class ChestRoomSettings
{
    /// <summary>Before the multiplier, as is the best prize's range.</summary>
    internal required IntRange _gemsRegularPrizeRange;
    internal required IntRange _gemsBestPrizeRange;
    internal required Sprite _gemsBestPrizeSprite;

    /// <summary>Which opening of the first visit, counted from 1, finds the best prize.</summary>
    internal required int _firstIterationWinIndex;

    /// <summary>The same for later visits, by iteration and looped.</summary>
    internal required int[] _bestPrizeWinIndices;

    /// <summary>0 for never.</summary>
    public int LevelsInterval { get; init; } = 3;
    public required float ClaimMultiplier { get; init; }
    public required float HideDelay { get; init; }
    public required float ClickCooldownTime { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float RaysSpeedA { get; init; }
    public required float RaysSpeedB { get; init; }

    /// <summary>Degrees.</summary>
    public required float ShakeAmplitude { get; init; }

    /// <summary>Radians a second.</summary>
    public required float ShakeSpeed { get; init; }
    public float FireworksLifetime { get; init; } = 0.7f;
    public required int KeysForOpenRoom { get; init; }

    /// <summary>Replaces the balance of keys; it is not added to it.</summary>
    public required int KeysFromRewardedVideo { get; init; }
    public required LongFormatter GemsFormatter { get; init; }
    public required LongRoundingRule GemsRoundingRule { get; init; }

    /// <summary><paramref name="chestIndex"/> counts the visit's openings from 1, whichever chests they were.</summary>
    public bool IsBestPrize(int iteration, int chestIndex) =>
        chestIndex == (iteration == 0 ? _firstIterationWinIndex : _bestPrizeWinIndices.GetLooped(iteration));

    public RewardType GetBestPrizeType() => RewardType.Gems;
    public Sprite GetBestPrizeSprite() => _gemsBestPrizeSprite;
    public int GetBestPrizeValue(Random random) => _gemsBestPrizeRange.GetRandomValue(random);

    public RewardType GetRegularPrizeType() => RewardType.Gems;
    public Sprite? GetRegularPrizeSprite() => null;
    public int GetRegularPrizeValue(Random random) => _gemsRegularPrizeRange.GetRandomValue(random);
}
