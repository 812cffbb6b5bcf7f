namespace Game.Controllers.UI;

/// <summary>Turns taps into the power of the final kick.</summary>
internal sealed class PowerBarController : Controller, IUpdatable
{
    private readonly PowerBarView _view;
    private readonly GameModel _model;
    private readonly PowerBarSettings _settings;
    private readonly AgainRewardPopupView _bonusPopup;
    private float _value;
    private State _state;

    public PowerBarController(PowerBarView view, GameModel model, PowerBarSettings settings, AgainRewardPopupView bonusPopup)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _bonusPopup = bonusPopup;
        view.HideImmediately();

        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(BonusEvents.ChestReached, Offer);
        AddListener(BattleEvents.Win, Offer);
        AddListener(TouchEvents.TouchBegan, OnTap);
    }

    private enum State
    {
        Disabled,
        Idle,
        Charging,
    }

    // The charge ends on the clock, which counts a slow frame in full up to a tenth of a second; the tick's time stops at
    // less, and a slow machine would keep more of its charge.
    public void Update(float deltaTime)
    {
        if (_state == State.Charging)
            SetValue(_value - _settings.DecreaseSpeed * Time.Delta);
    }

    private void Reset()
    {
        _state = State.Disabled;
        SetValue(0);
        _view.HideImmediately();
        StopAllCoroutines();
    }

    private void Offer()
    {
        _state = State.Idle;
        _view.ShowTween();
    }

    private void OnTap()
    {
        // With time stopped, as under the exit popup, the bar would fill without draining. The bonus offer that a video
        // can leave open over a battle takes its own taps: its claim would start the charge unseen.
        if (_state == State.Disabled || Time.Scale == 0 || _bonusPopup.SceneObject.ActiveSelf)
            return;

        if (_state == State.Idle)
        {
            _state = State.Charging;
            DispatchEvent(GameEvents.PowerStartCharging);
            DelayedCall(_settings.ChargeDuration, Finish);
        }

        SetValue(_value + _settings.IncreaseStep);
        DispatchEvent(GameEvents.PowerCharge);
        if (_value < 1)
            return;

        StopAllCoroutines();
        Finish();
    }

    private void Finish()
    {
        _state = State.Disabled;
        DispatchEvent(GameEvents.PowerCharged);
        DelayedCall(_settings.HideDelay, () => _view.HideTween());
    }

    private void SetValue(float value)
    {
        _model.Power = _value = Maths.Clamp01(value);
        _view.SetValue(_value);
    }
}
