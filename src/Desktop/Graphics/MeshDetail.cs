using System.Runtime.InteropServices;

namespace Critterfold.Desktop;

/// <summary>Coarser versions of a mesh, for when it is small in the picture. They use some of its own vertices.</summary>
internal static class MeshDetail
{
    /// <summary>Level 0 is the mesh itself; each next one merges vertices over twice the distance.</summary>
    public const int Levels = 5;

    private const float FinestCell = 0.03f;

    /// <summary>The coarsest level that merges nothing farther apart than this, in the mesh's own units.</summary>
    public static int LevelFor(float tolerance) =>
        tolerance < FinestCell ? 0 : (int)Math.Min(MathF.Log2(tolerance / FinestCell) + 1, Levels - 1);

    /// <summary>Merges the vertices in each cell of a grid, and drops the triangles that collapse.</summary>
    public static List<int> Reduce(MeshData mesh, int level)
    {
        if (level == 0)
            return mesh.Indices;

        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var cell = FinestCell * (1 << (level - 1));
        var firstInCell = new Dictionary<Cell, int>();
        var merged = new int[vertices.Length];
        var isBorder = new bool[vertices.Length];
        for (var i = 0; i < merged.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];

            // Adding zero turns a negative zero into the plain one.
            var key = new Cell(Vector3.Round(vertex.Position / cell) + Vector3.Zero, vertex.Bone, vertex.NoOutline);
            merged[i] = firstInCell.TryAdd(key, i) ? i : firstInCell[key];
            isBorder[merged[i]] |= level < Levels - 1 && LookDifferent(vertex, vertices[merged[i]]);
        }

        // Merging across a border of colours would smear one over the other, which only the farthest level can afford.
        for (var i = 0; i < merged.Length; i++)
        {
            if (isBorder[merged[i]])
                merged[i] = i;
        }

        var kept = new List<int>();
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                kept.AddRange(a, b, c);
        }

        return kept;
    }

    private static bool LookDifferent(in Vertex a, in Vertex b) =>
        Vector4.Distance(a.Color.ToVector(), b.Color.ToVector()) > 0.2f;

    private readonly record struct Cell(Vector3 Place, int Bone, bool NoOutline);
}
