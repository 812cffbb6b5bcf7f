namespace Game.Features.Infra;

internal static class DeviceUtil
{
    /// <summary>No supported device counts as slow.</summary>
    public static bool IsSlowDevice() => false;
}
