namespace Critterfold.Content;

internal static class GemsAnchor
{
    /// <summary>The point that a chest gate's gems fly to: in the scene, right behind an element of the screen.</summary>
    public static SceneObject Behind(RectTransform element) => Ui.Element("Gems anchor")
        .AsRect(out var point)
        .With(new WorldAnchor { Element = element, Distance = 9 })
        .With(new GemsAnchorView { _rectTransform = point });
}
