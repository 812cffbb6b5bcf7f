using Velkan.Animation.Base;

namespace Velkan.Animation;

/// <summary>Plays other tweens together, each starting a little after the one before.</summary>
public sealed class TweenGroup : Tween
{
    internal bool _autoUpdateChildren = false;
    internal float _timeScale = 1;
    internal List<Tween> _tweens = [];
    internal float _groupItemDelay = 0;

    private float _normalizedTime = -1;
    private float? _childrenDuration;

    public List<Tween> Tweens => _tweens;

    /// <summary>Whether an authoring tool keeps the list in step with the hierarchy.</summary>
    public bool AutoUpdateChildren => _autoUpdateChildren;

    public override SceneObject GetSceneObject => SceneObject;

    public void UpdateTweensFromChildren()
    {
        _tweens.Clear();
        SceneObject.FindAll(_tweens);
        _tweens.Remove(this);
        _childrenDuration = null;
    }

    public override float GetDuration() => StaggerChildren() / _timeScale + GroupDelay;

    public override void UpdateTime(float time)
    {
        var childrenDuration = _childrenDuration ??= StaggerChildren();
        var length = childrenDuration / _timeScale;
        var ratio = time < GroupDelay ? 0 : time < length + GroupDelay ? (time - GroupDelay) / length : 1;
        if (ratio == _normalizedTime)
            return;

        // Measured in the children's own time, so that rounding cannot stop them just short of their end.
        foreach (var tween in _tweens)
            tween.UpdateTime(ratio * childrenDuration);
        _normalizedTime = ratio;
    }

    internal override void OnStartPlaying()
    {
        _childrenDuration = StaggerChildren();
        foreach (var tween in _tweens)
            tween.OnStartPlaying();
    }

    /// <summary>Gives each child its delay, and returns the time at which the last of them ends.</summary>
    private float StaggerChildren()
    {
        var longest = 0f;
        for (var i = 0; i < _tweens.Count; i++)
        {
            _tweens[i].GroupDelay = _groupItemDelay * i;
            longest = MathF.Max(longest, _tweens[i].GetDuration());
        }

        return longest;
    }
}
