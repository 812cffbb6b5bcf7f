/*
 * Holds the caller in ShowRoutine until the play button has been pressed. The button unlocks when
 * all three switches are on or, on iOS, when the countdown runs out. The switches and OnUpdate
 * both go through UpdatePlayButton, which alone decides the button's state and text.
 */
using System.Collections;

namespace Game.Views.UI;

/// <summary>Asks for consent on three counts before play. Nothing opens it at present.</summary>
internal sealed class GdprPopup : Component
{
    private const string ApprovedKey = "IsGdprApproved";
    private const string PlayText = "PLAY!";
    private const float CountdownSeconds = 30;

    internal required Switcher _switcherA;
    internal required Switcher _switcherB;
    internal required Switcher _switcherC;
    internal required TextButton _playButton;

    private bool _isTimeout;
    private bool _isTimerAvailable;
    private int _lastPrintedTime;
    private float _timer;

    public bool IsConfirmed { get; private set; }
    public bool IsCompleted { get; private set; }

    public static bool IsFirstTime() => !Prefs.HasKey(ApprovedKey);

    /// <summary>Lasts until the player presses play. On iOS, waiting out a countdown does in place of consent.</summary>
    public IEnumerator ShowRoutine()
    {
        (_timer, _isTimerAvailable, _isTimeout, IsCompleted) = (CountdownSeconds, App.IsIOS, false, false);
        SceneObject.SetActive(true);
        while (!IsCompleted)
            yield return null;
    }

    protected override void OnStart()
    {
        foreach (var switcher in (Switcher[])[_switcherA, _switcherB, _switcherC])
        {
            // Reset before listening, so that the three resets do not each redraw the button; one
            // call after the loop does.
            switcher.SetValue(false);
            switcher.Changed.AddListener(UpdatePlayButton);
        }

        _playButton.Clicked.AddListener(Complete);
        UpdatePlayButton();
    }

    protected override void OnUpdate()
    {
        if (!_isTimerAvailable || _isTimeout)
            return;

        _timer -= Time.UnscaledDelta;
        _isTimeout = _timer <= 0;
        // Redraws only when the rounded second changes: 29.4 still reads 30, and 29.0 reads 29.
        // Reaching zero also changes it, from at least 1, so the button unlocks in that same
        // frame.
        if ((int)MathF.Ceiling(_timer) != _lastPrintedTime)
            UpdatePlayButton();
    }

    private void UpdatePlayButton()
    {
        IsConfirmed = _switcherA.IsEnabled && _switcherB.IsEnabled && _switcherC.IsEnabled;
        // After a timeout the button works while IsConfirmed stays false, so callers can tell
        // consent from waiting.
        _playButton.IsEnabled = IsConfirmed || (_isTimerAvailable && _isTimeout);
        _lastPrintedTime = (int)MathF.Ceiling(_timer);
        _playButton.SetText(_isTimerAvailable && !_playButton.IsEnabled ? $"{PlayText}({_lastPrintedTime})" : PlayText);
    }

    private void Complete()
    {
        SceneObject.SetActive(false);
        // IsFirstTime looks only for the key, which is written after a timeout as well as after
        // consent.
        Prefs.SetInt(ApprovedKey, 1);
        IsCompleted = true;
    }
}
