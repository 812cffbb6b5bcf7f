namespace Game.Configs.Gameplay;

/// <summary>How the cameras' common target follows the hero and moves on to the arena and the boss.</summary>
internal sealed class CameraSettings
{
    /// <summary>The share of the hero's sideways offset that the camera follows.</summary>
    public required float OffsetScale { get; init; }
    public required float OffsetLerpSpeed { get; init; }
    public required float BossFocusDuration { get; init; }
    public required float ArenaReachingDuration { get; init; }

    /// <summary>The share of the way to its goal that the follow offset goes in one physics step.</summary>
    public required float FollowLerpSpeed { get; init; }

    /// <summary>Where the running camera stands; on a boss level it backs away to the maximum as the companion grows.</summary>
    public required Vector3 FollowMinOffset { get; init; }
    public required Vector3 FollowMaxOffset { get; init; }
}
