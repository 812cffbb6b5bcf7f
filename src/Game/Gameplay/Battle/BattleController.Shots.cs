/*
 * Turns one side's volley into a coroutine per shooter. MonstersAttack pairs each living attacker
 * with a target, Attack decides the outcome and applies it when the shot lands, and Shoot handles
 * turning, flash, flight and hit. Shoot knows nothing of damage, so the same method also serves
 * the shots at the hero. The monsters' State is what links the volleys, as it tells later target
 * choices who is already as good as dead.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

// One volley: choosing targets and firing.
internal sealed partial class BattleController
{
    private const float MinHealth = 0.001f;

    /// <summary>Whom a monster shoots, by health, when nobody stands opposite it.</summary>
    private enum OpponentType
    {
        Highest,
        Lowest,
    }

    /// <summary>
    /// Prefers the living opponent with the same list index, so dead monsters must keep their
    /// places in the list. Otherwise it searches by health, and returns null when no candidate is
    /// left, in which case the attacker holds its fire.
    /// </summary>
    private static MonsterData? GetOpponent(List<MonsterData> opponents, int index, OpponentType type)
    {
        if (index < opponents.Count && IsAlive(opponents[index]))
            return opponents[index];
        var living = opponents.Where(IsAlive);
        return type == OpponentType.Lowest
            ? living.MinBy(monster => monster.Model.Health)
            : living.Where(monster => monster.Model.Health > 0).MaxBy(monster => monster.Model.Health);
    }

    private void MonstersAttack(List<MonsterData> attackers, List<MonsterData> opponents, OpponentType type)
    {
        foreach (var (index, attacker) in attackers.Index())
        {
            if (IsAlive(attacker) && GetOpponent(opponents, index, type) is { } opponent)
                StartCoroutine(Attack(attacker, opponent));
        }
    }

    private IEnumerator Attack(MonsterData attacker, MonsterData opponent)
    {
        // A kill is settled at once, so the rest of the volley picks other targets. Health changes only on landing,
        // so the shots of one volley at one target do not add up.
        var health = opponent.Model.Health - _settings.GetDamage(_model.LevelNumber);
        // A remainder below 0.001 counts as dead, so float rounding cannot keep a monster standing
        // with a sliver of health.
        var kills = health < MinHealth;
        opponent.State = kills ? MonsterState.DeadOnBattle : MonsterState.Battle;

        yield return new WaitForSeconds(Chance.Game.Range(0, _settings.MaxShotDelay));
        // The head position is read after the random delay and then stays fixed, so the shot flies
        // to that point even if the target moves.
        yield return Shoot(attacker, opponent.HeadPosition);
        opponent.Model.Health = health;
        if (kills)
            DispatchEvent(MonsterEvents.Dying, opponent);
    }

    private IEnumerator Shoot(MonsterData attacker, Vector3 target)
    {
        // Runs beside the shot, because the clip may last longer or shorter than the wind-up and
        // flight.
        StartCoroutine(PlayAttack(attacker));
        var start = attacker.HeadPosition;
        var direction = (target - start).Normalized;
        RotateMonster(attacker.View, direction);
        yield return new WaitForSeconds(_settings.ShotDelay);

        var shot = attacker.View.Projectile;
        var facing = Quaternion.LookRotation(direction);
        shot.FlashFX.Transform.SetPose(start + direction * _settings.ShotHitOffset, facing);
        shot.FlashFX.Play();
        shot.ProjectileTransform.SetPose(start, facing);
        shot.Play();
        yield return Tweener.Tween(
            _settings.ShotDuration, progress => shot.ProjectileTransform.Position = Vector3.Lerp(start, target, progress));

        shot.Stop();
        shot.HitFX.Transform.Position = target;
        shot.HitFX.Play();
        DispatchEvent(MonsterEvents.Attack);
    }

    private IEnumerator PlayAttack(MonsterData attacker)
    {
        var attack = attacker.View.PlayAnimation(AnimationTrigger.Attack);
        while (attack.IsRunning)
            yield return null;
        // A monster marked dead meanwhile, or one whose battle is over, is not put back to idle,
        // so that this late step does not override its next clip.
        if (IsAlive(attacker) && _model.LevelState == LevelState.Battle)
            attacker.View.PlayAnimation(AnimationTrigger.Idle);
    }

    private void RotateMonster(MonsterView monster, Vector3 direction) =>
        StartCoroutine(monster.Transform.TurnTo(Quaternion.LookRotation(direction), _settings.RotationDuration, Easing.QuadOut));
}
