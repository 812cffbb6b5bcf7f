namespace Critterfold.Engine;

/// <summary>Lays copies of one piece end to end along a spline, bent to follow it, whenever the spline changes.</summary>
public sealed class SplineMesh : Component
{
    // Filled anew for each shape: a road's vertices are enough garbage to bring on a full collection.
    private readonly MeshData _laid = new();

    public required Spline Spline { get; init; }

    /// <summary>Must stand at the world's origin, as the spline does.</summary>
    public required MeshRenderer Renderer { get; init; }

    /// <summary>
    /// Runs along z from 0 to <see cref="PieceLength"/>. It is stretched or squeezed a little, so that whole pieces fit.
    /// </summary>
    public required Mesh Piece { get; init; }
    public required float PieceLength { get; init; }

    /// <summary>The distance along the spline at which the first piece begins.</summary>
    public float Start { get; init; }

    protected override void OnWake()
    {
        var mesh = Renderer.Mesh = new Mesh(Name, Build) { FollowsScene = true };
        Spline.Changed += () => mesh.Rebuild(Build);
    }

    private MeshData Build()
    {
        var (samples, piece) = (Spline.Samples, Piece.Data);
        var length = MathF.Max(samples.Length - Start, 0);
        var pieces = (int)MathF.Round(length / PieceLength);
        var mesh = _laid;
        mesh.Vertices.Clear();
        mesh.Indices.Clear();
        mesh.Vertices.EnsureCapacity(pieces * piece.Vertices.Count);
        mesh.Indices.EnsureCapacity(pieces * piece.Indices.Count);
        for (var i = 0; i < pieces; i++)
        {
            foreach (var index in piece.Indices)
                mesh.Indices.Add(mesh.Vertices.Count + index);

            foreach (var vertex in piece.Vertices)
            {
                var at = samples.At(Start + (i + vertex.Position.Z / PieceLength) / pieces * length);
                var (right, up) = (at.Right, at.Up);
                mesh.Add(vertex with
                {
                    Position = at.Position + right * vertex.Position.X + up * vertex.Position.Y,
                    Normal = right * vertex.Normal.X + up * vertex.Normal.Y + at.Forward * vertex.Normal.Z,
                });
            }
        }

        return mesh;
    }
}
