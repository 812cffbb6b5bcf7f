using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>Everything a world has to draw: its live renderers and cameras, its sky and its sun.</summary>
public sealed class Stage
{
    private readonly List<Renderer> _renderers = [];

    public static Stage Current => World.Current.Stage;

    public Sky Sky { get; set; } = new();

    /// <summary>What glossy surfaces mirror, from straight down to straight up; without it, white.</summary>
    public Gradient? Reflection { get; set; }

    public Quality Quality { get; set; } = new();

    public Sun? Sun { get; internal set; }

    /// <summary>Null in a run without a window, where nothing is drawn.</summary>
    public IPainter? Painter { get; set; }

    /// <summary>Null in a run without a window, where no mesh is built ahead.</summary>
    public IWorkshop? Workshop { get; set; }

    /// <summary>In no particular order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    /// <summary>In the order they were enabled.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(LiveCameras);

    internal List<Camera> LiveCameras { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.StageIndex = renderer.StageIndex;
        _renderers[last.StageIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
