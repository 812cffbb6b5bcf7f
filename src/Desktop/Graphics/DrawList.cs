using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Critterfold.Desktop;

/// <summary>A mesh renderer that is in the picture.</summary>
internal readonly record struct MeshDraw(MeshRenderer Renderer, float LineWeight, bool IsMirrored)
{
    public bool IsSkinned => Renderer.Bones.Length > 0;

    /// <summary>Whether the two can be instances of one draw.</summary>
    public bool IsLike(in MeshDraw other) =>
        Renderer.Mesh == other.Renderer.Mesh && Renderer.Material == other.Renderer.Material
        && LineWeight == other.LineWeight && IsMirrored == other.IsMirrored && IsPlain && other.IsPlain;

    private bool IsPlain => !IsSkinned && !Renderer.HasProperties;
}

/// <summary>Items that are put in the order of their keys.</summary>
internal sealed class DrawQueue<T>
{
    private readonly List<long> _keys = [];
    private readonly List<T> _items = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Clear()
    {
        _keys.Clear();
        _items.Clear();
    }

    /// <summary>Of equal keys, the one added first stays first.</summary>
    public void Add(int key, in T item)
    {
        _keys.Add((long)key << 32 | (uint)_items.Count);
        _items.Add(item);
    }

    public void Sort() => CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
}

/// <summary>What one picture shows, culled and in the order to draw it.</summary>
internal sealed class DrawList
{
    /// <summary>Anything wider than this is ground or backdrop: it casts no shadow, and is drawn after what stands on it.</summary>
    private const float GroundSize = 30;

    private const float DepthSteps = 64;

    public DrawQueue<MeshDraw> Opaque { get; } = new();
    public DrawQueue<MeshDraw> Transparent { get; } = new();
    public DrawQueue<MeshDraw> Casters { get; } = new();
    public DrawQueue<QuadRenderer> Quads { get; } = new();

    public void Gather(ReadOnlySpan<Renderer> renderers, int layers, in View view, Frustum? sunlit)
    {
        Opaque.Clear();
        Transparent.Clear();
        Casters.Clear();
        Quads.Clear();

        var seen = new Frustum(view.WorldToClip);
        foreach (var renderer in renderers)
        {
            if ((layers & 1 << renderer.SceneObject.Layer) == 0 || !renderer.Enabled)
                continue;

            if (renderer is QuadRenderer quads)
                Quads.Add(FarthestFirst(quads.Transform.Position, view), quads);
            else if (renderer is MeshRenderer { Mesh: { } mesh } solid)
                Add(solid, BoundsOf(solid, mesh), view, seen, sunlit);
        }

        Opaque.Sort();
        Transparent.Sort();
        Casters.Sort();
        Quads.Sort();
    }

    private static Bounds BoundsOf(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer.Bones.Length == 0)
            return mesh.Bounds.Transformed(renderer.Transform.LocalToWorld);

        // A ragdoll leaves its own transform behind, so the bones say where a figure is.
        var joints = Bounds.Empty;
        foreach (var bone in renderer.Bones)
            joints = joints.Including(bone.Position);
        var reach = new Vector3(mesh.Bounds.Size.Length() * renderer.Bones[0].LocalToWorld.Y.Length() / 2);
        return new Bounds(joints.Min - reach, joints.Max + reach);
    }

    private static int FarthestFirst(Vector3 point, in View view) => (int)(Vector3.Dot(view.Eye - point, view.Forward) * DepthSteps);

    private void Add(MeshRenderer renderer, in Bounds bounds, in View view, in Frustum seen, in Frustum? sunlit)
    {
        var isOpaque = renderer.Material.Blend == Blend.Opaque;
        var isGround = renderer.Bones.Length == 0 && Math.Max(bounds.Size.X, bounds.Size.Z) > GroundSize;
        var isSeen = seen.Touches(bounds);
        var casts = isOpaque && !isGround && renderer.CastsShadow && sunlit?.Touches(bounds) == true;
        if (!isSeen && !casts)
            return;

        ref readonly var place = ref renderer.Transform.LocalToWorld;
        var volume = Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3());
        if (bounds.Size == Vector3.Zero || SurfaceValues.IsFadedOut(renderer))
            return;

        var draw = new MeshDraw(renderer, SurfaceValues.LineWeightOf(renderer, MathF.Cbrt(Math.Abs(volume))), volume < 0);
        var kind = HashCode.Combine(
            RuntimeHelpers.GetHashCode(renderer.Mesh), RuntimeHelpers.GetHashCode(renderer.Material), draw.IsMirrored);
        if (casts)
            Casters.Add(kind, draw with { LineWeight = 0 });
        if (isSeen && !isOpaque)
            Transparent.Add(FarthestFirst(bounds.Center, view), draw);
        else if (isSeen && isGround)
            Opaque.Add((int)Math.Max(0, view.Eye.Y - bounds.Max.Y), draw);
        else if (isSeen)
            Opaque.Add(kind + (int)(draw.LineWeight * 8) | int.MinValue, draw);
    }
}
