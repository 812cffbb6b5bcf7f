using System.Runtime.InteropServices;

namespace Critterfold.Desktop;

/// <summary>A vertex as mesh.vert.glsl reads it.</summary>
internal readonly record struct PackedVertex(Vector3 Position, int Normal, uint Color, Vector2 Uv, int Skin, int Hull)
{
    public int Bone => Skin & 0xFF;
    public int SecondBone => Skin >> 8 & 0xFF;
    public float SecondWeight => (Skin >> 16 & 0xFF) / 255f;
}

/// <summary>
/// A mesh in the form that the graphics card takes, with its triangles at every level of detail. Needs no context.
/// </summary>
internal sealed class PackedMesh
{
    private const float WeldsPerMetre = 2000;

    [ThreadStatic]
    private static Dictionary<Vector3, Vector3>? _hulls;

    // Each thread's lists for the levels' indices: growing them afresh for every mesh made as much garbage as they hold.
    [ThreadStatic]
    private static (List<int> All, List<int> Plain, List<int> Reduced)? _indexLists;

    public PackedMesh(Mesh mesh)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Data.Vertices);
        (Vertices, Indices) = (Pack(vertices), IndexLevels(mesh));
        UsesPalette = HasFlatUvs(vertices, mesh.Data.Indices);
        HasGloss = mesh.Data.Vertices.Exists(vertex => vertex.Gloss > 0);
    }

    public PackedVertex[] Vertices { get; }
    public int[] Indices { get; }
    public (int Start, int Outlined, int Count)[] Levels { get; } = new (int, int, int)[MeshDetail.Levels];

    /// <summary>Whether each triangle takes one colour from its texture, which can then be looked up by the vertex.</summary>
    public bool UsesPalette { get; }

    public bool HasGloss { get; }

    private static PackedVertex[] Pack(ReadOnlySpan<Vertex> vertices)
    {
        // A hard edge has several normals at one place. The outline needs one, or it tears open there.
        // Faces without an outline have no say: a shell's lining would cancel the shell's own normals.
        var hulls = _hulls ??= [];
        hulls.Clear();
        foreach (ref readonly var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(hulls, Weld(vertex), out _) += vertex.NoOutline ? default : vertex.Normal;

        var packed = new PackedVertex[vertices.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var skin = vertex.Bone | vertex.SecondBone << 8 | (int)(vertex.SecondWeight * 255 + 0.5f) << 16;
            packed[i] = new PackedVertex(
                vertex.Position, Signed(vertex.Normal, vertex.Glow), vertex.Color.Pack(), vertex.Uv, skin,
                Signed(hulls[Weld(vertex)].Normalized, vertex.Gloss));
        }

        return packed;
    }

    // Adding zero turns a negative zero into the plain one.
    private static Vector3 Weld(in Vertex vertex) => Vector3.Round(vertex.Position * WeldsPerMetre) + Vector3.Zero;

    private static int Signed(Vector3 direction, float extra)
    {
        var bytes = Vector4.Round(Vector4.Clamp(new Vector4(direction, extra), -Vector4.One, Vector4.One) * 127);
        return (int)bytes.X & 0xFF | ((int)bytes.Y & 0xFF) << 8 | ((int)bytes.Z & 0xFF) << 16 | (int)bytes.W << 24;
    }

    private static bool HasFlatUvs(ReadOnlySpan<Vertex> vertices, List<int> indices)
    {
        for (var i = 0; i < indices.Count; i++)
        {
            if (vertices[indices[i]].Uv != vertices[indices[i - i % 3]].Uv)
                return false;
        }

        return true;
    }

    // In each level the outlined triangles come first, so that the outline can draw only those.
    private int[] IndexLevels(Mesh mesh)
    {
        var (all, plain, reduced) = _indexLists ??= (new List<int>(), new List<int>(), new List<int>());
        all.Clear();
        plain.Clear();
        var isGround = DrawList.IsGround(mesh.Bounds);
        for (var level = 0; level < MeshDetail.Levels; level++)
        {
            if (level > 0 && isGround)
            {
                Levels[level] = Levels[0];
                continue;
            }

            var indices = mesh.Data.Indices;
            if (level > 0)
            {
                reduced.Clear();
                MeshDetail.Reduce(mesh.Data, level, reduced);
                indices = reduced;
            }

            var start = all.Count;
            for (var i = 0; i < indices.Count; i += 3)
                (mesh.Data.Vertices[indices[i]].NoOutline ? plain : all).AddRange(indices[i], indices[i + 1], indices[i + 2]);

            Levels[level] = (start, all.Count - start, indices.Count);
            all.AddRange(plain);
            plain.Clear();
        }

        return [.. all];
    }
}
