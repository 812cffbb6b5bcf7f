namespace Game.Views.Gameplay;

/// <summary>Turns with the road. The light hangs under the inner pivot, which sets its angle to the hero.</summary>
internal sealed class SunView : Component
{
    internal required Transform _innerTransform;

    public Transform InnerTransform => _innerTransform;

    protected override void OnWake() => Transform.Rotation = Quaternion.Identity;
}
