namespace Brisklane.Analytics;

/// <summary>The body of a tracking post. The field names are its JSON keys.</summary>
public sealed class BrisklaneTracking
{
    public string idfa = "";
    public string bundle_id = "";
    public string session_id = "";
    public string os = "";
    public string build = "";
    public List<Metrics> metrics = [];
}

/// <summary>One event; <see cref="ts"/> is its Unix time in seconds.</summary>
public sealed class Metrics
{
    public string evt = "";
    public string value = "";
    public string ts = "";
}
