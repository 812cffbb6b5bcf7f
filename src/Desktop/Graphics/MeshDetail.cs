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

    /// <summary>
    /// Merges the vertices in each cell of a grid, and adds the triangles that do not collapse to <paramref name="kept"/>.
    /// Level 0 is the mesh's own indices, which need no reducing.
    /// </summary>
    public static void Reduce(MeshData mesh, int level, List<int> kept)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);

        // Fresh tables for each level of each mesh made megabytes of garbage while a level loaded, on the workshop's threads,
        // and the game's thread stopped to collect it.
        var scratch = _scratch ??= new Scratch();
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        var (merged, isBorder) = scratch.For(vertices.Length);
        var firstInCell = scratch.FirstInCell;
        firstInCell.Clear();
        var cell = FinestCell * (1 << (level - 1));
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];

            // Adding zero turns a negative zero into the plain one.
            var key = new Cell(Vector3.Round(vertex.Position / cell) + Vector3.Zero, vertex.Bone, vertex.NoOutline);
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstInCell, key, out var exists);
            if (!exists)
                first = i;
            merged[i] = first;
            isBorder[first] |= level < Levels - 1 && LookDifferent(vertex, vertices[first]);
        }

        // Merging across a border of colours would smear one over the other, which only the farthest level can afford.
        for (var i = 0; i < vertices.Length; i++)
        {
            if (isBorder[merged[i]])
                merged[i] = i;
        }

        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                kept.AddRange(a, b, c);
        }
    }

    private static bool LookDifferent(in Vertex a, in Vertex b) =>
        Vector4.Distance(a.Color.ToVector(), b.Color.ToVector()) > 0.2f;

    [ThreadStatic]
    private static Scratch? _scratch;

    private readonly record struct Cell(Vector3 Place, int Bone, bool NoOutline);

    /// <summary>What reducing needs for each vertex, kept by each thread for the next mesh.</summary>
    private sealed class Scratch
    {
        private int[] _merged = [];
        private bool[] _isBorder = [];

        public Dictionary<Cell, int> FirstInCell { get; } = [];

        /// <summary>
        /// Arrays of at least this length: the vertex that each one merges into, to be written, and whether each is on a
        /// border, all false.
        /// </summary>
        public (int[] Merged, bool[] IsBorder) For(int vertices)
        {
            if (_merged.Length < vertices)
                (_merged, _isBorder) = (new int[vertices], new bool[vertices]);

            Array.Clear(_isBorder, 0, vertices);
            return (_merged, _isBorder);
        }
    }
}
