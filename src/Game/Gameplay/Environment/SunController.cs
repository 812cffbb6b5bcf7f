/*
 * Turns the light on two nested pivots: Update sets the outer one to the hero's heading, while
 * Turn eases the inner one between the default and the posing angle. The two add up, so a heading
 * of 20 degrees and the default 35 put the light at 55.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Keeps the light behind the hero along the curving road, and swings it to the front while figures pose.</summary>
internal sealed class SunController : Controller, IUpdatable
{
    private readonly SunView _view;
    private readonly GameModel _model;
    private readonly SunSettings _settings;

    public SunController(SunView view, GameModel model, SunSettings settings)
    {
        _view = view;
        _model = model;
        _settings = settings;

        AddListener(MonsterEvents.UpgradeStart, () => UnlessBossLevel(SetPosingMode));
        AddListener(MonsterEvents.UpgradeCompleted, () => UnlessBossLevel(SetDefaultMode));
        AddListener(SkinShopEvents.Opened, SetPosingMode);
        AddListener(SkinShopEvents.Closed, SetDefaultMode);
    }

    /// <summary>
    /// Only the heading is taken over, so a slope in the hero's rotation does not tilt the light.
    /// </summary>
    public void Update(float deltaTime) => _view.Transform.SetLocalRotationY(_model.HeroRotation.EulerAngles.Y);

    /// <summary>
    /// Upgrades leave the light alone on boss levels; the shop's events do not pass through this
    /// check.
    /// </summary>
    private void UnlessBossLevel(Action setMode)
    {
        if (!_model.IsBossLevel)
            setMode();
    }

    private void SetPosingMode() => Turn(_settings.DefaultAngle, _settings.PosingAngle);

    private void SetDefaultMode() => Turn(_settings.PosingAngle, _settings.DefaultAngle);

    private void Turn(float from, float to) => StartCoroutine(Tweener.TweenValue(
        from, to, _settings.ChangeAngleDuration, Easing.QuadInOut, angle => _view.InnerTransform.SetLocalRotationY(angle)));
}
