namespace Critterfold.Engine;

/// <summary>
/// Keeps its object in the scene, behind an element of a screen canvas, so that things can fly to that element.
/// </summary>
public sealed class WorldAnchor : Component
{
    public required RectTransform Element { get; init; }

    /// <summary>From the main camera, along its view.</summary>
    public float Distance { get; init; } = 6;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.ScreenToWorldPoint(Element.WorldBounds.Center.WithZ(Distance));
    }
}
