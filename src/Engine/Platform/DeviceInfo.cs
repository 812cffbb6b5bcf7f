using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>The machine the game runs on. The graphics values stay 0 unless whoever owns the renderer sets them.</summary>
public sealed class DeviceInfo
{
    private const string IdKey = "device_id";

    public static DeviceInfo Current => World.Current.Device;

    // Both are asked for when first wanted: the first call into the runtime's native library waits while another thread
    // loads a library, which at the start is the graphics driver, for some 20 ms.
    public string Model => field ??= $"Desktop-{RuntimeInformation.OSArchitecture}";
    public string OperatingSystem { get => field ??= RuntimeInformation.OSDescription; set; }
    public int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public int SystemMemoryMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public int GraphicsMemoryMb { get; set; }
    public int GraphicsVendorId { get; set; }

    /// <summary>A desktop has none, which by convention is all zeros.</summary>
    public string AdvertisingId { get; } = Guid.Empty.ToString();

    /// <summary>Asked whether any network is up; that is no promise that a host answers.</summary>
    public Func<bool> IsOnline { get; set; } = NetworkWatch.IsUp;

    /// <summary>New for every run.</summary>
    public string SessionId => field ??= Guid.NewGuid().ToString("N");

    /// <summary>
    /// Drawn at random when first asked for and kept in the preferences, so it tells nothing about the machine.
    /// </summary>
    public string UniqueId
    {
        get
        {
            if (Prefs.GetString(IdKey) == "")
            {
                Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
                Prefs.Save();
            }
            return Prefs.GetString(IdKey);
        }
    }

    /// <summary>The plain vibration that needs no Java. A desktop has no motor, so it goes to the log.</summary>
    public void Vibrate() => Log.Info("[Device] vibrate");
}
