using System.Runtime.CompilerServices;

namespace Critterfold.Engine;

/// <summary>A shape, built when it is first needed. Copies of a thing share one mesh, and are then drawn together.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lock _gate = new();
    private Func<MeshData> _build = build;
    private MeshData? _data;
    private StrongBox<Bounds>? _bounds;

    /// <summary>May be asked for on any thread, unless the mesh <see cref="FollowsScene"/>.</summary>
    public MeshData Data
    {
        get
        {
            if (Volatile.Read(ref _data) is { } data)
                return data;

            lock (_gate)
                return _data ??= _build();
        }
    }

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

    /// <summary>
    /// Drops the built shape and keeps its bounds, once the graphics card holds a copy: the content's meshes live as long as
    /// the program, and their vertices would pile up level by level. Whoever reads the shape again has it built again.
    /// </summary>
    public void LetGo()
    {
        if (FollowsScene)
            return;

        lock (_gate)
        {
            if (_data is { } data)
                _bounds ??= new(Measure(data));
            _data = null;
        }
    }

    /// <summary>It may be drawn soon: under a window it is built ahead, away from the frames.</summary>
    public void Expect() => World.Running?.Stage.Workshop?.Expect(this);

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
