namespace Critterfold.Engine;

/// <summary>
/// A transform with a rectangle that follows its parent's. The anchors mark a part of the parent's rectangle, as shares
/// of its size; the rectangle is that part grown by <see cref="SizeDelta"/> and moved by <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle that stands at the transform's position, as shares of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>In the transform's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The rectangle's size; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY - _anchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box round the rectangle in the world, which on a screen canvas is the screen.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>The upright box round the rectangle in another transform's space.</summary>
    public Rect BoundsIn(Transform space) =>
        Matrix4x4.Invert(space.LocalToWorld, out var toSpace) ? Rect.Transformed(LocalToWorld * toSpace) : default;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(screenPoint.WithZ(Position.Z)).XY;

    /// <summary>A rectangle scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 screenPoint) => WorldBounds.Contains(screenPoint) && Rect.Contains(ScreenToLocal(screenPoint));

    internal override void Link(Transform? parent)
    {
        base.Link(parent);
        Resolve();
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Resolve();
    }

    private void Resolve()
    {
        var parent = ParentRect;
        var anchoredSize = parent.Size * (AnchorMax - AnchorMin);
        _anchorPoint = parent.Min + parent.Size * AnchorMin + anchoredSize * Pivot;
        base.LocalPosition = (_anchorPoint + _anchoredPosition).WithZ(base.LocalPosition.Z);

        var size = anchoredSize + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Resolve();
    }
}
