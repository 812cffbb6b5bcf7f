namespace Game.Features.Debugging;

/// <summary>The log on the screen, which follows its last line.</summary>
internal sealed class DebugConsoleView : Component
{
    /// <summary>The whole text is laid out at every change, so its oldest lines are left to the log file.</summary>
    private const int LongestText = 8000;

    internal required Label _text;
    internal required ScrollView _scroll;
    internal required Button _closeButton;
    internal required Button _clearButton;

    private bool _isChanged;

    public Signal CloseClicked { get; } = new();
    public Signal ClearClicked { get; } = new();

    public void Append(string lines)
    {
        var text = _text.Text + lines;
        if (text.Length > LongestText)
        {
            text = text[^LongestText..];
            text = text[(text.AsSpan(..^1).IndexOf('\n') + 1)..];
        }

        SetText(text);
    }

    public void Clear() => SetText("");

    protected override void OnWake()
    {
        _closeButton.Clicked += CloseClicked.Invoke;
        _clearButton.Clicked += ClearClicked.Invoke;
    }

    protected override void OnLateUpdate()
    {
        if (!_isChanged)
            return;

        _isChanged = false;
        _scroll.Content.SizeDelta = _scroll.Content.SizeDelta with { Y = _text.RenderedHeight };
        _scroll.VerticalPosition = 0;
    }

    private void SetText(string text) => (_text.Text, _isChanged) = (text, true);
}
