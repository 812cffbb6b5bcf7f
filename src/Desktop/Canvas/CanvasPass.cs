using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// Draws the world's canvases into the bound surface. The mesher may come with sprites and glyphs already painted.
/// </summary>
internal sealed class CanvasPass(Gpu gpu, CanvasMesher mesher)
{
    /// <summary>How far in front of a screen canvas and behind it models may reach.</summary>
    private const float ScreenDepth = 4000;

    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1 / ScreenDepth) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly GL _gl = gpu.Gl;
    private readonly CanvasMesher _mesher = mesher;
    private readonly AtlasPages _pages = new(gpu.Gl);
    private readonly CanvasBuffer _buffer = new(gpu.Gl);
    private readonly Variant _plain = new(gpu.Gl, "PLAIN");
    private readonly Variant _textured = new(gpu.Gl, "TEXTURED");
    private readonly Variant _solidOnly = new(gpu.Gl, "SOLID_ONLY");

    /// <summary>Draws the canvases that stand in the scene, between its opaque and its transparent things.</summary>
    public void DrawWorld(in View view)
    {
        _mesher.BuildWorld(DensityOf(view), view.WorldToClip);
        if (!Upload())
            return;

        SetState();
        _gl.Enable(EnableCap.DepthTest);
        foreach (var batch in _mesher.Mesh.Batches)
            Draw(batch, _textured, view.WorldToClip);

        // Depth goes in afterwards: the layers of one caption lie in one plane, and would fight over it.
        _gl.DepthMask(true);
        _gl.ColorMask(false, false, false, false);
        foreach (var batch in _mesher.Mesh.Batches)
            Draw(batch, _solidOnly, view.WorldToClip);
        _gl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Draws the screen's canvases. <paramref name="drawModels"/> gets each showcase, with the pixels that it may cover,
    /// and may change any state as long as it leaves the surface bound.
    /// </summary>
    public void DrawScreen(in View view, Action<SceneObject, Matrix4x4, Rect> drawModels)
    {
        _mesher.BuildScreen(DensityOf(view));
        if (!Upload())
            return;

        SetState();
        _gl.Enable(EnableCap.ScissorTest);
        var pixelsPerUnit = new Vector2(view.Width, view.Height) / Screen.Size;
        foreach (var batch in _mesher.Mesh.Batches)
        {
            var (min, max) = (Vector2.Round(batch.Clip.Min * pixelsPerUnit), Vector2.Round(batch.Clip.Max * pixelsPerUnit));
            _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            if (batch.Models is { } models)
            {
                drawModels(models, ScreenToClip, Rect.Between(min, max));
                SetState();
                _gl.Enable(EnableCap.ScissorTest);
            }
            else
            {
                Draw(batch, _textured, ScreenToClip);
            }
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Compiles what the screen's pictures are drawn with, and opens the atlas's first page.</summary>
    public void Prepare()
    {
        _plain.Compile();
        _textured.Compile();
        _pages.Reach(0, 1);
    }

    /// <summary>What a mesher is given for a picture of so many pixels.</summary>
    public static float DensityOf(int pictureHeight) => (float)pictureHeight / Screen.Height;

    private static float DensityOf(in View view) => DensityOf(view.Height);

    /// <summary>False when there is nothing to draw.</summary>
    private bool Upload()
    {
        if (_mesher.Mesh.Batches.IsEmpty)
            return false;

        _gl.ActiveTexture(TextureUnit.Texture0);
        _pages.Upload(_mesher.Mesh.Atlas);
        _buffer.Upload(_mesher.Mesh.Vertices);
        return true;
    }

    private void SetState()
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Draw(in CanvasBatch batch, Variant textured, in Matrix4x4 worldToClip)
    {
        var variant = batch is { Page: null, Texture: null } ? _plain : textured;
        if (batch.Page is { } page)
        {
            variant.Use(worldToClip, _pages.WidthShare(page));
            _pages.Bind(page);
        }
        else
        {
            variant.Use(worldToClip, widthShare: 1);
            if (batch.Texture != null)
                gpu.Bind(batch.Texture);
        }

        _buffer.Draw(batch);
        gpu.DrawCalls++;
        gpu.Triangles += batch.QuadCount * 2;
    }

    /// <summary>One build of the canvas's shader, compiled when first used.</summary>
    private sealed class Variant(GL gl, string define)
    {
        private ShaderProgram? _program;
        private int _worldToClip;
        private int _widthShare;

        public void Use(in Matrix4x4 worldToClip, float widthShare)
        {
            var program = Compile();
            program.Use();
            program.Set(_worldToClip, worldToClip);
            gl.Uniform1(_widthShare, widthShare);
        }

        public ShaderProgram Compile()
        {
            if (_program != null)
                return _program;

            var header = $"#define {define}\n#define FIELD_SPAN {(float)Atlas.FieldSpan / Atlas.PageSize}\n";
            var fragment = header + ShaderProgram.Source("canvas.frag");
            _program = new ShaderProgram(gl, ShaderProgram.Source("canvas.vert"), fragment);
            (_worldToClip, _widthShare) = (_program.Uniform("worldToClip"), _program.Uniform("widthShare"));
            return _program;
        }
    }
}
