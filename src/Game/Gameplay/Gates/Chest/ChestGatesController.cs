/*
 * Plays a chest gate's effects and pays its reward. Each landed key pulses the chest; the last one
 * also shrinks it, fires the fireworks and starts PayOut, which spreads the gems, claims the
 * reward and sends the gems off one after another. The reward is claimed as one sum, so the gems'
 * flight is only for show. Effects of the chest run as routines of the gate, and each gem's
 * movement as a routine of that gem.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Shakes a chest gate at every key, and at the last one bursts it into gems that fly to the counter.</summary>
internal sealed class ChestGatesController : Controller
{
    private readonly List<ChestGateView> _gates;
    private readonly GameModel _model;
    private readonly ChestGatesSettings _settings;
    private readonly GemsAnchorView _gemsAnchor;

    public ChestGatesController(
        List<ChestGateView> gates, GameModel model, ChestGatesSettings settings, GemsAnchorView gemsAnchor)
    {
        _gates = gates;
        _model = model;
        _settings = settings;
        _gemsAnchor = gemsAnchor;

        AddListener(LevelEvents.Restart, OnRestart);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Clear, OnLevelClear);
    }

    private void OnLevelLoaded()
    {
        foreach (var gate in _gates)
        {
            gate.ResetState();
            gate.Charged.AddListener(OnCharged);
            gate.CounterChanged.AddListener(OnCounterChanged);
        }
    }

    /// <summary>
    /// The gates survive a restart, so their listeners stay; adding them again here would make each
    /// key count twice.
    /// </summary>
    private void OnRestart()
    {
        foreach (var gate in _gates)
            gate.ResetState();
    }

    private void OnLevelClear()
    {
        foreach (var gate in _gates)
        {
            gate.Charged.RemoveListener(OnCharged);
            gate.CounterChanged.RemoveListener(OnCounterChanged);
        }
    }

    private void OnCounterChanged(ChargeableGate gate)
    {
        // CounterChanged is raised before Charged, so at the last key this runs before the payout
        // starts. In the reverse order it would stop the payout.
        gate.StopAllRoutines();
        gate.StartRoutine(Tweener.Tween(_settings.PulseDuration, _settings.PulseCurve, ((ChestGateView)gate).SetChestScale));
    }

    private void OnCharged(ChargeableGate charged)
    {
        var gate = (ChestGateView)charged;
        gate.StartRoutine(Tweener.Tween(_settings.HideDuration, Easing.SlowBackIn, progress =>
        {
            // The gate's routines outlive a restart, which must find the chest whole all the same.
            var scale = gate.IsCharged() ? 1 - progress : 1;
            // An easing value below 0, such as -0.1, gives a scale of 1.1, so the chest swells
            // before it shrinks.
            gate.SetChestScale(scale);
            gate.SetRewardsScale(scale);
        }));
        DispatchEvent(BonusEvents.ChestActivated);
        DispatchEvent(GameEvents.FireworksShot);
        gate.PlayFireworksFX();
        gate.StartRoutine(PayOut(gate));
    }

    private IEnumerator PayOut(ChestGateView gate)
    {
        yield return new WaitForSeconds(_settings.GemsSpreadDelay);
        gate.ShowGems();
        DispatchEvent(GameEvents.FireworksExplosion);
        // Started without waiting, so all gems burst at once and the next delay counts from the
        // same moment.
        foreach (var gem in gate.Gems)
            gem.StartRoutine(Spread(gem));

        yield return new WaitForSeconds(_settings.GemsFlyingDelay);

        // A knock-back only pauses the run; the gems hang on until it is known whether the hero runs on or dies.
        while (_model.HeroState == HeroState.Impact)
            yield return null;
        // Claimed before the first gem leaves. In any other state nothing is claimed, though the
        // gems still fly.
        if (_model.HeroState == HeroState.Running)
            DispatchEvent(CollectablesEvents.Claim, new CollectableClaimData(CollectableType.Gem, gate.Rewards));

        var anchor = _gemsAnchor.Position;
        // The nearest gem leaves first. The sort is done in full when the loop begins, so gems
        // that move meanwhile don't change the order.
        foreach (var gem in gate.Gems.OrderBy(gem => Vector3.DistanceSquared(gem.Transform.Position, anchor)))
        {
            // Ends a spread that is still running, as it would go on setting the position against
            // the flight.
            gem.StopAllRoutines();
            gem.StartRoutine(FlyToCounter(gem));
            yield return new WaitForSeconds(_settings.GemsFlyingStep);
        }
    }

    private IEnumerator Spread(GemParticleView gem)
    {
        var place = Chance.Looks.InsideUnitSphere() * _settings.GemsSpreadDistance;
        // The gem is moved before Show clears the trail, or a streak would run from its last place
        // to the chest.
        gem.Transform.LocalPosition = Vector3.Zero;
        gem.Show();
        yield return Tweener.Tween(_settings.GemsSpreadDuration, Easing.GetEasingMethod(_settings.GemsSpreadEasing), progress =>
        {
            gem.Transform.LocalPosition = place * progress;
            gem.Transform.SetLocalRotationY(360 * progress);
        });
    }

    // The anchor is read anew in every frame, as it travels with the camera.
    private IEnumerator FlyToCounter(GemParticleView gem)
    {
        // The start stays fixed in world space while the end moves, so at progress 1 the gem meets
        // the anchor wherever that has gone.
        var start = gem.Transform.Position;
        yield return Tweener.Tween(_settings.GemsFlyingTime, Easing.GetEasingMethod(_settings.GemsFlyingEasing), progress =>
        {
            gem.Transform.Position = Vector3.Lerp(start, _gemsAnchor.Position, progress);
            gem.Transform.SetLocalRotationY(360 * progress);
        });
        // Reached only when the flight is over, so the counter ticks once for each gem that
        // arrives.
        gem.Hide();
        DispatchEvent(GameEvents.CounterTick);
    }
}
