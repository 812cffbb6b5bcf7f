namespace Zk;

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
