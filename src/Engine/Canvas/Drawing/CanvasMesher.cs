namespace Critterfold.Engine;

/// <summary>
/// Walks the active canvases into a mesh, anew each frame. Only a renderer has one, so nothing else makes sprites.
/// </summary>
public sealed class CanvasMesher
{
    private const float Invisible = 0.5f / 255;

    // Lettering spills out of its rectangle, so a label is kept unless it lies this far outside the clip.
    private const float Spill = 200;

    // In a small window sprites are painted finer than its pixels, which keeps edges crisp wherever they fall.
    private const float Oversampling = 1.4f;

    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    private readonly List<(float Depth, Canvas Canvas)> _inView = [];

    public CanvasMesh Mesh { get; } = new();

    /// <summary><paramref name="density"/> is the window's pixels to a screen pixel.</summary>
    public void BuildScreen(float density)
    {
        Begin(density);
        foreach (var canvas in World.Current.Canvases.OnScreen)
            Walk(canvas.SceneObject, 1, WholeScreen, isOnScreen: true);
        Mesh.Atlas.PaintOrdered();
    }

    /// <summary>
    /// The parts of the screen that its pictures hide wholly, as a popup's opaque sheet, where the world need not be drawn;
    /// and whether one hides all of it, as a room that fills the screen does once it has faded in, when the search stops and
    /// the world need not be drawn at all. A mask is not looked into.
    /// </summary>
    public static bool FindCover(List<Rect>? cover)
    {
        cover?.Clear();
        foreach (var canvas in World.Current.Canvases.OnScreen)
        {
            if (FindCover(canvas.SceneObject, cover))
                return true;
        }

        return false;
    }

    /// <summary>The world's canvases in front of the camera and facing it, the farthest first.</summary>
    public void BuildWorld(float density, in Matrix4x4 worldToClip)
    {
        _inView.Clear();
        foreach (var canvas in World.Current.Canvases.InWorld)
        {
            var clip = Vector4.Transform(canvas.Transform.Position, worldToClip);
            if (clip.W > 0 && clip.Z < clip.W && IsFacing(canvas.Transform, worldToClip))
                _inView.Add((clip.Z, canvas));
        }

        _inView.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Begin(density);
        foreach (var (_, canvas) in _inView)
            Walk(canvas.SceneObject, 1, WholeScreen, isOnScreen: false);
        Mesh.Atlas.PaintOrdered();
    }

    // From behind, a canvas's lettering reads mirrored: its right and up turn the other way round on the screen.
    private static bool IsFacing(Transform canvas, in Matrix4x4 worldToClip)
    {
        var toClip = canvas.LocalToWorld * worldToClip;
        var middle = OnScreen(Vector3.Zero, toClip);
        var (right, up) = (OnScreen(Vector3.UnitX, toClip) - middle, OnScreen(Vector3.UnitY, toClip) - middle);
        return right.X * up.Y - right.Y * up.X > 0;
    }

    private static Vector2 OnScreen(Vector3 point, in Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(point, toClip);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    private static bool IsOutside(Graphic graphic, Rect clip)
    {
        var bounds = graphic.RectTransform.WorldBounds;
        var margin = new Vector2(graphic is Label ? Spill : 0);
        return Rect.Between(bounds.Min - margin, bounds.Max + margin).Intersection(clip).IsEmpty;
    }

    private static bool FindCover(SceneObject node, List<Rect>? cover)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { Enabled: true, Alpha: < 1 } || node.Get<Mask>() is { Enabled: true })
            return false;

        foreach (var component in node.Components)
        {
            if (component is not Image { Enabled: true } image || image.Hidden() is not { IsEmpty: false } hidden)
                continue;

            // Not a plain colour: over the whole screen that is a curtain for the frame or two in which a level changes, and a
            // new level's first drawing, which costs the most, is better paid under it than in the frame that shows the level.
            if (image.Sprite != null && Vector2.Min(hidden.Min, WholeScreen.Min) == hidden.Min
                && Vector2.Max(hidden.Max, WholeScreen.Max) == hidden.Max)
                return true;
            cover?.Add(hidden);
        }

        foreach (var child in node.Transform.Children)
        {
            if (FindCover(child.SceneObject, cover))
                return true;
        }

        return false;
    }

    private void Begin(float density) => Mesh.Clear(Math.Max(density, Math.Min(density * Oversampling, Oversampling)));

    private void Walk(SceneObject node, float alpha, Rect clip, bool isOnScreen)
    {
        if (!node.ActiveSelf || node.Transform.LocalScale is { X: 0 } or { Y: 0 })
            return;

        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (isOnScreen && node.Get<Mask>() is { Enabled: true } mask)
            clip = clip.Intersection(mask.RectTransform.WorldBounds);
        if (alpha < Invisible || clip.IsEmpty)
            return;

        (Mesh.Alpha, Mesh.Clip) = (alpha, clip);
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: >= Invisible } graphic && !(isOnScreen && IsOutside(graphic, clip)))
                Draw(graphic);
            else if (component is Showcase { Enabled: true } && isOnScreen)
                Mesh.Models(node);
        }

        foreach (var child in node.Transform.Children)
            Walk(child.SceneObject, alpha, clip, isOnScreen);
    }

    private void Draw(Graphic graphic)
    {
        Mesh.ToWorld = graphic.Transform.LocalToWorld;
        Mesh.Shading = graphic.AssignedMaterial is { } material
            ? new Shading(material.GetFloat(ShaderProperty.Grayscale), material.GetFloat(ShaderProperty.Brightness), 0, 0)
            : Shading.Plain;
        graphic.Draw(Mesh);
    }
}
