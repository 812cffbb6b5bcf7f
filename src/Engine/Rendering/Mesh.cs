namespace Critterfold.Engine;

/// <summary>A shape, built when it is first needed. Copies of a thing share one mesh, and are then drawn together.</summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private Func<MeshData> _build = build;
    private MeshData? _data;
    private Bounds? _bounds;

    public string Name => name;

    public MeshData Data => _data ??= _build();

    public Bounds Bounds => _bounds ??= Measure(Data);

    /// <summary>Raised by every <see cref="Rebuild"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Gives the mesh another shape, again built only when needed.</summary>
    public void Rebuild(Func<MeshData> build)
    {
        (_build, _data, _bounds) = (build, null, null);
        Version++;
    }

    public override string ToString() => name;

    private static Bounds Measure(MeshData data)
    {
        var bounds = data.Vertices.Count == 0 ? default : Bounds.Empty;
        foreach (var vertex in data.Vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
