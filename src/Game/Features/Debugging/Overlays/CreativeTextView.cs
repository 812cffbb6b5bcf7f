namespace Game.Features.Debugging;

/// <summary>A caption across the top of a capture.</summary>
internal sealed class CreativeTextView : HidableObject
{
    internal required Label _textField;

    public void SetText(string text) => _textField.Text = text;
}
