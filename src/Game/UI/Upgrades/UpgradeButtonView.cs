using System.Collections;
using Zk;

namespace Game.Views.UI;

/// <summary>An upgrade's card: its level, its price or that a video pays it, and how many in a row are affordable.</summary>
internal sealed class UpgradeButtonView : SimpleButton
{
    public const int MaxCounter = 99;

    private const float IconBrightness = 1.25f;
    private const float ButtonBrightness = 1.35f;
    private const float GemBrightness = 0.95f;
    private const float GrayscaleDuration = 0.35f;

    internal required SceneObject _indicator;
    internal required Label _indicatorText;
    internal required Label _levelText;
    internal required Label _priceText;
    internal required Image _iconImage;
    internal required Image _buttonImage;
    internal required Image _gemImage;
    internal required SceneObject _priceBadge;
    internal required SceneObject _freeBadge;
    internal required SceneObject _maximumBadge;
    internal required SceneObject _lightContainer;
    internal required Tween _lightTween;

    private (Material Material, float Brightness)[]? _greyable;
    private float _grayscale;
    private Routine? _lightRoutine;
    private Routine? _grayscaleRoutine;

    public UpgradeButtonState State { get; private set; }

    public Signal Showed { get; } = new();

    public void SetLevel(int level) => _levelText.Text = $"LEVEL {level}";

    public void SetMultiplier(float multiplier) => _levelText.Text = multiplier.ToMultiplierString();

    public void SetPrice(string price) => _priceText.Text = price;

    public void SetCounter(int count)
    {
        _indicator.SetActive(count > 0);
        _indicatorText.Text = Math.Clamp(count, 0, MaxCounter).ToCachedString();
    }

    public void SetButtonState(UpgradeButtonState state)
    {
        State = state;
        Redraw();
    }

    public void Redraw()
    {
        _priceBadge.SetActive(State is UpgradeButtonState.Available or UpgradeButtonState.Disabled);
        _freeBadge.SetActive(State == UpgradeButtonState.AvailableForAds && AD.IsVideoReady(AD.AdNames.LevelUp));
        _maximumBadge.SetActive(State == UpgradeButtonState.Maximum);

        float target = State == UpgradeButtonState.Disabled ? 1 : 0;
        _grayscaleRoutine?.Stop();
        if (!SceneObject.ActiveInHierarchy)
            SetGrayscale(target);
        else if (_grayscale != target)
            _grayscaleRoutine = StartRoutine(Tweener.TweenValue(_grayscale, target, GrayscaleDuration, SetGrayscale));
    }

    public void PlayLightAnimation()
    {
        _lightRoutine?.Stop();
        if (SceneObject.ActiveInHierarchy)
            _lightRoutine = StartRoutine(Shine());
    }

    protected override void OnEnable() => Showed.Invoke();

    protected override void OnDisable()
    {
        base.OnDisable();
        _lightContainer.SetActive(false);
    }

    private static (Material, float) Greyable(Image image, float brightness) =>
        (image.Material = image.Material.Copy(), brightness);

    private void SetGrayscale(float grayscale)
    {
        _grayscale = grayscale;
        _greyable ??=
            [Greyable(_iconImage, IconBrightness), Greyable(_buttonImage, ButtonBrightness), Greyable(_gemImage, GemBrightness)];
        foreach (var (material, brightness) in _greyable)
        {
            material.SetFloat(ShaderProperty.Grayscale, grayscale);
            material.SetFloat(ShaderProperty.Brightness, Maths.Lerp(1, brightness, grayscale));
        }
    }

    private IEnumerator Shine()
    {
        _lightContainer.SetActive(true);
        yield return _lightTween.AnimationRoutine();
        _lightContainer.SetActive(false);
    }
}
