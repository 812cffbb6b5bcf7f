namespace Critterfold.Engine;

/// <summary>Vertices and triangles. Seen from outside a triangle runs clockwise: its normal is Cross(b - a, c - a).</summary>
public sealed class MeshData
{
    public List<Vertex> Vertices { get; init; } = [];
    public List<int> Indices { get; init; } = [];

    /// <summary>Returns the vertex's index.</summary>
    public int Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>A flat face with vertices of its own, clockwise from the bottom left of the texture.</summary>
    public void AddFace(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        AddQuad(
            Add(new Vertex(a, normal, color, new(0, 1))), Add(new Vertex(b, normal, color, new(0, 0))),
            Add(new Vertex(c, normal, color, new(1, 0))), Add(new Vertex(d, normal, color, new(1, 1))));
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[Vertices.Count];
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var normal = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }

        for (var i = 0; i < sums.Length; i++)
            Vertices[i] = Vertices[i] with { Normal = sums[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sums[i]) };
    }
}
