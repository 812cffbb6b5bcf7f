using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>
/// Draws unlit, two-sided quads that it makes anew for every picture: particles, trails, beams. Its material gives
/// the texture, a tint, and whether they add light. Neighbours that share a texture are one draw, whatever their blend.
/// </summary>
public abstract class QuadRenderer : Renderer
{
    public abstract void Emit(QuadBatch quads);
}

/// <summary>A corner of a quad, in the world.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Collects the quads of one picture.</summary>
public sealed class QuadBatch
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<Packed> _corners = [];
    private Color _tint;
    private bool _isAdditive;

    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }
    public Vector3 CameraForward { get; private set; }

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<Packed> Corners => CollectionsMarshal.AsSpan(_corners);

    /// <summary>Empties the batch for a picture taken from this pose.</summary>
    public void Begin(Vector3 cameraPosition, Quaternion cameraRotation)
    {
        _corners.Clear();
        CameraPosition = cameraPosition;
        CameraRight = cameraRotation * Vector3.UnitX;
        CameraUp = cameraRotation * Vector3.UnitY;
        CameraForward = cameraRotation * Vector3.UnitZ;
    }

    public void Collect(QuadRenderer renderer)
    {
        (_tint, _isAdditive) = (renderer.Material.Color, renderer.Material.Blend == Blend.Additive);
        renderer.Emit(this);
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Add(in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d) =>
        _corners.AddRange(Pack(a), Pack(b), Pack(c), Pack(d));

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    /// <param name="uv">The part of the texture, measured from its top left.</param>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Rect uv) => Add(
        new QuadCorner(center - right - up, new(uv.X, uv.Max.Y), color), new QuadCorner(center - right + up, uv.Min, color),
        new QuadCorner(center + right + up, new(uv.Max.X, uv.Y), color), new QuadCorner(center + right - up, uv.Max, color));

    /// <summary>A quad that faces the camera, turned anticlockwise by <paramref name="degrees"/>.</summary>
    public void AddBillboard(Vector3 center, Vector2 size, float degrees, Color color, Rect uv)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        var (right, up) = (CameraRight * cos + CameraUp * sin, CameraUp * cos - CameraRight * sin);
        Add(center, right * size.X / 2, up * size.Y / 2, color, uv);
    }

    // With premultiplied alpha, a colour that covers nothing is added: both blends need only one state.
    private Packed Pack(in QuadCorner corner)
    {
        var (r, g, b, a) = corner.Color * _tint;
        return new(corner.Position, corner.Uv, new Color(r * a, g * a, b * a, _isAdditive ? 0 : a).Pack());
    }

    /// <summary>A corner as it goes to the graphics card.</summary>
    public readonly record struct Packed(Vector3 Position, Vector2 Uv, uint Color);
}
