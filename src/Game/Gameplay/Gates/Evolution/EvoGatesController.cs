/*
 * Swings the arrows of open evolution gates and slides the movable ones, and turns what the gates
 * report into game events. When a level is loaded, each gate is reset, listened to and measured
 * along the road; the per-frame update then relies on that stored distance. A restart resets the
 * gates but leaves the listeners in place, and these come off when the level is cleared.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Opens, animates and slides the evolution gates, and resizes the squad when the hero passes one.</summary>
internal sealed class EvoGatesController : Controller, IUpdatable
{
    private readonly List<EvoGateView> _gates;
    private readonly GameModel _model;
    private readonly EvoGatesSettings _settings;
    private readonly RoadService _roadService;

    public EvoGatesController(List<EvoGateView> gates, GameModel model, EvoGatesSettings settings, RoadService roadService)
    {
        _gates = gates;
        _model = model;
        _settings = settings;
        _roadService = roadService;

        AddListener(LevelEvents.Restart, OnRestart);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Clear, OnLevelClear);
    }

    public void Update(float deltaTime)
    {
        foreach (var gate in _gates)
        {
            // A gate of another type than Chargeable counts as open from the start. A closed one
            // holds its arrow at 0 and its timer still, so the swing later begins at sin(0) = 0
            // without a jump.
            var isOpen = gate.Type != EvoGateType.Chargeable || gate.IsCharged();
            gate.SetArrowY(isOpen ? _settings.ArrowAmplitudeY * (float)Math.Sin(gate.Timer * _settings.ArrowSpeedY) : 0);
            if (isOpen)
                gate.Timer += deltaTime;

            // The slide follows the hero's distance, not time, so a hit that throws him back also
            // moves the gate back along its swing. With a gate at 50 and an offset of 10, the sine
            // is 0 when he is at 40.
            var ahead = gate.Distance - _settings.DistanceOffset - _model.HeroDistance;
            if (gate.IsMovable)
                gate.SetOffset(_settings.MaxMovingOffset * MathF.Sin(ahead * _settings.MovingSpeed));
        }
    }

    private void OnLevelLoaded()
    {
        foreach (var gate in _gates)
        {
            Reset(gate);
            gate.Charged.AddListener(OnCharged);
            gate.Passed.AddListener(OnPassed);
            gate.Distance = _roadService.GetDistance(gate.Transform.Position);
        }
    }

    private void OnRestart()
    {
        // The listeners from loading stay attached; stopping the coroutines ends an opening that
        // was still under way.
        _gates.ForEach(Reset);
        StopAllCoroutines();
    }

    private void OnLevelClear()
    {
        foreach (var gate in _gates)
        {
            gate.Charged.RemoveListener(OnCharged);
            gate.Passed.RemoveListener(OnPassed);
        }
    }

    private void Reset(EvoGateView gate)
    {
        gate.ResetState();
        gate.SetColorPreset(_settings.GetColorPreset(gate.Type));
        gate.Timer = 0;
    }

    private void OnCharged(ChargeableGate gate)
    {
        // The signal carries the base type. The cast holds because the listener is attached to
        // evolution gates alone.
        StartCoroutine(((EvoGateView)gate).Open(_settings.ActivationDuration));
        DispatchEvent(GameEvents.EvoGateCharged);
    }

    /// <summary>
    /// Any type but Downgrade counts as an upgrade, Chargeable included.
    /// </summary>
    private void OnPassed(EvoGateView gate) =>
        DispatchEvent(gate.Type == EvoGateType.Downgrade ? MonsterEvents.Downgrade : MonsterEvents.Upgrade);
}
