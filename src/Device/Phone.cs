namespace Critterfold.Device;

/// <summary>
/// The phone that the game believes it runs on: the Java classes it asks for, with a channel SDK that shows its pages over
/// the game and replies by engine message.
/// </summary>
public sealed class Phone : IJavaRuntime
{
    private readonly PageQueue _pages;
    private readonly ChannelSdk _sdk;
    private readonly Activity _activity;

    private Phone(World world, DeviceSettings settings)
    {
        Settings = settings;
        _pages = new PageQueue(world);
        _sdk = new ChannelSdk(world, settings, _pages);
        _activity = new Activity(_sdk, settings, _pages);
    }

    public DeviceSettings Settings { get; }

    /// <summary>
    /// The page that covers the game, if any. A video ends by itself; the others wait for a button or the back key.
    /// </summary>
    public Page? Page => _pages.Showing;

    public static Phone Attach(World world, DeviceSettings? settings = null)
    {
        var phone = new Phone(world, settings ?? new DeviceSettings());
        world.Java = phone;
        world.Mediation = new InertMediation(world);
        return phone;
    }

    public IJavaObject? FindClass(string name) => name switch
    {
        "com.sorvane.game.AndroidBridge" when Settings.Bridge == BridgeClass.Primary => _sdk,
        "androidx.appcompat.app.nat.vm.AB" when Settings.Bridge == BridgeClass.Fallback => _sdk,
        Java.PlayerClass => new StaticField("currentActivity", _activity),
        "android.os.Build$VERSION" => new StaticField("SDK_INT", Settings.AndroidLevel),
        "android.os.VibrationEffect" when Settings.AndroidLevel >= VibrationEffectClass.SinceLevel => new VibrationEffectClass(),
        "java.util.HashMap" => new HashMapClass(),
        _ => null,
    };
}
