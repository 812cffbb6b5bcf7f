namespace Game.Views.UI;

/// <summary>The point in the world, behind the gem counter, to which a chest gate's gems fly.</summary>
internal sealed class GemsAnchorView : Component
{
    internal required RectTransform _rectTransform;

    public Vector3 Position => _rectTransform.Position;
}
