/*
 * Maps each impact event to a preset, shakes the camera through the impulse source and plays the
 * preset's vibration. A preset with a cooldown makes later impacts count for nothing, vibration
 * included, until its shake has run out or a level is loaded or restarted.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Shakes the camera, and the phone, on impacts.</summary>
internal sealed class EarthquakeController : Controller
{
    private readonly ImpulseSource _impulse;
    private readonly GameModel _model;
    private readonly EarthquakeSettings _settings;
    private readonly IVibrationManager _vibration;
    private bool _isCooldown;

    public EarthquakeController(ImpulseSource impulse, GameModel model, EarthquakeSettings settings, IVibrationManager vibration)
    {
        _impulse = impulse;
        _model = model;
        _settings = settings;
        _vibration = vibration;

        AddListener(GameEvents.Earthquake, () => Apply(settings.DefaultPreset));
        AddListener(GameEvents.FinalKick, () => Apply(settings.FinalKickPreset));
        AddListener(GameEvents.MultiplierReached, () => Apply(settings.MultiplierPreset));
        AddListener(GameEvents.WallCollided, () => Apply(settings.MultiplierPreset));
        AddListener(BigBossEvents.BattleFailed, () => Apply(settings.BigBossPreset));
        AddListener(BigBossEvents.BattleWin, () => Apply(settings.BigBossPreset));
        AddListener(LevelEvents.Loaded, EndCooldown);
        AddListener(LevelEvents.Restart, EndCooldown);
    }

    private void Apply(EarthquakePreset preset)
    {
        if (_isCooldown)
            return;

        // Once the level is completed the camera stays still, but the phone may still vibrate. No
        // cooldown starts then either, as only Shake sets it.
        if (_model.LevelState != LevelState.Completed)
            Shake(preset);
        if (_model.IsVibrationEnabled)
            _vibration.PlayVibration(preset.Vibration);
    }

    private void Shake(EarthquakePreset preset)
    {
        _impulse.AmplitudeGain = preset.Amplitude;
        _impulse.FrequencyGain = preset.Frequency;
        _impulse.Randomize = preset.Randomize;
        // The flag replaces both times together, so a preset that sets it and leaves one time out
        // gets 0 for that one.
        _impulse.SustainTime = preset.CustomTimings ? preset.SustainTime : _settings.DefaultSustainTime;
        _impulse.DecayTime = preset.CustomTimings ? preset.DecayTime : _settings.DefaultDecayTime;
        _impulse.Fire();
        if (!preset.Cooldown)
            return;

        _isCooldown = true;
        // The lock spans the whole shake: an attack of 0.05 with the default 0.1 for sustain and
        // for decay blocks impacts for 0.25 seconds.
        DelayedCall(_impulse.AttackTime + _impulse.SustainTime + _impulse.DecayTime, EndCooldown);
    }

    private void EndCooldown() => _isCooldown = false;
}
