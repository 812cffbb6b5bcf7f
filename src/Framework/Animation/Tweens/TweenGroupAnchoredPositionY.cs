/*
 * Staggers one eased slide over an array by giving each rectangle its own start time within a
 * shared clock.
 */
using Velkan.Animation.Base;
using Velkan.Extensions;

namespace Velkan.Animation;

/// <summary>Slides several rectangles along y, one after another. It runs once, and takes no delay from a group.</summary>
public sealed class TweenGroupAnchoredPositionY : TweenFloatBase
{
    internal float _groupItemDelay = 0;
    internal RectTransform[] _transforms = [];

    public override SceneObject GetSceneObject => SceneObject;

    public override float GetDuration() => StartOf(_transforms.Length - 1) + _timings.Duration;

    public override void UpdateTime(float time)
    {
        for (var i = 0; i < _transforms.Length; i++)
        {
            var start = StartOf(i);
            // The division is reached only inside the slide, so a zero duration jumps from 0 to 1.
            var ratio = time < start ? 0 : time < start + _timings.Duration ? (time - start) / _timings.Duration : 1;
            _transforms[i].SetAnchoredY(GetValue(Ease(ratio)));
        }
    }

    /// <summary>
    /// Empty because only the base UpdateTime calls it, and that is overridden here.
    /// </summary>
    protected override void UpdateValue(float ratio) { }

    private float StartOf(int index) => _timings.Delay + _groupItemDelay * index;
}
