namespace Game.Configs.Gameplay;

/// <summary>The light's angles to the hero, in degrees about the vertical.</summary>
internal sealed class SunSettings
{
    public float ChangeAngleDuration { get; init; } = 1;
    public float DefaultAngle { get; init; } = 35;

    /// <summary>For the screens that look the figures in the face.</summary>
    public float PosingAngle { get; init; } = 180;
}
