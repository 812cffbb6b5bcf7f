namespace Critterfold.Device;

/// <summary>The running activity. It also answers for the SDK, for a game that finds no bridge class.</summary>
internal sealed class Activity(ChannelSdk sdk, DeviceSettings settings, PageQueue pages) : JavaObject
{
    private readonly Vibrator _vibrator = new();

    public override object? Invoke(string method, ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "getSystemService" when arguments is [string service]:
                return service == "vibrator" ? _vibrator : null;
            case "screenDebugDialog" when arguments is []:
                pages.Show(Notices.Debug(settings));
                return null;
            default:
                return sdk.Invoke(method, arguments);
        }
    }
}
