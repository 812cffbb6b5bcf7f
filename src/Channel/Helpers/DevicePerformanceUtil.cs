/*
 * Sorts the device into one of three classes by its graphics vendor, processor count and memory,
 * then applies a picture quality. One ModifySettingsBasedOnPerformance picks among engine levels
 * given by index; the other goes through SetQualitySettings, which builds the settings itself.
 * Both replace the quality of the current Stage.
 */
namespace Zk;

public enum DevicePerformanceLevel
{
    Low,
    Mid,
    High,
}

/// <summary>
/// The members must keep the order of DevicePerformanceLevel, since one enum is cast to the other
/// by value.
/// </summary>
public enum QualityLevel
{
    Low,
    Mid,
    High,
}

/// <summary>Classes the device by what it says of itself, and sets the picture's quality to suit.</summary>
public static class DevicePerformanceUtil
{
    private const int IntegratedGraphicsVendor = 0x8086;

    /// <summary>
    /// The first matching arm wins, so four processors mean Low whatever the memory. With eight
    /// processors, another vendor, 6000 MB of graphics memory and 6000 MB of system memory, High
    /// fails and Mid matches.
    /// </summary>
    public static DevicePerformanceLevel GetDevicePerformanceLevel() => DeviceInfo.Current switch
    {
        { GraphicsVendorId: IntegratedGraphicsVendor } or { ProcessorCount: < 5 } => DevicePerformanceLevel.Low,
        { GraphicsMemoryMb: >= 6000, SystemMemoryMb: >= 8000 } => DevicePerformanceLevel.High,
        { GraphicsMemoryMb: >= 2000, SystemMemoryMb: >= 4000 } => DevicePerformanceLevel.Mid,
        _ => DevicePerformanceLevel.Low,
    };

    /// <summary>Takes the engine's quality level whose index is given for this device's class.</summary>
    public static void ModifySettingsBasedOnPerformance(int lowQuality, int midQuality, int highQuality) =>
        Stage.Current.Quality = Quality.Level(GetDevicePerformanceLevel() switch
        {
            DevicePerformanceLevel.Low => lowQuality,
            DevicePerformanceLevel.Mid => midQuality,
            _ => highQuality,
        });

    public static void ModifySettingsBasedOnPerformance() => SetQualitySettings((QualityLevel)GetDevicePerformanceLevel());

    public static void SetQualitySettings(QualityLevel qualityLevel)
    {
        var (isLow, isHigh) = (qualityLevel == QualityLevel.Low, qualityLevel == QualityLevel.High);
        Stage.Current.Quality = new Quality
        {
            PixelLightCount = isLow ? 2 : 4,
            DroppedMipmaps = isLow ? 1 : Stage.Current.Quality.DroppedMipmaps,
            AntiAliasing = isLow ? 0 : isHigh ? 8 : 2,
            SoftParticles = isHigh,
            RealtimeReflectionProbes = !isLow,
            BillboardsFaceCameraPosition = !isLow,
            Shadows = isLow ? ShadowQuality.None : isHigh ? ShadowQuality.All : ShadowQuality.HardOnly,
            VerticalSyncCount = isLow ? 0 : 2,
        };
    }
}
