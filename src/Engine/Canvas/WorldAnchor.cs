namespace Critterfold.Engine;

/// <summary>
/// Keeps its object in the scene, behind an element of a screen canvas, so that things can fly to that element.
/// </summary>
public sealed class WorldAnchor : Component
{
    public required RectTransform Element { get; init; }

    /// <summary>From the main camera, along its view.</summary>
    public float Distance { get; init; } = 6;

    protected override void OnEnable() => World.Current.Canvases.Anchors.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Anchors.Remove(this);

    /// <summary>
    /// Once the camera stands where the frame is drawn from: placed before it moves, the point would trail a moving camera
    /// by a frame, and what flies to it in the next would land a second frame behind.
    /// </summary>
    internal void Place()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.ScreenToWorldPoint(Element.WorldBounds.Center.WithZ(Distance));
    }
}
