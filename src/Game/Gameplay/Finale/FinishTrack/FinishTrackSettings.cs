namespace Game.Configs.Gameplay;

/// <summary>The track under the walls, which lights up as the boss passes.</summary>
internal sealed class FinishTrackSettings
{
    public required Vector3 ArenaOffset { get; init; }
    public required float SegmentLength { get; init; }
    public required float ShowSegmentsDuration { get; init; }
    public required int TotalSegments { get; init; }

    /// <summary>Added to the far half of a lit segment.</summary>
    public required float SecondColorBrightness { get; init; }

    /// <summary>An unlit segment's near half; <see cref="TrackColorB"/> is its far half.</summary>
    public required Color TrackColorA { get; init; }

    public required Color TrackColorB { get; init; }
    public required Gradient TrackGradient { get; init; }
    public required Template<FinishTrackSegmentView> SegmentPrefab { get; init; }
    public required Template<FinishTrackEndSegmentView> EndPrefab { get; init; }

    public float TrackLength => SegmentLength * TotalSegments;
    public float TrackColliderLength => SegmentLength * (TotalSegments + 1);
}
