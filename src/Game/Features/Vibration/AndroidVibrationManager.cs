/*
 * Plays each vibration type as a single shot or a waveform through Android's vibrator service. The
 * constructor fetches the vibrator and, from SDK 26 on, the VibrationEffect class. PlayVibration
 * limits the rate and picks the pattern; PlayShot and PlayWaveform then use the effect class if
 * there is one, else the older calls without amplitudes. If the setup fails, the vibrator stays
 * null and later calls do nothing.
 */
namespace Game.Features.Vibration;

/// <summary>Drives the system vibrator. A pattern asked for too soon after the last is dropped, not delayed.</summary>
internal sealed class AndroidVibrationManager : IVibrationManager
{
    private const int LightAmplitude = 16;
    private const int NormalAmplitude = 32;
    private const int MediumAmplitude = 64;
    private const int HeavyAmplitude = 128;
    /// <summary>
    /// VibrationEffect came with SDK 26; asking for the class on an older system would fail the
    /// whole setup.
    /// </summary>
    private const int ModernSdkVersion = 26;
    private const long ShotLength = 25;
    private const float MinIntervalSec = 0.05f;
    /// <summary>
    /// Both waveform calls take the index to repeat from, and -1 plays the pattern once.
    /// </summary>
    private const int NoRepeat = -1;
    private const string VibrateCommand = "vibrate";
    private const string WaveformCommand = "createWaveform";
    private const string OneShotCommand = "createOneShot";
    private const string CancelCommand = "cancel";

    private static readonly long[] DoubleTimings = [50, 50];
    private static readonly long[] TripleTimings = [50, 25, 50, 25, 50];
    /// <summary>
    /// Paired by index with TripleTimings, so the two must keep the same length: 50 ms at 64, 25 at
    /// 1, 50 at 32, 25 at 1, 50 at 16, which is three fading pulses with barely felt gaps.
    /// </summary>
    private static readonly int[] TripleAmplitudes = [MediumAmplitude, 1, NormalAmplitude, 1, LightAmplitude];
    private static readonly int[] HeavyTripleAmplitudes = [255, 1, HeavyAmplitude, 1, MediumAmplitude];

    private readonly IJavaObject? _vibrator;

    /// <summary>Null on older systems, which cannot vary the strength.</summary>
    private readonly IJavaObject? _vibrationEffect;

    private readonly int _defaultAmplitude = 1;
    // In double, as a float's steps outgrow the interval after days of play.
    private double _lastTimeStamp;

    public AndroidVibrationManager()
    {
        try
        {
            var activity = Java.CurrentActivity ?? throw new JavaException("There is no current activity.");
            var vibrator = activity.Call<IJavaObject>("getSystemService", "vibrator");
            var sdkVersion = Java.Class("android.os.Build$VERSION").Get<int>("SDK_INT");
            if (sdkVersion >= ModernSdkVersion)
            {
                _vibrationEffect = Java.Class("android.os.VibrationEffect");
                // Android's DEFAULT_AMPLITUDE is -1. As a factor it would turn DoubleAmplitude
                // into -64, outside the 1 to 255 that an effect accepts; raised to 1, it gives 64.
                _defaultAmplitude = Math.Max(1, _vibrationEffect.Get<int>("DEFAULT_AMPLITUDE"));
            }

            // Assigned only once the SDK queries have passed, so that an exception in any of them
            // leaves the field null and the manager silent.
            _vibrator = vibrator;
            Log.Info($"[AndroidVibrationManager] is initialized with SDK version: {sdkVersion}");
            Log.Info($"[AndroidVibrationManager] Default amplitude: {_defaultAmplitude}");
        }
        catch (JavaException exception)
        {
            DeviceInfo.Current.Vibrate();
            Log.Error($"[AndroidVibrationManager] {exception.Message}");
        }
    }

    private int DoubleAmplitude => _defaultAmplitude * MediumAmplitude;

    public void PlayVibration(VibrationType type)
    {
        // The interval counts across types: a Heavy 0.03 s after a Light is lost. A lost one does
        // not restart the interval.
        if (Time.PreciseRealtime - _lastTimeStamp < MinIntervalSec)
            return;

        _lastTimeStamp = Time.PreciseRealtime;
        switch (type)
        {
            case VibrationType.Light: PlayShot(LightAmplitude); break;
            case VibrationType.Normal: PlayShot(NormalAmplitude); break;
            case VibrationType.Medium: PlayShot(MediumAmplitude); break;
            case VibrationType.Heavy: PlayShot(HeavyAmplitude); break;
            case VibrationType.Double: PlayWaveform(DoubleTimings, [DoubleAmplitude, DoubleAmplitude]); break;
            case VibrationType.Triple: PlayWaveform(TripleTimings, TripleAmplitudes); break;
            case VibrationType.HeavyTriple: PlayWaveform(TripleTimings, HeavyTripleAmplitudes); break;
        }
    }

    public void StopAllVibrations() => _vibrator?.Call(CancelCommand);

    private void PlayShot(int amplitude)
    {
        // The older call takes only a length, so on such systems Light and Heavy both come out as
        // the same 25 ms shot.
        if (_vibrationEffect == null)
            _vibrator?.Call(VibrateCommand, ShotLength);
        else
            _vibrator?.Call(VibrateCommand, _vibrationEffect.Call<IJavaObject>(OneShotCommand, ShotLength, amplitude));
    }

    private void PlayWaveform(long[] timings, int[] amplitudes)
    {
        // The older call takes the timings alone, so Triple and HeavyTriple, which differ only in
        // amplitudes, feel alike there.
        if (_vibrationEffect == null)
            _vibrator?.Call(VibrateCommand, timings, NoRepeat);
        else
            _vibrator?.Call(VibrateCommand, _vibrationEffect.Call<IJavaObject>(WaveformCommand, timings, amplitudes, NoRepeat));
    }
}
