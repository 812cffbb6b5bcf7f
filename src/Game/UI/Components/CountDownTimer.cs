namespace Game.Components;

/// <summary>Shows a number of seconds as minutes and seconds. Cheap to call every frame.</summary>
internal sealed class CountDownTimer : Component
{
    internal required Label _timeText;

    private int? _lastPrintedTime;

    public void SetTime(int seconds)
    {
        if (seconds == _lastPrintedTime)
            return;

        _timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        _lastPrintedTime = seconds;
    }
}
