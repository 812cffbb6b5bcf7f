/*
 * Runs the tapping duel as one number, the power, which wins at 1 and loses at 0. BattleStarted
 * opens it; from then on OnTap pushes the power up, Update drains it and places the beam, and
 * whichever of Push and Drain reaches an end stops the duel and raises BattleWin or BattleFailed.
 * A revive during the battle replays the duel in auto mode, where the power only rises. Reset
 * returns all this state to the start and must come before a new duel.
 */
using System.Collections;

namespace Game.Features.BigBoss;

/// <summary>The duel: taps push the beams' meeting point towards the boss, who pushes back.</summary>
internal sealed class AttackEffectController : Controller, IUpdatable
{
    private readonly AttackEffectView _view;
    private readonly GameModel _model;
    private readonly AttackEffectSettings _settings;
    private float _progress;
    /// <summary>
    /// What the beam shows. It trails _progress on a gain, and never decides the result.
    /// </summary>
    private float _visualProgress;
    /// <summary>
    /// Scales the boss's push: 0 while the beam appears, then up to 1, and beyond that after the
    /// angry timeout.
    /// </summary>
    private float _decreasePowerMultiplier;
    private bool _isDuelling;
    private bool _isTimeout;
    private bool _isAutoMode;

    public AttackEffectController(AttackEffectView view, GameModel model, AttackEffectSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(BigBossEvents.BattleStarted, Start);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Revive, OnRevive);
        AddListener(TouchEvents.TouchBegan, OnTap);
    }

    public void Update(float deltaTime)
    {
        if (!_isDuelling)
            return;

        if (_isAutoMode)
        {
            Push(_settings.PowerAutoIncreaseStep * deltaTime);
            _visualProgress = _progress;
        }
        else
        {
            // Taps come at the player's pace whatever the frame rate, so the boss pushes back by the clock, which counts a
            // slow frame in full up to a tenth of a second, and not by the tick's shorter time.
            Drain(Time.Delta);

            // A gain is eased in; a loss shows at once.
            _visualProgress = MathF.Min(_progress, Maths.Lerp(_visualProgress, _progress, _settings.PowerLerpSpeed * deltaTime));
        }

        // Still runs in the frame in which Push or Drain ends the duel, so the beam is drawn at
        // the end it reached.
        PlaceBeam();
        _view.Animate(_settings, _model.CameraPosition);
    }

    protected override void OnDisabled() => Reset();

    private void Reset()
    {
        _isDuelling = _isTimeout = _isAutoMode = false;
        _decreasePowerMultiplier = 0;
        _progress = _visualProgress = _settings.StatProgressValue;
        StopAllCoroutines();
        _view.Hide();
    }

    private void Start()
    {
        _isDuelling = true;
        StartCoroutine(ShowBeam());
        DelayedCall(_settings.BossAngryTimeout, () => _isTimeout = true);
    }

    private void OnRevive()
    {
        // Deaths on the track are revived without a duel.
        if (_model.LevelState != LevelState.Battle)
            return;

        Reset();
        DelayedCall(_settings.ReviveDelay, Start);
        // Set after Reset, which clears it; Start leaves it alone, so the delayed duel begins in
        // auto mode.
        _isAutoMode = true;
    }

    private void OnTap()
    {
        // With time stopped, as under the exit popup, the boss cannot push back.
        if (_isAutoMode || !_isDuelling || Time.Scale == 0)
            return;

        Push(_settings.PowerIncreaseStep);
        DispatchEvent(BigBossEvents.PowerCharge);
    }

    private void Push(float power)
    {
        _progress = Maths.Clamp01(_progress + power);
        if (_progress < 1)
            return;

        // The duel is closed before the event goes out, so further taps are ignored and the win is
        // raised once.
        Stop();
        _view.PlayRightExplosion();
        DispatchEvent(BigBossEvents.BattleWin);
    }

    private void Drain(float deltaTime)
    {
        // Grows without a limit: at an angry speed of 0.5, two seconds add 1, which doubles a full
        // push of 1.
        if (_isTimeout)
            _decreasePowerMultiplier += _settings.BossAngrySpeed * deltaTime;

        // Aggressive enemies give the fastest drain, that of a small companion, whatever its real
        // size.
        var speed = _settings.GetDecreaseSpeed(_model.IsAggressiveEnemies ? MonsterSize.Small : _model.CompanionSize);
        // At a speed of 0.2 and a multiplier of 0.5, a tenth of a second costs 0.01.
        _progress = Maths.Clamp01(_progress - speed * deltaTime * _decreasePowerMultiplier);
        if (_progress > 0)
            return;

        Stop();
        _view.PlayLeftExplosion();
        DispatchEvent(BigBossEvents.BattleFailed);
    }

    private void Stop()
    {
        _isDuelling = false;
        // Ends ShowBeam first, since it and HideBeam would both set the beam's scale.
        StopAllCoroutines();
        StartCoroutine(HideBeam());
    }

    private void PlaceBeam()
    {
        var from = _model.GoodMonsters[0].ShotPosition;
        _view.Transform.SetPose(from, Quaternion.LookRotation(_model.BossPosition - from));
        _view.SetDistance(Vector3.Distance(from, _model.BossPosition));
        _view.SetProgress(_visualProgress);
    }

    private IEnumerator ShowBeam()
    {
        PlaceBeam();
        _view.Show();
        yield return Tweener.Tween(_settings.ShowDuration, Easing.QuadOut, _view.SetScale);

        // Up to here the multiplier is 0, so taps already count while the boss takes nothing back.
        DispatchEvent(BigBossEvents.AttackStarted);
        yield return Tweener.Tween(_settings.ShowDuration, Easing.QuadOut, ramp => _decreasePowerMultiplier = ramp);
    }

    private IEnumerator HideBeam()
    {
        yield return Tweener.TweenValue(1, 0, _settings.HideDuration, Easing.QuadOut, _view.SetScale);
        yield return new WaitForSeconds(_settings.HideDelay);
        _view.Hide();
    }
}
