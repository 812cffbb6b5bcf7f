using System.Runtime.CompilerServices;

namespace Critterfold.Engine;

/// <summary>A shape, built when it is first needed. Copies of a thing share one mesh, and are then drawn together.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private Func<MeshData> _build = build;
    private MeshData? _data;
    private object? _gate;
    private StrongBox<Bounds>? _bounds;

    /// <summary>May be asked for on any thread, unless the mesh <see cref="FollowsScene"/>.</summary>
    public MeshData Data => LazyInitializer.EnsureInitialized(ref _data, ref _gate, _build);

    public Bounds Bounds => (_bounds ??= new(Measure(Data))).Value;

    /// <summary>Whether its shape is read from the scene. Only such a mesh may be rebuilt, and it is never built ahead.</summary>
    public bool FollowsScene { get; init; }

    /// <summary>Raised by every <see cref="Rebuild"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Gives the mesh another shape, again built only when needed.</summary>
    public void Rebuild(Func<MeshData> build)
    {
        (_build, _data, _bounds) = (build, null, null);
        Version++;
    }

    /// <summary>Whether it can be drawn without holding up the frame; if not, it is built next.</summary>
    public bool Demand() => World.Running?.Stage.Workshop?.Demand(this) ?? true;

    public override string ToString() => name;

    private static Bounds Measure(MeshData data)
    {
        var bounds = data.Vertices.Count == 0 ? default : Bounds.Empty;
        foreach (var vertex in data.Vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
