namespace Critterfold.Device;

/// <summary>The log, which stands in for whatever a desktop cannot send, show or do.</summary>
internal static class DeviceLog
{
    public static void Write(string text) => Log.Info($"[Device] {text}");
}
