/*
 * Places the chest when a level loads, gathers the squad when the arena is reached, and opens the
 * chest on the final kick. Gathering and fireworks run as coroutines, which a restart or disabling
 * this controller stops. The chest's place is also kept in the model.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Ends a bonus level: the squad gathers at the chest, and the final kick opens it.</summary>
internal sealed class ChestController : Controller
{
    private readonly ChestView _view;
    private readonly GameModel _model;
    private readonly ChestSettings _settings;
    private readonly IPopupsManager _popupsManager;

    public ChestController(ChestView view, GameModel model, ChestSettings settings, IPopupsManager popupsManager)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _popupsManager = popupsManager;

        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(LevelEvents.Restart, OnRestart);
        AddListener(GameEvents.ArenaReached, () => StartCoroutine(ReachChest()));
        AddListener(GameEvents.FinalKick, OnFinalKick);
    }

    protected override void OnDisabled()
    {
        _view.Hide();
        StopAllCoroutines();
    }

    private void OnLevelLoaded()
    {
        // The setting is in the arena's frame, so it is converted anew for each loaded level. A
        // restart keeps the same arena and only resets the chest's state.
        _model.ChestPosition = _model.ArenaPoint(_settings.Position);
        _view.Transform.SetPose(_model.ChestPosition, _model.ArenaRotation);
        _view.ResetState();
        _view.Show();
    }

    private void OnRestart()
    {
        _view.ResetState();
        // A gathering left running would report the chest as reached in the restarted level.
        StopAllCoroutines();
    }

    private IEnumerator ReachChest()
    {
        // ChestReached goes out only after the whole gathering has finished.
        yield return _model.Gather(_popupsManager);
        DispatchEvent(BonusEvents.ChestReached);
    }

    private void OnFinalKick()
    {
        _view.PlayOpenAnimation();
        DispatchEvent(BonusEvents.ChestOpened);
        StartCoroutine(LaunchFireworks());
    }

    private IEnumerator LaunchFireworks()
    {
        yield return new WaitForSeconds(_settings.FireworksDelay);
        foreach (var firework in _view.Fireworks)
        {
            firework.Play();
            DispatchEvent(GameEvents.FireworksShot);
            // The bang is scheduled without holding up the loop, so launches and bangs can
            // overlap: with an interval of 0.2 and a lifetime of 0.6, the third rocket starts at
            // 0.4, before the first one bursts.
            DelayedCall(_settings.FireworksLifetime, () => DispatchEvent(GameEvents.FireworksExplosion));
            yield return new WaitForSeconds(_settings.FireworksInterval);
        }
    }
}
