/*
 * Reports level starts, completions and failures as progression events. Starts and completions go
 * through ReportOnce, which compares the level with the highest one reported so far and keeps that
 * mark in Prefs. OnInitialized reads the marks back, so it has to run before the first level
 * event.
 */
using Brisklane.Analytics;

namespace Game.Features.Infra.Controllers;

/// <summary>Tells the publisher of every failure, and of each level's start and completion once for each installation.</summary>
internal sealed class AnalyticsController : Controller
{
    private const string LastStartedLevelKey = "StartEvent";
    private const string LastCompletedLevelKey = "CompleteEvent";
    private const string LevelFormat = "000";
    /// <summary>
    /// Below the first level, 0, so that on a new installation even that one counts as unreported.
    /// </summary>
    private const int NoLevel = -1;
    private const int NoScore = -1;

    private readonly GameModel _model;
    private int _lastStartedLevel;
    private int _lastCompletedLevel;

    public AnalyticsController(GameModel model)
    {
        _model = model;
        AddListener(LevelEvents.Started, OnLevelStarted);
        AddListener(LevelEvents.Completed, OnLevelCompleted);
        AddListener(LevelEvents.Failed, OnLevelFailed);
    }

    protected override void OnInitialized()
    {
        _lastStartedLevel = Prefs.GetInt(LastStartedLevelKey, NoLevel);
        _lastCompletedLevel = Prefs.GetInt(LastCompletedLevelKey, NoLevel);
    }

    private void OnLevelStarted() => ReportOnce(LevelStatus.Start, ref _lastStartedLevel, LastStartedLevelKey);

    private void OnLevelCompleted() => ReportOnce(LevelStatus.Complete, ref _lastCompletedLevel, LastCompletedLevelKey);

    private void OnLevelFailed() => Report(LevelStatus.Fail);

    private void ReportOnce(LevelStatus status, ref int lastReported, string key)
    {
        // With a mark of 4, replaying level 4 or an earlier one sends nothing, while level 5 is
        // reported and becomes the mark.
        if (_model.LevelNumber <= lastReported)
            return;

        lastReported = _model.LevelNumber;
        Prefs.SetInt(key, lastReported);
        Prefs.Save();
        Report(status);
    }

    private void Report(LevelStatus status)
    {
        // Sent counting from 1 and padded to three digits: level 4 goes out as 005.
        if (!Application.IsEditor)
            BLAnalyticsManager.NewProgressionEvent(status, (_model.LevelNumber + 1).ToString(LevelFormat), "", NoScore);
    }
}
