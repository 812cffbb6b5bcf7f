/*
 * Turns each Growth value into the companion's state. A negative value kills it; any other may
 * raise one Upgrade or Downgrade, then sets the size in the model and a target scale, which Update
 * eases towards. The companion is the first good monster at load, and is let go when the
 * controller is disabled. A lost duel kills it too, by the same Kill but with another state.
 */
namespace Game.Features.BigBoss;

/// <summary>Applies growth to the companion: its size, its scale within that size, and its death.</summary>
internal sealed class MonsterGrowthController : Controller, IUpdatable
{
    private readonly GameModel _model;
    private readonly MonsterGrowthSettings _settings;
    /// <summary>
    /// Null when the squad was empty at load or the controller is disabled; growth and death are
    /// then ignored.
    /// </summary>
    private MonsterData? _monsterData;
    private VelkanCoroutine? _highlight;
    private float _prevValue;
    private float _currentScale;
    private float _targetScale;
    private bool _isEffectCooldown;

    public MonsterGrowthController(GameModel model, MonsterGrowthSettings settings)
    {
        _model = model;
        _settings = settings;

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(MonsterEvents.Growth, OnGrowth);
        AddListener(BigBossEvents.BattleFailed, () => Kill(MonsterState.DeadOnBattle));
    }

    public void Update(float deltaTime)
    {
        if (_currentScale != _targetScale)
            SetScale(float.Lerp(_currentScale, _targetScale, Maths.Smooth(_settings.GrowthLerpSpeed * deltaTime)));
    }

    protected override void OnDisabled() => _monsterData = null;

    private void OnLevelLoaded()
    {
        _monsterData = _model.GoodMonsters.FirstOrDefault();
        Reset();
    }

    private void Reset()
    {
        _prevValue = 0;
        _model.CompanionSize = MonsterSize.Small;
        // Target and current scale are set together, so the change is immediate and Update stays
        // idle.
        SetScale(_targetScale = 1);
    }

    private void OnGrowth(float value)
    {
        if (_monsterData is not { } companion)
            return;

        // Leaves before the size, scale and previous value are touched, so a death changes none of
        // them.
        if (value < 0)
        {
            Kill(MonsterState.DeadOnTrack);
            DispatchEvent(MonsterEvents.CompanionDying);
            return;
        }

        // One growth value moves the companion by one size at most, however large the jump.
        if (_settings.IsUpgradeAvailable(companion.Size, value))
            Evolve(MonsterEvents.Upgrade);
        else if (_settings.IsDowngradeAvailable(companion.Size, value))
            Evolve(MonsterEvents.Downgrade);

        // Read after Evolve, so that a size changed by listeners during the event is the one used.
        _model.CompanionSize = companion.Size;
        _targetScale = _settings.GetMonsterScale(companion.Size, value);
        // Evolve has just set the cooldown, so an evolving companion takes its new scale at once
        // and without a highlight, as do later changes until the cooldown ends. Otherwise the
        // scale is eased and the colour flashes; an unchanged value gets the downgrade colour.
        if (_isEffectCooldown)
            SetScale(_targetScale);
        else
            Highlight(companion.View, value > _prevValue ? _settings.UpgradeColor : _settings.DowngradeColor);
        _prevValue = value;
    }

    private void Evolve(VelkanEvent step)
    {
        DispatchEvent(step);
        _isEffectCooldown = true;
        DelayedCall(_settings.EffectCooldown, () => _isEffectCooldown = false);
    }

    private void Highlight(MonsterView view, Color color)
    {
        // Two running fades would write the same shader values in turn, so the older one is
        // stopped.
        StopCoroutine(_highlight);
        _highlight = StartCoroutine(Tweener.TweenValue(_settings.EffectValue, 0, _settings.EffectDuration, strength =>
        {
            var block = view.GetPropertyBlock();
            block.SetColor(ShaderProperty.HighlightColor, color);
            block.SetFloat(ShaderProperty.Highlight, strength);
            view.ApplyPropertyBlock();
        }));
    }

    private void Kill(MonsterState state)
    {
        if (_monsterData == null)
            return;

        // Set before the event, so listeners can tell a death on the track from one in battle.
        _monsterData.State = state;
        DispatchEvent(MonsterEvents.Dying, _monsterData);
    }

    private void SetScale(float scale)
    {
        _currentScale = scale;
        _monsterData?.View.SetScale(scale);
    }
}
