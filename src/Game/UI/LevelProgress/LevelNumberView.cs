namespace Game.Views.UI;

internal sealed class LevelNumberView : HidableObject
{
    internal required Label _textField;

    public void SetText(string text) => _textField.Text = text;
}
