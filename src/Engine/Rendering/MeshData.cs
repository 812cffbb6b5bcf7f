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
}
