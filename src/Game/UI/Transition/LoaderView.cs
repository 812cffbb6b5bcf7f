namespace Game.Views.UI;

/// <summary>A spinner for long waits. The game has none yet.</summary>
internal sealed class LoaderView : HidableObject
{
    private const float SpinnerSpeed = -200;

    internal required Transform _spinnerTransform;

    protected override void OnUpdate()
    {
        if (IsVisible)
            _spinnerTransform.AddLocalRotationZ(SpinnerSpeed * Time.UnscaledDelta);
    }
}
