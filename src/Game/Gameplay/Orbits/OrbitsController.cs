/*
 * Runs the final kick as coroutines started by events. A win or a reached chest starts one endless
 * Charge per survivor, which follows the model's power; PowerCharged makes Shoot end those loops
 * and start one Shot each, with Hide shrinking the spent effects. Restart and Loaded stop whatever
 * is running. The effects themselves belong to each monster's OrbitView.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Grows an orb over each surviving monster while the player charges, then fires them for the final kick.</summary>
internal sealed class OrbitsController : Controller
{
    private readonly GameModel _model;
    private readonly OrbitsSettings _settings;

    public OrbitsController(GameModel model, OrbitsSettings settings)
    {
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Restart, StopAllCoroutines);
        AddListener(LevelEvents.Loaded, StopAllCoroutines);
        AddListener(BattleEvents.Win, StartCharging);
        AddListener(BonusEvents.ChestReached, StartCharging);
        AddListener(GameEvents.PowerCharged, Shoot);
    }

    /// <summary>
    /// The index is the place in the whole squad, taken before the dead are dropped: if the middle
    /// one of three is dead, the others keep 0 and 2. The query is lazy, so each loop sees the
    /// states of that moment.
    /// </summary>
    private IEnumerable<(int Index, MonsterData Monster)> Survivors =>
        _model.SquadMonsters.Index().Where(entry => entry.Item.State != MonsterState.DeadOnBattle);

    private static IEnumerator Hide(ParticleSystem effect, float duration)
    {
        // From its own size: starting at 1 would make the orb jump as it goes.
        var orb = effect.Transform;
        yield return Tweener.TweenValue(orb.GetScale(), 0, duration, Easing.QuadOut, scale => orb.SetScale(scale));
        effect.Stop();
    }

    private Vector3 StartPointOf(MonsterView view) =>
        view.Transform.Position + view.Transform.Rotation * _settings.StartPointOffset;

    private void StartCharging()
    {
        foreach (var (_, monster) in Survivors)
            StartCoroutine(Charge(monster.View));
    }

    private IEnumerator Charge(MonsterView view)
    {
        var orbit = view.Orbit!;
        var scale = _settings.ChargeScaleRange.Min;
        orbit.Show();
        orbit.ChargeFX.Play();
        // Has no exit of its own; only stopping the coroutines ends it.
        while (true)
        {
            var goal = _settings.ChargeScaleRange.Evaluate(_model.Power);
            var rate = goal > scale ? _settings.IncreasePowerLerp : _settings.DecreasePowerLerp;
            // Closes a share of the gap each frame: a rate of 5 and a frame of 0.02 seconds cover
            // a tenth of it.
            scale = Maths.Lerp(scale, goal, rate * Time.Delta);
            orbit.ChargeFX.Transform.SetScale(scale);
            orbit.ChargeFX.Transform.Position = StartPointOf(view);
            yield return null;
        }
    }

    private void Shoot()
    {
        // Must come before the shots start, or it would stop them too. A Charge left running would
        // also fight Hide over the same scale.
        StopAllCoroutines();
        foreach (var (index, monster) in Survivors)
        {
            DispatchEvent(GameEvents.PowerShot);
            StartCoroutine(Shot(monster.View, index));
        }

        // Waits as long as the spheres fly, so the kick comes as they arrive.
        DelayedCall(_settings.ShotDuration, () => DispatchEvent(GameEvents.FinalKick));
    }

    private IEnumerator Shot(MonsterView view, int index)
    {
        var orbit = view.Orbit!;
        StartCoroutine(Hide(orbit.ChargeFX, _settings.HideChargeDuration));

        // Start and end are fixed at launch, so a monster that moves afterwards does not bend the
        // flight.
        var start = StartPointOf(view);
        var target = _model.IsBonusLevel ? _model.ChestPosition : _model.BossPosition;
        var end = target + view.Transform.Rotation * _settings.EndPointOffset;
        var sphere = orbit.SphereFX.Transform;
        orbit.SphereFX.Play();
        sphere.SetScale(orbit.SphereScale * _settings.SphereScaleRange.Evaluate(_model.Power));
        yield return Tweener.Tween(_settings.ShotDuration, progress => sphere.Position = Vector3.Lerp(start, end, progress));

        StartCoroutine(Hide(orbit.SphereFX, _settings.HideSphereDuration));
        // Staggers the bursts: with a delay of 0.1, squad places 0 and 2 wait 0 and 0.2 seconds.
        yield return new WaitForSeconds(_settings.NovaDelay * index);

        if (index == 0)
            DispatchEvent(GameEvents.PowerExplosion);
        orbit.NovaFX.Transform.SetScale(orbit.NovaScale * _settings.NovaScaleRange.Evaluate(_model.Power));
        orbit.NovaFX.Transform.Position = end;
        orbit.NovaFX.Play();
    }
}
