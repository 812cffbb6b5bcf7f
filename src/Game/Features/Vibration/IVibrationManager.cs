namespace Game.Features.Vibration;

internal enum VibrationType
{
    Light,
    Normal,
    Medium,
    Heavy,
    Double,
    Triple,
    HeavyTriple,
}

/// <summary>The device's haptics. Callers check the player's vibration switch themselves.</summary>
internal interface IVibrationManager
{
    void PlayVibration(VibrationType type);
}
