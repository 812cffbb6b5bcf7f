namespace Game;

/// <summary>Converts between the world, the screen and the canvas.</summary>
internal sealed class CanvasUtil(CanvasView canvasView, Camera camera)
{
    /// <summary>Measured from the canvas's centre.</summary>
    public Vector2 WorldToCanvasPosition(Vector3 point) =>
        (camera.WorldToViewportPoint(point).XY - new Vector2(0.5f)) * canvasView.RectTransform.Size;

    /// <summary>The point's z is its distance from the camera.</summary>
    public Vector3 CanvasToWorldPosition(Vector3 point) => camera.ScreenToWorldPoint(point);

    /// <summary>Measured from the canvas's bottom left corner.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 point)
    {
        var rect = canvasView.RectTransform;
        return rect.ScreenToLocal(point) + rect.Pivot * rect.Size;
    }

    public float GetScaleFactor() => canvasView.ScaleFactor;
}
