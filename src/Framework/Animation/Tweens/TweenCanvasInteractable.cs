using Velkan.Animation.Base;

namespace Velkan.Animation;

/// <summary>Switches whether a group takes presses: to the target value at the very end, and to its opposite before.</summary>
public sealed class TweenCanvasInteractable : Tween
{
    internal float _duration = 0;
    internal bool _targetValue = false;
    internal CanvasGroup _canvasGroup = null!;

    private float _normalizedTime = -1;

    public override SceneObject GetSceneObject => _canvasGroup.SceneObject;

    public override float GetDuration() => _duration;

    public override void UpdateTime(float time)
    {
        var ratio = time < _duration ? time / _duration : 1;
        if (ratio == _normalizedTime)
            return;

        _normalizedTime = ratio;
        _canvasGroup.Interactable = _canvasGroup.BlocksPointer = ratio == 1 ? _targetValue : !_targetValue;
    }
}
