namespace Game.Views.UI;

/// <summary>The root of the interface, with the invisible button over the whole screen that starts a run.</summary>
internal sealed class CanvasView : Component
{
    internal required RectTransform _rectTransform;
    internal required RectTransform _healthBarsLayer;
    internal required Canvas _canvas;
    internal required SimpleButton _button;

    /// <summary>Raised as the finger comes down, so that the same touch can steer.</summary>
    public Signal Pressed { get; } = new();

    public RectTransform RectTransform => _rectTransform;
    public RectTransform HealthBarsLayer => _healthBarsLayer;
    public Camera? Camera => _canvas.Camera;
    public float ScaleFactor => _canvas.ScaleFactor;

    public void ShowButton() => _button.SceneObject.SetActive(true);

    public void HideButton() => _button.SceneObject.SetActive(false);

    protected override void OnWake() => _button.Pressed.AddListener(Pressed.Invoke);
}
