using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Draws whole frames of the current world, and the photos and camera textures that they need.</summary>
internal sealed class Painter : IPainter
{
    private const float PhotoLine = 0.011f;

    /// <summary>In pixels, round what a showcase's models reach.</summary>
    private const float ShowcaseMargin = 2;

    /// <summary>In pixels: a surface that takes part of a picture grows by so much at a time.</summary>
    private const int SurfaceStep = 32;

    /// <summary>In rows of pixels: a species' icon is one band, a hat's icon two.</summary>
    private const int PhotoBand = 256;

    /// <summary>A page of new icons fills in over a few frames, rather than stopping the game for all of them.</summary>
    private static readonly TimeSpan PhotoTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly SceneRenderer _scene;
    private readonly CanvasPass _canvases;
    private readonly RenderSurface _samples;
    private readonly RenderSurface _unsmoothed;
    private readonly Lazy<SmoothingPass> _smoothing;
    private readonly RenderSurface _asideSamples;
    private readonly RenderSurface _aside;
    private readonly RenderSurface _showcaseSamples;
    private readonly RenderSurface _showcaseUnsmoothed;
    private readonly RenderSurface[] _surfaces;
    private readonly MeshRenderer _unseen = new SceneObject("Unseen").Add(new MeshRenderer());
    private readonly Action<SceneObject, Matrix4x4, Rect> _drawShowcase;
    private readonly ShowcaseArea _showcaseArea = new();
    private readonly List<Renderer> _apart = [];
    private readonly Dictionary<Photo, SceneObject> _sitters = [];
    // Read back from the card, so worked out once: a photo taken again is framed as it was.
    private readonly Dictionary<Photo, View> _framings = [];
    private readonly List<Rect> _cover = [];
    private View _screen;
    private bool _isFiltered;
    private float _photoShare = 1;

    /// <param name="canvases">By default a new one.</param>
    /// <param name="mostSamples">The most samples a pixel may have, as far as the driver allows them.</param>
    public Painter(GL gl, CanvasMesher? canvases = null, int mostSamples = int.MaxValue)
    {
        Gpu = new Gpu(gl);
        Copy = new CopyPass(Gpu);
        (_scene, _canvases) = (new SceneRenderer(Gpu), new CanvasPass(Gpu, canvases ?? new CanvasMesher()));
        // In software every sample costs as much memory and time as a pixel, and two already smooth the models' edges. Some
        // software renderers give four all the same; others none, and a surface asking for more than the driver allows
        // stays black, so without two the surfaces take none and the world is smoothed by the filter.
        var samples = Math.Min(Gpu.IsSoftware ? 2 : 4, Math.Min(mostSamples, Gpu.MostSamples));
        if (samples < 2)
            samples = 0;
        (_samples, Picture) = (new RenderSurface(gl, samples), new RenderSurface(gl, 0, hasDepth: false));
        (_asideSamples, _aside) = (new RenderSurface(gl, samples), new RenderSurface(gl, 0));
        (_unsmoothed, _smoothing) = (new RenderSurface(gl, 0), new Lazy<SmoothingPass>(() => new SmoothingPass(Gpu)));
        (_showcaseSamples, _showcaseUnsmoothed) = (new RenderSurface(gl, samples), new RenderSurface(gl, 0));
        _drawShowcase = DrawShowcase;
        _surfaces = [_samples, _unsmoothed, _asideSamples, _aside, _showcaseSamples, _showcaseUnsmoothed, Picture];
    }

    public Gpu Gpu { get; }
    public CopyPass Copy { get; }

    /// <summary>Smooths edges with a filter instead of with samples, which in software take twice the time.</summary>
    public bool IsThrifty { get; set; }

    /// <summary>
    /// The share of the game's full screen that the window shows, at which photos are taken. A change takes them all again,
    /// and they are clear until then.
    /// </summary>
    public float PhotoShare
    {
        get => _photoShare;
        set
        {
            if (value == _photoShare)
                return;

            _photoShare = value;
            Gpu.ForgetPhotos();
        }
    }

    /// <summary>Holds the last frame.</summary>
    public RenderSurface Picture { get; }

    /// <summary>Whether the last frame drew the world, which a picture over the whole screen may hide.</summary>
    public bool DrewWorld { get; private set; }

    /// <summary>
    /// Readies what the loading screen is drawn with: the programs of the canvas and of the copy into the window, and the
    /// atlas's first page. A software renderer takes some 15 ms over them, which can be spent before the world is ready.
    /// </summary>
    public void Prepare()
    {
        try
        {
            _canvases.Prepare();
            Copy.Prepare(Picture.Samples);
        }
        catch (InvalidOperationException)
        {
            // A program that does not build is met again by the first frame, which logs it and shows what it can.
        }
    }

    public void DrawFrame(int width, int height)
    {
        Gpu.BeginFrame();
        _isFiltered = IsThrifty || Stage.Current.Quality.AntiAliasing == 0 || _samples.Samples == 0;
        TakePhotos();
        foreach (var other in Stage.Current.Cameras)
        {
            if (other.Target is { } target)
                Render(other, target);
        }

        _screen = new View(Matrix4x4.Identity, Vector3.Zero, Quaternion.Identity, width, height);
        // Under a room that fills the screen the world would be drawn for nothing, at the cost of a whole frame in software;
        // under a popup's sheet, a part of one.
        DrewWorld = Camera.Main != null && !CanvasMesher.FindCover(_cover);
        if (DrewWorld)
        {
            var camera = Camera.Main!;
            var view = View.Of(camera, width, height);
            _scene.DrawOpaque(camera, view, _isFiltered ? _unsmoothed : _samples, CollectionsMarshal.AsSpan(_cover));
            _canvases.DrawWorld(view);
            _scene.DrawTransparent(view);
            if (_isFiltered)
                _smoothing.Value.Draw(_unsmoothed, Picture, LargestCover(view));
            else
                Copy.Resolve(_samples, Picture);
        }
        else
        {
            _scene.Clear(Picture, _screen, Color.Black);
        }

        // The canvas smooths its own edges; the models in it are smoothed apart, as the world's are.
        _canvases.DrawScreen(_screen, _drawShowcase);
        if (Camera.Main == null)
            SeatSitters();
        foreach (var surface in _surfaces)
            surface.EndFrame();
    }

    /// <summary>As <see cref="DrawFrame"/>, again until every photo in the picture has been taken.</summary>
    public void DrawFrameWhole(int width, int height)
    {
        do
            DrawFrame(width, height);
        while (Gpu.WantedPhotos.Count > 0);
    }

    public void Render(Camera camera, RenderTexture target)
    {
        var view = View.Of(camera, target.Width, target.Height);
        _scene.DrawOpaque(camera, view, _asideSamples);
        _scene.DrawTransparent(view);
        Develop(target);
    }

    public void DrawUnseen(Mesh mesh, Material material, Vector3 position)
    {
        (_unseen.Mesh, _unseen.Material, _unseen.Transform.Position) = (mesh, material, position);
        var lens = Matrix4x4.CreateOrthographicLeftHanded(2, 2, -1, 1);
        _aside.Bind(1, 1);
        _scene.DrawApart([_unseen], View.Through(lens, position, Quaternion.Identity, 1, 1), PhotoLine);
    }

    // Of the parts of the picture that the screen's pictures cover, the one that the filter need not go over.
    private (int X, int Y, int Width, int Height) LargestCover(in View view)
    {
        var largest = (X: 0, Y: 0, Width: 0, Height: 0);
        foreach (var rect in _cover)
        {
            var pixels = SceneRenderer.PixelsUnder(rect, view);
            if ((long)pixels.Width * pixels.Height > (long)largest.Width * largest.Height)
                largest = pixels;
        }

        return largest;
    }

    // Counted rather than stopped at the first, so that all of them are demanded at once.
    private static bool IsBuilt(SceneObject subject) =>
        subject.FindAll<MeshRenderer>().Count(renderer => renderer.Mesh?.Demand() == false) == 0;

    // Building a subject sets the workshop going on its meshes, a frame sooner than taking the photo would.
    private void SeatSitters()
    {
        foreach (var photo in Gpu.WantedPhotos)
        {
            if (!_sitters.ContainsKey(photo))
                _sitters.Add(photo, photo.BuildSubject());
        }
    }

    private void TakePhotos()
    {
        var start = Stopwatch.GetTimestamp();

        // Without a camera this is the loading screen, whose few frames should not show its pictures one by one.
        var allowed = Camera.Main == null ? TimeSpan.MaxValue : PhotoTimePerFrame;
        for (var left = Gpu.WantedPhotos.Count; left > 0 && Stopwatch.GetElapsedTime(start) < allowed; left--)
        {
            var photo = Gpu.WantedPhotos.Dequeue();
            var subject = _sitters.Remove(photo, out var waiting) ? waiting : photo.BuildSubject();
            if (!IsBuilt(subject))
            {
                _sitters.Add(photo, subject);
                Gpu.WantedPhotos.Enqueue(photo);
                continue;
            }

            photo.FitTo(PhotoShare);
            if (!_framings.TryGetValue(photo, out var view))
                _framings[photo] = view = PhotoFraming.Frame(photo, subject, Gpu);
            view = view with { Width = photo.Width, Height = photo.Height };
            subject.FindAll(_apart);
            Develop(photo, view);
            _apart.Clear();
        }
    }

    // In bands, so that the samples are held for one band rather than the whole of a large photo, for the same picture.
    private void Develop(Photo photo, in View view)
    {
        for (var y = 0; y < view.Height; y += PhotoBand)
        {
            var height = Math.Min(PhotoBand, view.Height - y);
            DrawPart(CollectionsMarshal.AsSpan(_apart), view, PhotoLine, _asideSamples, 0, y, view.Width, height);
            _aside.Bind(view.Width, view.Height);
            Copy.Lay(_asideSamples, 0, y, view.Width, height);
        }

        _aside.ReadInto(photo);
    }

    private void Develop(Texture texture)
    {
        Copy.Resolve(_asideSamples, _aside);
        _aside.ReadInto(texture);
    }

    // Models are drawn apart, only where they can reach: on a software renderer a screen's worth of samples costs some 16 MB,
    // and a model that grows into view remakes its surface every frame. Premultiplied colours lay over the canvas as they
    // would have been drawn on it. Particles alone need neither samples nor depth.
    private void DrawShowcase(SceneObject root, Matrix4x4 worldToClip, Rect clip)
    {
        root.FindAll(_apart);
        var renderers = CollectionsMarshal.AsSpan(_apart);
        var eye = root.Transform.Position - Vector3.UnitZ * Screen.Height * 10;
        var view = _screen with { WorldToClip = worldToClip, Eye = eye };
        var (width, height) = (view.Width, view.Height);
        if (!HasModels(renderers))
        {
            _scene.DrawApart(renderers, view, Lighting.ScreenLine);
        }
        else
        {
            var margin = Lighting.ScreenLine * height + ShowcaseMargin;
            var area = _showcaseArea.Measure(renderers, worldToClip, view, width, height, margin)
                .Intersection(clip).Intersection(new Rect(0, 0, width, height));
            var (x, y, w, h) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
            if (!area.IsEmpty)
            {
                var surface = _isFiltered ? _showcaseUnsmoothed : _showcaseSamples;
                DrawPart(renderers, view, Lighting.ScreenLine, surface, x, y, w, h);
                Picture.Bind(width, height);
                if (_isFiltered)
                    _smoothing.Value.Lay(surface, x, y, w, h);
                else
                    Copy.Lay(surface, x, y, w, h, isOver: true);
                Gpu.Gl.Viewport(0, 0, (uint)width, (uint)height);
            }
        }

        _apart.Clear();
    }

    private static bool HasModels(ReadOnlySpan<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { Enabled: true, Mesh: not null })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Draws the part of a view's picture from pixel (x, y) to the bottom left of a surface, on clear: it is the same as the
    /// whole picture's there.
    /// </summary>
    private void DrawPart(
        ReadOnlySpan<Renderer> renderers, in View whole, float widestLine, RenderSurface surface, int x, int y, int w, int h)
    {
        // The surface only grows while it is in use, so that a figure that moves does not remake it every frame.
        surface.Bind(Math.Max(surface.Width, RoundUp(w)), Math.Max(surface.Height, RoundUp(h)));
        var gl = Gpu.Gl;
        gl.Viewport(0, 0, (uint)w, (uint)h);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var (width, height) = (whole.Width, whole.Height);
        var toPart = Matrix4x4.CreateScale((float)width / w, (float)height / h, 1)
            * Matrix4x4.CreateTranslation((float)(width - 2 * x - w) / w, (float)(height - 2 * y - h) / h, 0);
        var part = whole with { WorldToClip = whole.WorldToClip * toPart, Width = w, Height = h };
        _scene.DrawApart(renderers, part, widestLine * height / h);
    }

    private static int RoundUp(int pixels) => (pixels + SurfaceStep - 1) / SurfaceStep * SurfaceStep;
}
