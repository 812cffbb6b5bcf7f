/*
 * Reduces the named vibrations to two kinds: Vibrate, with the platform's own length, and Pulse,
 * with a length in milliseconds. Both ask IsFelt first, while ShockPhone and ShockPhoneTime go
 * straight to Platform. The switches live in the current World, so they are shared by all callers
 * there.
 */
namespace Zk;

/// <summary>Vibrations by name. The named ones are silent in the editor, and while <see cref="tapticOn"/> is off.</summary>
public sealed class TapticManager : SingletonBehaviour<TapticManager>
{
    public static ref bool use => ref World.Current.Local<Switches>().Use;

    public static ref bool tapticOn => ref World.Current.Local<Switches>().IsOn;

    /// <summary>
    /// Read anew at each vibration, so a change of tapticOn takes effect with the next one.
    /// </summary>
    private static bool IsFelt => tapticOn && !Application.IsEditor;

    public static void ShockPhone() => Platform.ShockPhone();

    public static void ShockPhoneTime(long milliSeconds) => Platform.ShockPhoneTime(milliSeconds);

    public static void Warning() => Vibrate();

    public static void Failure() => Vibrate();

    public static void Success() => Vibrate();

    public static void Heavy() => Vibrate();

    public static void Default() => Vibrate();

    /// <summary>
    /// The pulses weaken by length alone: 50, 15, 10 and 6 milliseconds.
    /// </summary>
    public static void Medium() => Pulse(50);

    public static void Light() => Pulse(15);

    public static void LittleLight() => Pulse(10);

    public static void Selection() => Pulse(6);

    public static void Vibrate()
    {
        if (IsFelt)
            ShockPhone();
    }

    private static void Pulse(long milliseconds)
    {
        if (IsFelt)
            ShockPhoneTime(milliseconds);
    }

    private sealed class Switches
    {
        public bool Use = true;
        public bool IsOn = true;
    }
}
