namespace Game.Views.UI;

/// <summary>The caption with the level's number.</summary>
internal sealed class LevelNumberView : HidableObject
{
    internal required Label _textField;

    public void SetText(string text) => _textField.Text = text;
}
