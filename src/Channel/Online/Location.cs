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

    public static void onGetText(string txt)
    {
        Log.Info($"GetLocationInfo response: {txt}");
        info = Json.TryRead<LocationInfo>(txt, out var read) ? read : null;
    }
}

/// <summary>The service's reply. The field names, here and in its parts, are its JSON keys.</summary>
public sealed class LocationInfo
{
    public string address = "";
    public LocationContent content = new();
    public int status;
}

public sealed class LocationContent
{
    public string address = "";
    public LocationAddressDetail address_detail = new();
    public LocationPoint point = new();
}

public sealed class LocationAddressDetail
{
    public string city = "";
    public int city_code;
    public string district = "";
    public string province = "";
    public string street = "";
    public string street_number = "";
}

public sealed class LocationPoint
{
    public string x = "";
    public string y = "";
}
