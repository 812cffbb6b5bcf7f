/*
 * Connects the signals of one kind of gate to the rest of the game and to the counter's
 * animations. Listeners are added when a level has loaded and removed when it is cleared, so the
 * list must hold the same gates at both moments. In between, a restart only refills the counters
 * and keeps the listeners.
 */
namespace Game.Controllers.Gameplay;

/// <summary>What all gates share: it calls for throws while the hero is in a lane, and animates the counters.</summary>
internal sealed class ChargeableGatesController : Controller
{
    /// <summary>
    /// Enumerated anew by each handler, so it follows the list as levels refill it.
    /// </summary>
    private readonly IEnumerable<ChargeableGate> _gates;
    private readonly ChargeableGatesSettings _settings;

    public ChargeableGatesController(ChargeableGatesList list, ChargeableGatesSettings settings)
    {
        _gates = list.Gates;
        _settings = settings;

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Clear, OnLevelClear);
    }

    private void OnLevelLoaded()
    {
        foreach (var gate in _gates)
        {
            gate.Triggered.AddListener(OnTriggered);
            gate.CounterChanged.AddListener(PulseCounter);
            gate.Charged.AddListener(HideCounter);
        }

        Reset();
    }

    private void OnLevelClear()
    {
        foreach (var gate in _gates)
        {
            gate.Triggered.RemoveListener(OnTriggered);
            gate.CounterChanged.RemoveListener(PulseCounter);
            gate.Charged.RemoveListener(HideCounter);
        }
    }

    private void Reset()
    {
        foreach (var gate in _gates)
            gate.ResetCounter();
    }

    private void OnTriggered(ChargeableGate gate) => DispatchEvent(GameEvents.GateTriggered, gate);

    private void PulseCounter(ChargeableGate gate)
    {
        // Items can land faster than a pulse lasts, and two pulses at once would fight over the
        // scale.
        gate.StopAllRoutines();
        gate.StartRoutine(Tweener.Tween(_settings.CounterPulseDuration, _settings.CounterPulseCurve, gate.SetCounterScale));
    }

    private void HideCounter(ChargeableGate gate)
    {
        // The last item raises CounterChanged before Charged, so a hidable counter has just begun
        // a pulse, which is stopped below; other counters finish it and stay visible.
        if (!gate.IsHidableCounter)
            return;

        // The gate's routines outlive a restart, which must find the counter at full size all the same.
        gate.StopAllRoutines();
        gate.StartRoutine(Tweener.TweenValue(
            1, 0, _settings.CounterHideDuration, Easing.SlowBackIn, scale => gate.SetCounterScale(gate.IsCharged() ? scale : 1)));
    }
}
