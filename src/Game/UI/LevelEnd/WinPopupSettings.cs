namespace Game.Configs.UI;

/// <summary>The part of the gauge that reaches <paramref name="MaxAngle"/> degrees to either side.</summary>
internal readonly record struct GaugeWedgeData(float Multiplier, float MaxAngle);

/// <summary>The win popup's timings, and its gauge.</summary>
internal sealed class WinPopupSettings
{
    public required LongFormatter RewardsFormatter { get; init; }
    public required float ScoreTweenDuration { get; init; }
    public required float ScoreTweenDelay { get; init; }

    /// <summary>From a claim until the popup closes.</summary>
    public required float HideDelay { get; init; }

    /// <summary>Counted from 0.</summary>
    public required int GaugeAvailableFromLevel { get; init; }

    /// <summary>In radians a second.</summary>
    public required float GaugeSpeed { get; init; }

    public required float GaugeMaxAngle { get; init; }

    /// <summary>From the middle outwards.</summary>
    public required GaugeWedgeData[] GaugeWedges { get; init; }

    public float GetGaugeMultiplier(float angle)
    {
        foreach (var wedge in GaugeWedges)
        {
            if (wedge.MaxAngle >= MathF.Abs(angle))
                return wedge.Multiplier;
        }

        return GaugeWedges[^1].Multiplier;
    }
}
