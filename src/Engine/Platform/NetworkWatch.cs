using System.Net.NetworkInformation;

namespace Critterfold.Engine;

/// <summary>
/// Whether any network is up, kept off the game's thread. Asking the system reads and parses its tables of interfaces and
/// routes: the first time, in the frame that starts a level, that costs some 12 ms; each time after, half a millisecond and
/// some 65 KB.
/// </summary>
public static class NetworkWatch
{
    private static readonly Lazy<Task<bool>> Watching = new(() => Task.Run(Watch));
    private static volatile bool _isUp;

    /// <summary>So that the first question finds its answer ready.</summary>
    public static void Start() => _ = Watching.Value;

    public static bool IsUp()
    {
        // Where the system tells of no changes, every question goes to it, as it would without this.
        if (!Watching.Value.Result)
            return NetworkInterface.GetIsNetworkAvailable();
        return _isUp;
    }

    /// <summary>False if the system will not tell of changes, or cannot be asked.</summary>
    private static bool Watch()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += OnChanged;
            _isUp = NetworkInterface.GetIsNetworkAvailable();
            return true;
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            NetworkChange.NetworkAvailabilityChanged -= OnChanged;
            return false;
        }
    }

    // Asked again rather than told: an answer from before the change may land after it. This runs on the runtime's own
    // thread, where a fault would end the game.
    private static void OnChanged(object? sender, NetworkAvailabilityEventArgs change)
    {
        try
        {
            _isUp = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            _isUp = change.IsAvailable;
        }
    }
}
