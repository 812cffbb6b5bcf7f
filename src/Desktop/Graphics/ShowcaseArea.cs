namespace Critterfold.Desktop;

/// <summary>
/// Where on the screen a showcase's models and particles can reach, so that only that part is drawn apart and laid over the
/// canvas.
/// </summary>
internal sealed class ShowcaseArea
{
    private readonly QuadBatch _quads = new();

    /// <summary>In pixels of a picture of this size, from its bottom left; empty when nothing is drawn.</summary>
    /// <param name="worldToClip">The canvas's projection, which is flat: it neither turns nor shrinks with distance.</param>
    /// <param name="margin">In pixels, for the outlines.</param>
    public Rect Measure(
        ReadOnlySpan<Renderer> renderers, in Matrix4x4 worldToClip, in View view, int width, int height, float margin)
    {
        var seen = Bounds.Empty;
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled)
                continue;

            if (renderer is MeshRenderer { Mesh: { } mesh } solid && mesh.Demand())
            {
                seen = seen.Including(DrawList.BoundsOf(solid, mesh).Transformed(worldToClip));
            }
            else if (renderer is QuadRenderer quads)
            {
                _quads.Begin(view.Eye, view.Rotation);
                _quads.Collect(quads);
                foreach (var corner in _quads.Corners)
                    seen = seen.Including(Vector3.Transform(corner.Position, worldToClip));
            }
        }

        if (seen.Min.X > seen.Max.X)
            return default;

        var size = new Vector2(width, height);
        var (min, max) = ((seen.Min.XY + Vector2.One) / 2 * size, (seen.Max.XY + Vector2.One) / 2 * size);
        return Rect.Between(
            new Vector2(MathF.Floor(min.X - margin), MathF.Floor(min.Y - margin)),
            new Vector2(MathF.Ceiling(max.X + margin), MathF.Ceiling(max.Y + margin)));
    }
}
