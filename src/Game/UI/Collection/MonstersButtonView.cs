namespace Game.Views.UI;

/// <summary>The button that opens the collection, with a count of the species on offer.</summary>
internal sealed class MonstersButtonView : HidableObject
{
    internal required SimpleButton _button;
    internal required SceneObject _indicator;
    internal required Label _indicatorText;

    public Signal Clicked { get; } = new();

    public void SetCounter(int count)
    {
        _indicator.SetActive(count > 0);
        if (count > 0)
            _indicatorText.Text = count.ToCachedString();
    }

    protected override void OnWake() => _button.Clicked.AddListener(Clicked.Invoke);
}
