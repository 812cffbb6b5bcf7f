/*
 * Serves one list of pick-ups of a single type. Loading a level resets the items, aligns them with
 * the road, records what Update needs to animate them and subscribes to their triggers; clearing
 * it drops the subscriptions. A touch leads to Collect, which shrinks and hides the item and
 * reports its type. A restart only resets the items, keeping subscriptions and animation data.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Bobs and turns the pick-ups of one kind, and reports each one that the hero or the squad takes.</summary>
internal sealed class CollectablesController : Controller, IUpdatable
{
    private readonly IEnumerable<CollectableView> _items;
    private readonly CollectableType _type;
    private readonly CollectablesSettings _settings;
    private readonly RoadService _roadService;
    private readonly CollectablesAnimationPreset? _animationPreset;
    private readonly List<ItemAnimationData> _animationData = [];

    public CollectablesController(CollectablesList list, CollectablesSettings settings, RoadService roadService)
    {
        (_items, _type) = list;
        _settings = settings;
        _roadService = roadService;
        _animationPreset = settings.GetPreset(_type);

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Clear, OnLevelClear);
    }

    public void Update(float deltaTime)
    {
        // A kind without a preset stands still but can still be collected.
        if (_animationPreset is not { } preset)
            return;

        // In double: in float, after days of play, the wave would move in steps.
        var time = Time.PreciseElapsed;
        var turn = Quaternion.Euler(0, deltaTime * preset.RotationSpeed, 0);
        foreach (var (visual, distance) in _animationData)
        {
            // Distance along the road acts as a head start in time, so the bobbing runs down the
            // road as a wave. With speed 2 and factor 0.5, items 2 units apart differ by 2 * (2 *
            // 0.5) = 2 radians.
            var phase = preset.MovingSpeedY * (time + distance * preset.DistanceFactor);
            visual.SetLocalY(preset.MovingAmplitudeY * (float)Math.Sin(phase));
            // Normalizing each time keeps rounding errors from building up over many small turns
            // and distorting the rotation.
            if (preset.RotationSpeed != 0)
                visual.LocalRotation = Quaternion.Normalize(turn * visual.LocalRotation);
        }
    }

    private void OnLevelLoaded()
    {
        _animationData.Clear();
        Reset();
        foreach (var item in _items)
        {
            // Projected once per load, as the item itself does not move; only its inner visual is
            // animated.
            var projection = _roadService.GetProjectionData(item.Transform.Position);
            item.Transform.SetLocalRotationY(projection.Rotation);
            _animationData.Add(new(item.LocalTransform, projection.Distance));
            item.Triggered.AddListener(Collect);
        }
    }

    private void OnLevelClear()
    {
        foreach (var item in _items)
            item.Triggered.Clear();
    }

    private void Reset()
    {
        // Stopped before the views are reset, since a shrink still in progress would overwrite the
        // restored scale.
        StopAllCoroutines();
        foreach (var item in _items)
            item.ResetView();
    }

    /// <summary>
    /// The collider goes off at the first touch, so another squad member cannot take the item again
    /// while it shrinks. The event is sent at once, without waiting for the shrink or the hiding.
    /// </summary>
    private void Collect(CollectableView item)
    {
        StartCoroutine(Tweener.TweenValue(1, 0, _settings.SizeTweenTime, scale => item.LocalTransform.SetScale(scale)));
        DelayedCall(_settings.HideDelay, item.Hide);
        item.PlayCollectFX();
        item.DisableCollider();
        DispatchEvent(CollectablesEvents.Received, _type);
    }

    private readonly record struct ItemAnimationData(Transform Transform, float Distance);
}
