namespace Game.Configs.Gameplay;

/// <summary>How pick-ups move on the road and vanish when taken. Times are seconds.</summary>
internal sealed class CollectablesSettings
{
    internal required CollectablesAnimationPreset[] _presets;

    public required float SizeTweenTime { get; init; }
    public required float HideDelay { get; init; }

    public CollectablesAnimationPreset? GetPreset(CollectableType type) => Array.Find(_presets, preset => preset.Type == type);
}

/// <param name="MovingSpeedY">Radians a second.</param>
/// <param name="DistanceFactor">Seconds of lead for each metre of road, which makes a row bob as a wave.</param>
/// <param name="RotationSpeed">Degrees a second.</param>
internal sealed record CollectablesAnimationPreset(
    CollectableType Type, float MovingAmplitudeY, float MovingSpeedY, float DistanceFactor, float RotationSpeed);
