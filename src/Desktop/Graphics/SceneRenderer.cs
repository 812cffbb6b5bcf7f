using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Draws what is three-dimensional: a camera's view of the stage, or one object tree by itself.</summary>
internal sealed class SceneRenderer
{
    private static readonly Vector3 UsualToSun = Quaternion.Euler(50, 35, 0) * -Vector3.UnitZ;

    private readonly GL _gl;
    private readonly FrameUniforms _frame;
    private readonly MeshPass _meshes;
    private readonly QuadPass _quads;
    private readonly Lazy<SkyPass> _sky;
    private readonly ShadowMap _shadows;
    private readonly DrawList _list = new();

    public SceneRenderer(Gpu gpu)
    {
        (_gl, _frame, _shadows) = (gpu.Gl, new FrameUniforms(gpu), new ShadowMap(gpu));
        (_meshes, _quads) = (new MeshPass(gpu, _frame), new QuadPass(gpu, _frame));
        _sky = new Lazy<SkyPass>(() => new SkyPass(gpu, _frame));
    }

    /// <summary>
    /// In pixels: what the screen's pictures hide is left undrawn only this far inside their edges, so that smoothing the
    /// edges of what shows beside them reads only what was drawn.
    /// </summary>
    private const float CoverMargin = 2;

    /// <summary>
    /// Clears the surface and draws shadows, opaque things and the sky. <see cref="DrawTransparent"/> follows. Nothing is
    /// drawn under <paramref name="cover"/>, in the screen's units.
    /// </summary>
    public void DrawOpaque(Camera camera, in View view, RenderSurface surface, ReadOnlySpan<Rect> cover = default)
    {
        var stage = Stage.Current;
        var toSun = -stage.Sun?.Transform.Forward ?? UsualToSun;
        var lighting = new Lighting(
            camera.Background == null ? stage.Sky : Lighting.Indoors, toSun, Lighting.ScreenLine, stage.Reflection);
        var worldToShadow = _shadows.WorldToShadow(view, toSun);
        _list.Gather(stage.Renderers, withShowcased: false, view, lighting.Sky, new Frustum(worldToShadow));
        _frame.Set(view, lighting, worldToShadow, _shadows.Texel);

        SetState(isOpaque: true);
        _shadows.Draw(_meshes, stage.Quality.Shadows == ShadowQuality.None ? [] : _list.Casters.Items);
        Clear(surface, view, camera.Background ?? Color.Clear);
        Cover(cover, view);
        DrawSolids();
        if (camera.Background == null)
            _sky.Value.Draw(view);
    }

    public void DrawTransparent(in View view)
    {
        SetState(isOpaque: false);
        _meshes.DrawSurfaces(_list.Transparent.Items);
        _quads.Draw(_list.Quads.Items, view);
    }

    /// <summary>Draws these over what the bound surface holds, in a light of their own.</summary>
    public void DrawApart(ReadOnlySpan<Renderer> renderers, in View view, float widestLine)
    {
        _list.Gather(renderers, withShowcased: true, view, Lighting.Indoors, null);
        _frame.Set(view, Lighting.Studio(view, widestLine), Matrix4x4.Identity, 0);
        if (!_list.Opaque.Items.IsEmpty)
        {
            SetState(isOpaque: true);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawSolids();
        }

        SetState(isOpaque: false);
        if (_list.Opaque.Items.IsEmpty)
            _gl.Disable(EnableCap.DepthTest);
        _meshes.DrawSurfaces(_list.Transparent.Items);
        _quads.Draw(_list.Quads.Items, view);
    }

    /// <summary>Binds the surface at the view's size, and empties it.</summary>
    public void Clear(RenderSurface surface, in View view, Color color)
    {
        surface.Bind(view.Width, view.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthMask(true);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The whole pixels of the view's picture that lie under a part of the screen that is covered.</summary>
    public static (int X, int Y, int Width, int Height) PixelsUnder(Rect cover, in View view)
    {
        var perUnit = new Vector2(view.Width, view.Height) / Screen.Size;
        var (min, max) = (cover.Min * perUnit + new Vector2(CoverMargin), cover.Max * perUnit - new Vector2(CoverMargin));
        var (x, y) = ((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y));
        return (x, y, Math.Max(0, (int)MathF.Floor(max.X) - x), Math.Max(0, (int)MathF.Floor(max.Y) - y));
    }

    // Depth at the near plane turns away every later fragment there before it is shaded, which in software costs the most
    // of each of them.
    private void Cover(ReadOnlySpan<Rect> cover, in View view)
    {
        if (cover.IsEmpty)
            return;

        _gl.Enable(EnableCap.ScissorTest);
        _gl.ClearDepth(0);
        foreach (var rect in cover)
        {
            var (x, y, width, height) = PixelsUnder(rect, view);
            if (width <= 0 || height <= 0)
                continue;

            _gl.Scissor(x, y, (uint)width, (uint)height);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        _gl.ClearDepth(1);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawSolids()
    {
        _meshes.DrawSurfaces(_list.Opaque.Items);

        // A software renderer then fills these on its own threads while this one works through the next vertices.
        _gl.Flush();
        _meshes.DrawOutlines(_list.Opaque.Items);
    }

    private void SetState(bool isOpaque)
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(isOpaque);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (isOpaque)
            _gl.Disable(EnableCap.Blend);
        else
            _gl.Enable(EnableCap.Blend);
    }
}
