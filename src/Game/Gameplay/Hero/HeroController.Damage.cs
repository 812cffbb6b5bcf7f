using System.Collections;

namespace Game.Controllers.Gameplay;

// Hits, falling and getting up again.
internal sealed partial class HeroController
{
    // From the fatal hit until the revive. No further hit counts, so one death fails the level once.
    private bool _isFallen;

    private bool IsCompanionDead => _model.IsBossLevel && _model.SquadMonsters is [{ State: MonsterState.DeadOnTrack }, ..];

    private void OnTriggered(Collider other)
    {
        if (other.HasTag(Tags.Obstacle) && _model.HeroState != HeroState.Impact && !_isFallen)
            StartCoroutine(TakeHit(HeroDamageSource.Obstacle, isAlone: _model.SquadMonsters.Count == 0));
    }

    private void OnMonsterDamaged()
    {
        if (!_isFallen)
            StartCoroutine(TakeHit(HeroDamageSource.Squad, isAlone: false));
    }

    private IEnumerator TakeHit(HeroDamageSource source, bool isAlone)
    {
        _model.HeroState = HeroState.Impact;
        DispatchEvent(GameEvents.HeroDamaged, source);

        var isFatal = _isFallen = isAlone || IsCompanionDead;
        var nextClip = isFatal ? AnimationTrigger.Dying : AnimationTrigger.Running;
        StartCoroutine(_clipAnimation.PlaySequence(AnimationTrigger.Damage, nextClip));
        Flash();
        var from = _model.HeroDistance;
        yield return Tweener.Tween(
            _settings.ImpactDuration, Easing.QuadOut, share => _model.HeroDistance = from - _settings.ImpactDistance * share);

        // The squad hears of its own hit after the hero does, so a companion killed by it is only known to be dead now.
        if (!_isFallen && IsCompanionDead)
        {
            isFatal = _isFallen = true;
            _clipAnimation.Play(AnimationTrigger.Dying);
        }

        if (isFatal)
        {
            _model.HeroState = HeroState.Dead;
            _isInputLocked = true;
            DispatchEvent(GameEvents.HeroDead);
        }
        else if (!_isFallen && _model.HeroState == HeroState.Impact)
        {
            // The arena may have taken the hero in meanwhile: running on would bring him to its entrance once more.
            _model.HeroState = HeroState.Running;
        }
    }

    private void Flash() =>
        StartCoroutine(Tweener.Tween(_settings.ImpactEffectDuration, _settings.ImpactEffectCurve, _view.SetImpactEffect));

    private void OnBattleFailed()
    {
        if (_model.SquadMonsters.Count > 0)
            return;
        Flash();
        _clipAnimation.Play(AnimationTrigger.Dying);
        _model.HeroState = HeroState.Dead;
        _isFallen = true;
    }

    private void OnRevive()
    {
        if (_model.HeroState != HeroState.Dead)
            return;
        _isFallen = false;
        _view.PlayUpgradeFX(_settings.ReviveEffectScale);
        if (_model.LevelState == LevelState.Battle)
        {
            _model.HeroState = HeroState.Battle;
            _clipAnimation.Play(AnimationTrigger.Idle);
        }
        else
            StartCoroutine(GatherSpeed());
    }

    private IEnumerator GatherSpeed()
    {
        _model.HeroState = HeroState.Running;
        _model.HeroSpeedMultiplier = 0;
        var run = _clipAnimation.Play(AnimationTrigger.Running);
        yield return new WaitForSeconds(_settings.ReviveAccelerationDelay);
        _isInputLocked = false;
        yield return Tweener.Tween(_settings.ReviveAccelerationDuration, speed => run.Speed = _model.HeroSpeedMultiplier = speed);
    }
}
