/*
 * Drives the multiplier badge from two sources. In a battle each MultiplierReached event shows its
 * value with a pulse; at a bonus chest FollowCharge polls the service every frame until the hero's
 * state is Win, then pulses once. _isVisible follows the badge's visibility and lets Update turn
 * the rays only while it is shown.
 */
using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Shows the multiplier of each wall that the boss breaks, or at a bonus chest the one being charged.</summary>
internal sealed class MultiplierCounterController : Controller, IUpdatable
{
    private readonly MultiplierCounterView _view;
    private readonly GameModel _model;
    private readonly MultiplierCounterSettings _settings;
    private readonly MultiplierService _multiplierService;
    private VelkanCoroutine? _pulse;
    private bool _isVisible;

    public MultiplierCounterController(
        MultiplierCounterView view, GameModel model, MultiplierCounterSettings settings, MultiplierService multiplierService)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _multiplierService = multiplierService;

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Completed, () => view.SetVisibility(_isVisible = false));
        AddListener(BonusEvents.ChestReached, () => StartCoroutine(FollowCharge()));
        AddListener(GameEvents.MultiplierReached, OnMultiplierReached);
    }

    public void Update(float deltaTime)
    {
        if (_isVisible)
            _view.RotateRays(_settings.RaysSpeed);
    }

    private void Reset()
    {
        // Ends a charge still being followed, which would otherwise go on writing to the badge and
        // pulse it in the next attempt.
        StopAllCoroutines();
        _view.HideImmediately();
        _isVisible = false;
    }

    private void Show(float multiplier)
    {
        _view.SetVisibility(_isVisible = true);
        _view.SetMultiplier(multiplier);
    }

    private void OnMultiplierReached(float multiplier)
    {
        Show(multiplier);
        Pulse();
    }

    private IEnumerator FollowCharge()
    {
        // Gives the badge a value as it appears, before the loop takes over with the target
        // multiplier.
        Show(_multiplierService.GetMinMultiplier());
        while (_model.HeroState != HeroState.Win)
        {
            _view.SetMultiplier(_multiplierService.GetTargetMultiplier());
            yield return null;
        }

        Pulse();
    }

    private void Pulse()
    {
        // Walls can break faster than a pulse lasts, and two pulses at once would both set the
        // scale.
        StopCoroutine(_pulse);
        _pulse = StartCoroutine(Tweener.TweenUnscaled(_settings.PulseDuration, _settings.PulseCurve, _view.SetScale));
    }
}
