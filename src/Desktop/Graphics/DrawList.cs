using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Critterfold.Desktop;

/// <summary>A mesh renderer that is in the picture.</summary>
/// <param name="Detail">A level of <see cref="MeshDetail"/>.</param>
internal readonly record struct MeshDraw(
    MeshRenderer Renderer, bool IsMirrored, int Detail, float LineWeight = 0, bool IsShaded = false)
{
    public bool IsSkinned => Renderer.Bones.Length > 0;

    /// <summary>Whether the two can be instances of one draw.</summary>
    public bool IsLike(in MeshDraw other) =>
        Renderer.Mesh == other.Renderer.Mesh && Renderer.Material == other.Renderer.Material
        && this == other with { Renderer = Renderer } && IsPlain && other.IsPlain;

    /// <summary>The same for draws that are alike, so that sorting brings them together.</summary>
    public int Kind => HashCode.Combine(
        RuntimeHelpers.GetHashCode(Renderer.Mesh), RuntimeHelpers.GetHashCode(Renderer.Material), IsMirrored, Detail,
        LineWeight, IsShaded);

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
    /// <summary>
    /// Anything wider, unless it has bones, is ground or backdrop: it casts no shadow, and is drawn after what stands on it.
    /// </summary>
    private const float GroundSize = 30;

    private const float DepthSteps = 64;

    /// <summary>How much of a shape may be lost, in pixels of the picture and in metres of a shadow.</summary>
    private const float PixelTolerance = 1.4f;
    private const float ShadowTolerance = 0.065f;

    public DrawQueue<MeshDraw> Opaque { get; } = new();
    public DrawQueue<MeshDraw> Transparent { get; } = new();
    public DrawQueue<MeshDraw> Casters { get; } = new();
    public DrawQueue<QuadRenderer> Quads { get; } = new();

    public static bool IsGround(in Bounds bounds) => Math.Max(bounds.Size.X, bounds.Size.Z) > GroundSize;

    /// <summary>In the world. The mesh must be built.</summary>
    public static Bounds BoundsOf(MeshRenderer renderer, Mesh mesh)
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

    /// <param name="withShowcased">Whether to take renderers that a showcase draws, which a camera leaves out.</param>
    /// <param name="sunlit">The space in which there are shadows, if any.</param>
    public void Gather(ReadOnlySpan<Renderer> renderers, bool withShowcased, in View view, Sky sky, Frustum? sunlit)
    {
        Opaque.Clear();
        Transparent.Clear();
        Casters.Clear();
        Quads.Clear();

        var seen = new Frustum(view.WorldToClip);
        foreach (var renderer in renderers)
        {
            if ((renderer.SceneObject.IsShowcased && !withShowcased) || !renderer.Enabled)
                continue;

            if (renderer is QuadRenderer quads)
                Quads.Add(FarthestFirst(quads.Transform.Position, view), quads);
            else if (renderer is MeshRenderer { Mesh: { } mesh } solid && mesh.Demand())
                Add(solid, BoundsOf(solid, mesh), view, sky, seen, sunlit);
        }

        Opaque.Sort();
        Transparent.Sort();
        Casters.Sort();
        Quads.Sort();
    }

    private static int FarthestFirst(Vector3 point, in View view) =>
        (int)(Vector3.Dot(view.Eye - point, view.Forward) * DepthSteps);

    private void Add(MeshRenderer renderer, in Bounds bounds, in View view, Sky sky, in Frustum seen, in Frustum? sunlit)
    {
        var material = renderer.Material;
        var distance = Vector3.Distance(view.Eye, Vector3.Clamp(view.Eye, bounds.Min, bounds.Max));
        var isOpaque = material.Blend == Blend.Opaque;
        var isGround = renderer.Bones.Length == 0 && IsGround(bounds);
        var isSeen = seen.Touches(bounds) && !(material.Fogged && distance > sky.FogEnd);
        var isSunlit = isOpaque && sunlit?.Touches(bounds) == true && !(isGround && bounds.Max.Y < sky.HazeTop);
        var casts = isSunlit && !isGround && renderer.CastsShadow;
        if (!isSeen && !casts || bounds.Size == Vector3.Zero || SurfaceValues.IsFadedOut(renderer))
            return;

        ref readonly var place = ref renderer.Transform.LocalToWorld;
        var volume = Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3());
        var stretch = Math.Max(place.X.Length(), Math.Max(place.Y.Length(), place.Z.Length()));
        if (casts)
        {
            var caster = new MeshDraw(renderer, volume < 0, MeshDetail.LevelFor(ShadowTolerance / stretch));
            Casters.Add(caster.Kind, caster);
        }

        if (!isSeen)
            return;

        // Merged vertices would smear a texture.
        var staysWhole = isGround || material.Texture != null;

        // A figure's own shadow would blotch its toon shading, so figures take none.
        var draw = new MeshDraw(
            renderer, volume < 0, staysWhole ? 0 : MeshDetail.LevelFor(view.PixelAt(distance) * PixelTolerance / stretch),
            SurfaceValues.LineWeightOf(renderer, MathF.Cbrt(Math.Abs(volume))),
            isSunlit && material.Lit && renderer.Bones.Length == 0);

        if (!isOpaque)
            Transparent.Add(FarthestFirst(bounds.Center, view), draw);
        else if (isGround)
            Opaque.Add((int)distance + (isSunlit ? 0 : short.MaxValue), draw);
        else
        {
            // Of things that are alike the nearest come first, so that what they hide is never shaded.
            Opaque.Add(draw.Kind << 8 | (int)Math.Min(distance, byte.MaxValue) | int.MinValue, draw);
        }
    }
}
