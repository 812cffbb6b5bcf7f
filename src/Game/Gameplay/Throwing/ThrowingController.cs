/*
 * Each gate trigger may start one throw, if the player has the item, the gate still needs charge
 * and enough time has passed since the last throw. Throw takes a view from the pool of the gate's
 * item type and places it at the hero's hand; the Fly coroutine then moves it to the gate, updates
 * the shown count and returns it to the pool.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>While the hero stands in a gate's lane, throws what the gate takes into it, one item after another.</summary>
internal sealed partial class ThrowingController : Controller
{
    private const string LayerName = "Throwables";

    private readonly GameModel _model;
    private readonly ThrowingSettings _settings;
    private readonly OrderedDictionary<CollectableType, Pool> _poolByType;
    // In double: after days of play a float's steps outgrow the pace of throwing.
    private double _lastShotTime;

    public ThrowingController(GameModel model, ThrowingSettings settings)
    {
        _model = model;
        _settings = settings;

        var layer = new SceneObject(LayerName).Spawn().Transform;
        // The mode is read once, here; the ball pool keeps this prefab from then on.
        var ball = model.IsSnarecapMode ? settings.SnarecapPrefab : settings.GetPrefab(CollectableType.Ball);
        _poolByType = new()
        {
            [CollectableType.Ball] = new(ball, layer),
            [CollectableType.Energy] = new(settings.GetPrefab(CollectableType.Energy), layer),
            [CollectableType.Key] = new(settings.GetPrefab(CollectableType.Key), layer),
        };

        AddListener(LevelEvents.Restart, Reset);
        AddListener(GameEvents.GateTriggered, OnGateTriggered);
    }

    private void Reset()
    {
        foreach (var pool in _poolByType.Values)
            pool.Reset();
        // Stopped flights never reach their DisposeInstance, which would put away a second time
        // what the pools have just taken back.
        StopAllCoroutines();
    }

    private void OnGateTriggered(ChargeableGate gate)
    {
        if (!_model.HasCollectable(gate.ThrowableType) || !gate.IsNotCharged())
            return;

        // For example, with a ChargeDuration of 2 and a MaxDelay of 0.2, a capacity of 40 gives
        // 0.05 s between throws, or 0.025 s at double hero speed; a capacity of 5 would give 0.4
        // and is capped at 0.2.
        if (Time.PreciseElapsed - _lastShotTime > _settings.GetDelay(gate.Capacity) / _model.HeroSpeedMultiplier)
            Throw(gate);
    }

    private void Throw(ChargeableGate gate)
    {
        var target = gate.TargetPosition;
        var aim = Quaternion.LookRotation(target - _model.HeroPosition);
        // The z axis of aim points from the hero to the target, so HandLength reaches towards the
        // gate and the random offset goes sideways.
        var hand = aim * new Vector3(_settings.OffsetRange.GetRandomValue(), 0, _settings.HandLength);

        // Only Ball, Energy and Key have pools; a gate asking for another type would throw here.
        var pool = _poolByType[gate.ThrowableType];
        var item = pool.GetInstance();
        item.Transform.Position = _model.HeroPosition + Vector3.UnitY * _settings.HeroHeight + hand;
        item.Transform.LookAt(target);
        StartCoroutine(Fly(item, pool, gate, target));
        _lastShotTime = Time.PreciseElapsed;
    }

    // The gate counts an item when it is thrown, so that none is wasted, but shows that count when it lands.
    private IEnumerator Fly(ThrowableView item, Pool pool, ChargeableGate gate, Vector3 target)
    {
        // Each flight keeps its own count, so several items in the air each show the right one on
        // landing.
        var counter = gate.DecreaseCounter();
        DispatchEvent(CollectablesEvents.Thrown, gate.ThrowableType);
        yield return null;

        item.PlayTrail();
        // The exact comparison works because MoveTowards returns the target itself once the step
        // covers the remaining distance. ThrowSpeed must be above 0 or the flight never ends.
        while (item.Transform.Position != target)
        {
            item.Transform.Position = Vector3.MoveTowards(item.Transform.Position, target, _settings.ThrowSpeed * Time.Delta);
            yield return null;
        }

        item.PlayCollectFX();
        item.StopTrail();
        StartCoroutine(Tweener.TweenValue(1, 0, _settings.SizeTweenTime, scale => item.LocalTransform.SetScale(scale)));
        gate.SetCounterValue(counter);
        // The shrinking runs alongside this wait, so HideDelay should not be shorter than
        // SizeTweenTime, or the tween would still be scaling an item already back in the pool.
        yield return new WaitForSeconds(_settings.HideDelay);

        pool.DisposeInstance(item);
    }
}
