/*
 * Turns upgrades, downgrades and obstacle hits into size changes for the squad, each shown by an
 * animation, an effect and a flash of colour. A hit takes one size from a monster, and a small one
 * dies and leaves the squad; on boss levels the hit is passed on as an event instead. The visual
 * changes run as coroutines, after the data has changed.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

// Growing, shrinking and dying. On the road a monster's size is its health.
internal sealed partial class MonstersController
{
    private void OnUpgrade()
    {
        foreach (var monster in _model.SquadMonsters)
        {
            var clip = monster.State == MonsterState.Battle ? AnimationTrigger.Idle : AnimationTrigger.Running;
            if (monster.IsActive && monster.Size != MonsterSize.Large)
                Upgrade(monster, monster.Size + 1, clip);
        }
    }

    /// <summary>
    /// Never kills: a small monster stays small and only shows the hit, unlike in ApplyDamage.
    /// </summary>
    private void OnDowngrade()
    {
        foreach (var monster in _model.SquadMonsters)
        {
            if (monster.IsActive)
                Downgrade(monster, monster.Size == MonsterSize.Small ? MonsterSize.Small : monster.Size - 1);
        }
    }

    private void OnHeroDamage(HeroDamageSource source)
    {
        if (source != HeroDamageSource.Obstacle)
            return;

        // Backwards, because the dead leave the list.
        for (var i = _model.SquadMonsters.Count - 1; i >= 0; i--)
            ApplyDamage(_model.SquadMonsters[i]);
    }

    /// <summary>
    /// A large monster survives two hits, to medium and to small, and dies at the third.
    /// </summary>
    private void ApplyDamage(MonsterData monster)
    {
        if (_model.IsBossLevel)
            DispatchEvent(MonsterEvents.ApplyDamage);
        else if (monster.Size != MonsterSize.Small)
            Downgrade(monster, monster.Size - 1);
        else
            KillOnTrack(monster);
    }

    /// <summary>
    /// Counter, list and set must change together, and before the indices are recalculated, since
    /// those are read from the list. The new state also ends the monster's movement along the road.
    /// </summary>
    private void KillOnTrack(MonsterData monster)
    {
        _model.MonstersCounter--;
        _model.SquadMonsters.Remove(monster);
        _model.SquadHashSet.Remove(monster.Type);
        monster.State = MonsterState.DeadOnTrack;
        foreach (var controller in _goodControllersPool.Controllers)
            controller.RecalculateMonsterIndices();
        OnMonsterDying(monster);
    }

    private void OnMonsterDying(MonsterData monster) => StartCoroutine(Die(monster.View));

    private void Upgrade(MonsterData monster, MonsterSize size, AnimationTrigger trigger)
    {
        monster.SetSize(size);
        monster.View.PlayAnimationImmediately(trigger);
        monster.View.PlayUpgradeFX();
        Highlight(monster.View, _settings.UpgradeColor, _settings.UpgradeDuration, _settings.UpgradeStartScale);
    }

    private void Downgrade(MonsterData monster, MonsterSize size)
    {
        monster.SetSize(size);
        monster.View.PlayHitFX();
        StartCoroutine(monster.View.PlayAnimationSequence(AnimationTrigger.Damage, AnimationTrigger.Running));
        Highlight(monster.View, _settings.DowngradeColor, _settings.DowngradeDuration, _settings.DowngradeStartScale);
    }

    /// <summary>
    /// Flashes the colour at full strength and fades it out while the scale returns to 1. Values
    /// set in the block show once ApplyPropertyBlock has run.
    /// </summary>
    private void Highlight(MonsterView view, Color color, float duration, float startScale)
    {
        var block = view.GetPropertyBlock();
        block.SetColor(ShaderProperty.HighlightColor, color);
        StartCoroutine(Tweener.Tween(duration, progress =>
        {
            // float.Lerp does not clamp, so an eased value above 1 overshoots: from 0.8, a value
            // of 1.1 gives 1.02.
            view.SetContainerScale(float.Lerp(startScale, 1, Easing.SlowBackOut(progress)));
            block.SetFloat(ShaderProperty.Highlight, 1 - Easing.QuadIn(progress));
            view.ApplyPropertyBlock();
        }));
    }

    /// <summary>
    /// Drains the body's colour after a delay while the tint rises to HighlightValue. The body is
    /// not hidden here; that happens when its controller is disabled.
    /// </summary>
    private IEnumerator Die(MonsterView view)
    {
        view.PlayAnimation(AnimationTrigger.Dying);
        view.PlayHitFX();
        var block = view.GetPropertyBlock();
        block.SetColor(ShaderProperty.HighlightColor, _settings.HighlightColor);
        yield return new WaitForSeconds(_settings.DesaturateDelay);
        yield return Tweener.Tween(_settings.DesaturateDuration, progress =>
        {
            block.SetFloat(ShaderProperty.Desaturate, progress);
            block.SetFloat(ShaderProperty.Highlight, _settings.HighlightValue * progress);
            view.ApplyPropertyBlock();
        });
    }
}
