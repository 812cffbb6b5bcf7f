using System.Runtime.CompilerServices;

namespace Zk;

/// <summary>Asks a web service where the player's IP address is.</summary>
public static class Location
{
    private const string Service = "The location lookup";

    /// <summary>The last reply; null before the first, and after one that failed or could not be read.</summary>
    public static ref LocationInfo? info => ref World.Current.Local<StrongBox<LocationInfo?>>().Value;

    public static void GetLocationInfo()
    {
        var settings = ChannelSettings.Current;
        if (!ChannelSettings.Has(settings.locationHost, nameof(settings.locationHost), Service)
            || !ChannelSettings.Has(settings.locationAccessKey, nameof(settings.locationAccessKey), Service))
            return;

        var key = Uri.EscapeDataString(settings.locationAccessKey);
        GameCtrl.inst.LoadWebText($"{settings.locationHost.TrimEnd('/')}/location/ip?ak={key}&coor=bd09ll", onGetText);
    }

    /// <summary>The reply tells where the player is, so the log has only its size and status.</summary>
    public static void onGetText(string txt)
    {
        info = Json.TryRead<LocationInfo>(txt, out var read) ? read : null;
        Log.Info($"GetLocationInfo response: {txt.Length} characters, status {info?.status.ToString() ?? "unreadable"}");
    }
}
