namespace Game.Controllers.UI;

/// <summary>Restarts the level on a tap. The popup manager closes it, as it does every popup on a restart.</summary>
internal sealed class FailPopupController : BasePopupController, IUpdatable
{
    private readonly FailPopupView _view;
    private readonly FailPopupSettings _settings;

    public FailPopupController(FailPopupView view, FailPopupSettings settings) : base(view)
    {
        _view = view;
        _settings = settings;
        view.ScreenClicked.AddListener(() => DispatchEvent(LevelEvents.Restart));
    }

    public void Update(float deltaTime)
    {
        if (IsPopupShown)
            _view.SetTextScale(
                1 + _settings.TextScaleAmplitude * (float)Math.Sin(Time.PreciseElapsed * _settings.TextScaleSpeed));
    }

    protected override void OnPopupShown() => _view.ShowTween();
}
