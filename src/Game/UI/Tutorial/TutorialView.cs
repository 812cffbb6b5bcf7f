/*
 * Animates one of two tutorial hands. SetType picks which is active, OnUpdate moves it along a
 * sine of real time, and SetAlpha fades the whole group without touching the motion.
 */
namespace Game.Views.UI;

internal enum TutorialType
{
    /// <summary>
    /// The default, so nothing moves until SetType is called; passing it switches both hands off.
    /// </summary>
    None,
    Moving,
    Tapping,
}

/// <summary>The hand that shows how to steer, or that it is time to tap. Its speeds are radians a second.</summary>
internal sealed class TutorialView : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required SceneObject _movingTutorial;
    internal required Transform _movingHandTransform;
    internal required float _movingSpeed;
    internal required float _movingAmplitude;
    internal required SceneObject _tappingTutorial;
    internal required RectTransform _tappingHandTransform;
    internal required Transform _tappingPointTransform;
    internal required float _tappingSpeed;
    internal required float _tappingFingerAmplitude;
    internal required float _tappingPointAmplitude;

    private TutorialType _type;

    public void SetType(TutorialType type)
    {
        _type = type;
        _movingTutorial.SetActive(type == TutorialType.Moving);
        _tappingTutorial.SetActive(type == TutorialType.Tapping);
    }

    public void SetAlpha(float alpha) => _canvasGroup.Alpha = alpha;

    protected override void OnUpdate()
    {
        if (_type == TutorialType.Moving)
            AnimateMoving();
        else if (_type == TutorialType.Tapping)
            AnimateTapping();
    }

    private void AnimateMoving() =>
        _movingHandTransform.SetLocalX(_movingAmplitude * (float)Math.Sin(Time.PreciseRealtime * _movingSpeed));

    private void AnimateTapping()
    {
        // Swings between -1 and 1, and drives finger and point together.
        var beat = (float)Math.Sin(Time.PreciseRealtime * _tappingSpeed);
        // Shifted off centre: with an amplitude of 10, reach runs from -15 to 5, so the finger
        // goes between (15, -15) and (-5, 5).
        var reach = _tappingFingerAmplitude * (beat - 0.5f);
        _tappingHandTransform.AnchoredPosition = new(-reach, reach);
        // Smallest when the finger is at its upper left: with an amplitude of 0.2 the scale runs
        // from 0.8 there to 1.2 at the other end.
        _tappingPointTransform.SetScale(1 - beat * _tappingPointAmplitude);
    }
}
