/*
 * Reacts to a completed level by asking the service for the next locked species, moving its
 * progress on and letting the view fill from the old share to the new one. The range that the
 * service returns holds both ends of the fill, and the coroutine only paints it. The same range
 * decides whether the unlock popup opens.
 */
using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Brings the next locked species a step nearer with every won level, and offers it once it is reached.</summary>
internal sealed class MonsterPreviewController : Controller
{
    private readonly MonsterPreviewView _view;
    private readonly GameModel _model;
    private readonly MonsterPreviewSettings _settings;
    private readonly MonstersService _monstersService;
    private readonly IPopupsManager _popupsManager;

    public MonsterPreviewController(
        MonsterPreviewView view,
        GameModel model,
        MonsterPreviewSettings settings,
        MonstersService monstersService,
        IPopupsManager popupsManager)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _monstersService = monstersService;
        _popupsManager = popupsManager;

        AddListener(LevelEvents.Completed, OnLevelCompleted);
    }

    private void OnLevelCompleted()
    {
        var next = _monstersService.GetNextLockedMonster();
        // This leaves before UpdateMonsterProgress, so a bonus level brings the species no nearer.
        if (_model.IsBonusLevel || next == MonsterType.Unknown)
        {
            _view.Hide();
            return;
        }

        var progress = _monstersService.UpdateMonsterProgress(next);
        _view.SetSprite(Resources.Load<Sprite>(_settings.GetImagePath(next)));
        // The view skips its text while the percent is unchanged, and its remembered percent
        // starts at 0. Without the force, a first fill from 0 would leave the label's old text
        // standing.
        _view.SetProgress(progress.Min, forced: true);
        _view.Show();
        StartCoroutine(Fill(progress));
        // Asked for in the same call that starts the fill, not after it. A range of 0.75 to 1
        // offers the species; 0.5 to 0.75 does not.
        if (progress.Max >= 1)
            _popupsManager.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(next, IsFree: false));
    }

    private IEnumerator Fill(FloatRange progress)
    {
        yield return new WaitForSeconds(_settings.TweenDelay);
        yield return Tweener.TweenValue(progress.Min, progress.Max, _settings.TweenDuration, value => _view.SetProgress(value));
    }
}
