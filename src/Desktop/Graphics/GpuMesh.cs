using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>A mesh on the graphics card, with its triangles at every level of detail.</summary>
internal sealed unsafe class GpuMesh(GL gl)
{
    private const float WeldsPerMetre = 2000;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private readonly (int Start, int Outlined, int Count)[] _levels = new (int, int, int)[MeshDetail.Levels];
    private int _version = -1;

    /// <summary>Whether each triangle takes one colour from its texture, which can then be looked up by the vertex.</summary>
    public bool UsesPalette { get; private set; }

    public bool HasGloss { get; private set; }
    public int LastUsed { get; set; }

    public void Follow(Mesh mesh)
    {
        if (_version == mesh.Version)
            return;

        _version = mesh.Version;
        var vertices = CollectionsMarshal.AsSpan(mesh.Data.Vertices);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Packed>(BufferTargetARB.ArrayBuffer, Pack(vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, IndexLevels(mesh), BufferUsageARB.StaticDraw);
        UsesPalette = HasFlatUvs(vertices, mesh.Data.Indices);
        HasGloss = mesh.Data.Vertices.Exists(vertex => vertex.Gloss > 0);

        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 2, VertexAttribPointerType.Float, 20);
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, 28, isFraction: false);
        Attribute(5, 4, VertexAttribPointerType.Byte, 32);
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(int level, bool outlinedOnly, int instances)
    {
        var (start, outlined, all) = _levels[level];
        var count = outlinedOnly ? outlined : all;
        gl.BindVertexArray(_array);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)instances);
        return count / 3 * instances;
    }

    public void Free()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }

    private static Packed[] Pack(ReadOnlySpan<Vertex> vertices)
    {
        // A hard edge has several normals at one place. The outline needs one, or it tears open there.
        var hulls = new Dictionary<Vector3, Vector3>(vertices.Length);
        foreach (ref readonly var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(hulls, Weld(vertex), out _) += vertex.Normal;

        var packed = new Packed[vertices.Length];
        for (var i = 0; i < packed.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var skin = vertex.Bone | vertex.SecondBone << 8 | (int)(vertex.SecondWeight * 255 + 0.5f) << 16;
            packed[i] = new Packed(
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
        List<int> all = [], plain = [];
        var isGround = DrawList.IsGround(mesh.Bounds);
        for (var level = 0; level < MeshDetail.Levels; level++)
        {
            if (level > 0 && isGround)
            {
                _levels[level] = _levels[0];
                continue;
            }

            var (start, indices) = (all.Count, MeshDetail.Reduce(mesh.Data, level));
            for (var i = 0; i < indices.Count; i += 3)
                (mesh.Data.Vertices[indices[i]].NoOutline ? plain : all).AddRange(indices[i], indices[i + 1], indices[i + 2]);

            _levels[level] = (start, all.Count - start, indices.Count);
            all.AddRange(plain);
            plain.Clear();
        }

        return [.. all];
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, int offset, bool isFraction = true)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, isFraction, (uint)sizeof(Packed), (void*)offset);
    }

    private readonly record struct Packed(Vector3 Position, int Normal, uint Color, Vector2 Uv, int Skin, int Hull);
}
