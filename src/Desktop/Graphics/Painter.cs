using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Draws whole frames of the current world, and the photos and camera textures that they need.</summary>
internal sealed class Painter : IPainter
{
    private const float PhotoLine = 0.011f;

    /// <summary>A page of new icons fills in over a few frames, rather than stopping the game for all of them.</summary>
    private static readonly TimeSpan PhotoTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly SceneRenderer _scene;
    private readonly CanvasPass _canvases;
    private readonly RenderSurface _samples;
    private readonly RenderSurface _unsmoothed;
    private readonly Lazy<SmoothingPass> _smoothing;
    private readonly RenderSurface _asideSamples;
    private readonly RenderSurface _aside;
    private readonly RenderSurface[] _surfaces;
    private readonly MeshRenderer _unseen = new SceneObject("Unseen").Add(new MeshRenderer());
    private readonly Action<SceneObject, Matrix4x4> _drawShowcase;
    private readonly Dictionary<Photo, SceneObject> _sitters = [];
    private View _screen;

    public Painter(GL gl)
    {
        (Gpu, Copy) = (new Gpu(gl), new CopyPass(gl));
        (_scene, _canvases) = (new SceneRenderer(Gpu), new CanvasPass(Gpu));
        // In software every sample costs as much memory and time as a pixel, and two already smooth the models' edges. Some
        // software renderers give four all the same.
        var samples = Gpu.IsSoftware ? 2 : 4;
        (_samples, Picture) = (new RenderSurface(gl, samples), new RenderSurface(gl, 0));
        (_asideSamples, _aside) = (new RenderSurface(gl, samples), new RenderSurface(gl, 0));
        (_unsmoothed, _smoothing) = (new RenderSurface(gl, 0), new Lazy<SmoothingPass>(() => new SmoothingPass(Gpu)));
        _drawShowcase = DrawShowcase;
        _surfaces = [_samples, _unsmoothed, _asideSamples, _aside, Picture];
    }

    public Gpu Gpu { get; }
    public CopyPass Copy { get; }

    /// <summary>Smooths edges with a filter instead of with samples, which in software take twice the time.</summary>
    public bool IsThrifty { get; set; }

    /// <summary>Holds the last frame.</summary>
    public RenderSurface Picture { get; }

    public void DrawFrame(int width, int height)
    {
        Gpu.BeginFrame();
        TakePhotos();
        foreach (var other in Stage.Current.Cameras)
        {
            if (other.Target is { } target)
                Render(other, target);
        }

        // The canvas smooths its own edges, so it is only worth the samples while a model stands in it.
        var canvasSurface = ShowsModelsOnCanvas() ? _samples : Picture;
        _screen = new View(Matrix4x4.Identity, Vector3.Zero, Quaternion.Identity, width, height);
        if (Camera.Main is { } camera)
        {
            var view = View.Of(camera, width, height);
            var isFiltered = (IsThrifty || Stage.Current.Quality.AntiAliasing == 0);
            _scene.DrawOpaque(camera, view, isFiltered ? _unsmoothed : _samples);
            _canvases.DrawWorld(view);
            _scene.DrawTransparent(view);
            if (isFiltered)
                _smoothing.Value.Draw(_unsmoothed, canvasSurface);
            else if (canvasSurface == Picture)
                Copy.Resolve(_samples, Picture);
        }
        else
        {
            _scene.Clear(canvasSurface, _screen, Color.Black);
        }

        _canvases.DrawScreen(_screen, _drawShowcase);
        if (canvasSurface == _samples)
            Copy.Resolve(_samples, Picture);
        if (Camera.Main == null)
            SeatSitters();
        foreach (var surface in _surfaces)
            surface.EndFrame();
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

    private static bool ShowsModelsOnCanvas()
    {
        foreach (var renderer in Stage.Current.Renderers)
        {
            if (renderer is MeshRenderer { SceneObject.Layer: Layer.Interface })
                return true;
        }

        return false;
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

            var view = PhotoFraming.Frame(photo, subject);
            _scene.Clear(_asideSamples, view, Color.Clear);
            _scene.DrawApart(subject, view, PhotoLine);
            Develop(photo);
        }
    }

    private void Develop(Texture texture)
    {
        Copy.Resolve(_asideSamples, _aside);
        _aside.ReadInto(texture);
    }

    private void DrawShowcase(SceneObject root, Matrix4x4 worldToClip)
    {
        var eye = root.Transform.Position - Vector3.UnitZ * Screen.Height * 10;
        _scene.DrawApart(root, _screen with { WorldToClip = worldToClip, Eye = eye }, Lighting.ScreenLine);
    }
}
