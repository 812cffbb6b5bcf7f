/*
 * Creates one bar in the canvas's layer for them and steers it through a battle. Show fills the
 * bar, places it and fades it in; Update then moves it with the monster and lets it sink towards
 * the model's health. An emptied bar or the end of the battle leads to Hide, which fades it out.
 * _isActive governs this: without it Update and Hide do nothing, and Reset clears it and hides the
 * bar with no fade.
 */
using System.Collections;

namespace Game.Controllers.UI;

/// <summary>Keeps one monster's health bar over its head for the length of a battle.</summary>
internal sealed class HealthBarController : Controller, IUpdatable
{
    /// <summary>
    /// Each step covers only a share of the remaining gap, so the bar would creep towards 0 without
    /// arriving. Below this value it counts as empty.
    /// </summary>
    private const float MinValue = 0.01f;

    private readonly MonsterView _monster;
    private readonly MonsterModel _model;
    private readonly HealthBarsSettings _settings;
    private readonly CanvasUtil _canvasUtil;
    private readonly HealthBarView _healthBar;
    private bool _isActive;
    private float _offsetY;
    private float _currentValue;

    public HealthBarController(
        MonsterView monster, MonsterModel model, CanvasView canvasView, HealthBarsSettings settings, CanvasUtil canvasUtil)
    {
        _monster = monster;
        _model = model;
        _settings = settings;
        _canvasUtil = canvasUtil;
        _healthBar = settings.Prefab.Instantiate(canvasView.HealthBarsLayer);
        _healthBar.Hide();
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(BattleEvents.Started, Show);
        AddListener(BattleEvents.Failed, Hide);
        AddListener(BattleEvents.Win, Hide);
    }

    public void Update(float deltaTime)
    {
        if (!_isActive)
            return;
        Follow();

        var target = _model.Health / _model.TotalHealth;
        // The bar only falls. If health rises, it stays where it is until health is below it
        // again.
        if (_currentValue <= target)
            return;
        // From 1 towards 0.5 with a LerpSpeed of 0.2, the value goes to 0.9 and then to 0.82. The
        // step ignores deltaTime, so the pace follows the frame rate.
        _currentValue = Maths.Lerp(_currentValue, target, _settings.LerpSpeed);
        if (_currentValue < MinValue)
        {
            _currentValue = 0;
            Hide();
        }
        // Also reached after the snap to 0, so that the bar is empty while it fades out.
        _healthBar.SetValue(_currentValue);
    }

    protected override void OnDisabled() => Reset();

    private void Reset()
    {
        StopAllCoroutines();
        _isActive = false;
        _healthBar.Hide();
    }

    private void Follow() => _healthBar.RectTransform.AnchoredPosition =
        _canvasUtil.WorldToCanvasPosition(_monster.Transform.Position.AddY(_offsetY + _settings.OffsetY));

    private void Show()
    {
        if (!_model.IsActive())
            return;
        // A fade-out still running would work against the new fade-in and hide the bar when it
        // ended.
        StopAllCoroutines();
        _isActive = true;
        _currentValue = 1;

        // Taken once, so that the bar holds still while the head bobs.
        _offsetY = _monster.GetHeadPoint().Position.Y;
        Follow();
        _healthBar.SetValue(1);
        _healthBar.Show();
        StartCoroutine(Tweener.Tween(_settings.ShowTime, _healthBar.SetAlpha));
    }

    private void Hide()
    {
        // A monster whose bar has run empty is inactive already, so the end of the battle starts
        // no second fade for it.
        if (!_isActive)
            return;
        // From here on Update returns early, and the fading bar stays where it is instead of
        // following the monster.
        _isActive = false;
        StartCoroutine(FadeOut());
    }

    private IEnumerator FadeOut()
    {
        yield return Tweener.TweenValue(1, 0, _settings.ShowTime, _healthBar.SetAlpha);
        _healthBar.Hide();
    }
}
