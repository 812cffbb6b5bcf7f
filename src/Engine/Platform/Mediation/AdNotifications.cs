namespace Critterfold.Engine;

/// <summary>What the mediation SDK tells of one format's ads. Listeners add themselves, and only the SDK invokes.</summary>
public sealed class AdNotifications
{
    public Action<AdInfo>? Loaded { get; set; }
    public Action? LoadFailed { get; set; }
    public Action<AdInfo>? Displayed { get; set; }
    public Action<AdInfo>? DisplayFailed { get; set; }
    public Action<AdInfo>? Clicked { get; set; }
    public Action<AdInfo>? Expanded { get; set; }

    /// <summary>Comes before <see cref="Hidden"/>, and only for a video watched to its end.</summary>
    public Action<AdInfo>? RewardReceived { get; set; }

    public Action<AdInfo>? Hidden { get; set; }
    public Action<AdInfo>? RevenuePaid { get; set; }
}

/// <summary>The ad that a notification is about.</summary>
public sealed record AdInfo(string AdUnitId, AdFormat Format, string NetworkName)
{
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = "";
}
