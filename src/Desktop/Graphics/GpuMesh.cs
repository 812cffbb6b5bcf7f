/*
 * Uploads a mesh's packed vertices and indices, then draws any of its levels from that one pair of
 * buffers. Follow has to run before Draw, since it fills the level ranges that Draw looks up, and
 * it uploads again only when the mesh's version has changed. The calls need the GL context
 * current, construction included, because the field initializers already create the GL objects.
 */
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>A mesh on the graphics card, with its triangles at every level of detail.</summary>
internal sealed unsafe class GpuMesh(GL gl)
{
    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    /// <summary>
    /// Start and counts are in indices, not triangles or bytes. Empty until the first Follow, so an
    /// earlier Draw throws.
    /// </summary>
    private (int Start, int Outlined, int Count)[] _levels = [];
    private int _vertexCount;
    private int _version = -1;

    public bool UsesPalette { get; private set; }
    public bool HasGloss { get; private set; }

    public void Follow(Mesh mesh, Workshop? workshop)
    {
        if (_version == mesh.Version)
            return;

        _version = mesh.Version;
        var packed = workshop?.Take(mesh) ?? new PackedMesh(mesh);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, so it has to be bound before the index buffer
        // is.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, packed.Indices, BufferUsageARB.StaticDraw);
        (_levels, _vertexCount) = (packed.Levels, packed.Vertices.Length);
        (UsesPalette, HasGloss) = (packed.UsesPalette, packed.HasGloss);

        // Offsets follow PackedVertex's fields: 12 bytes of position, 4 each of normal and colour,
        // 8 of uv, 4 each of skin and hull, 36 in all. Changing that struct means changing these.
        Attribute(0, 3, VertexAttribPointerType.Float, 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, 16);
        Attribute(3, 2, VertexAttribPointerType.Float, 20);
        // Bone numbers have to arrive whole: as a fraction, bone 3 would become 3/255.
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, 28, isFraction: false);
        Attribute(5, 4, VertexAttribPointerType.Byte, 32);
        mesh.LetGo();
    }

    /// <summary>Reads the vertices back, for the rare use that needs them after the mesh has let go of its own.</summary>
    public PackedVertex[] ReadVertices()
    {
        var vertices = new PackedVertex[_vertexCount];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.GetBufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(vertices.Length * sizeof(PackedVertex)), vertices.AsSpan());
        return vertices;
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(int level, bool outlinedOnly, int instances)
    {
        // Outlined triangles come first in a level, so both counts begin at the same start.
        var (start, outlined, all) = _levels[level];
        var count = outlinedOnly ? outlined : all;
        gl.BindVertexArray(_array);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)), (uint)instances);
        // For example, 36 indices in 2 instances make 24 triangles.
        return count / 3 * instances;
    }

    public void Free()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }

    private void Attribute(uint location, int size, VertexAttribPointerType type, int offset, bool isFraction = true)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, isFraction, (uint)sizeof(PackedVertex), (void*)offset);
    }
}
