using System.Runtime.CompilerServices;

namespace Brisklane;

/// <summary>
/// The SDK's build settings, from "publishersettings.json" among the streaming assets. None has a built-in value.
/// </summary>
public sealed class PublisherSettings
{
    private const string FileName = "publishersettings.json";

    /// <summary>The web API's address up to its paths, scheme included.</summary>
    public string apiHost = "";

    public string sharedSecret = "";
    public string mediationSdkKey = "";

    /// <summary>Stands in for the device's advertising id in the editor.</summary>
    public string editorAdvertisingId = "";

    public static PublisherSettings Current => World.Current.Local<StrongBox<PublisherSettings>>().Value ??= Load();

    /// <summary>Whether the value is there; if not, the log says which setting the service lacks.</summary>
    internal static bool Has(string value, string setting, string service)
    {
        if (!string.IsNullOrWhiteSpace(value))
            return true;

        Log.Warning($"{service} sends nothing: \"{setting}\" is not set in {FileName}.");
        return false;
    }

    internal bool CanReachApi(string service) =>
        Has(apiHost, nameof(apiHost), service) && Has(sharedSecret, nameof(sharedSecret), service);

    internal string AddressOf(string path) => apiHost.TrimEnd('/') + path;

    private static PublisherSettings Load()
    {
        var file = new WebRequest(Path.Combine(Application.StreamingAssets, FileName)).SendAndWait();
        return Json.TryRead<PublisherSettings>(file.Text, out var settings) ? settings : new PublisherSettings();
    }
}
