namespace Critterfold.Engine;

/// <summary>Sizes its object or places its active children, every frame after the late update.</summary>
public abstract class Layout : RectComponent
{
    /// <summary>Arranges now, the children's own layouts first.</summary>
    public void Rebuild()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.ActiveSelf && child.SceneObject.Get<Layout>() is { Enabled: true } inner)
                inner.Rebuild();
        }

        Arrange();
    }

    protected abstract void Arrange();

    protected override void OnEnable() => World.Current.Canvases.Layouts.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Layouts.Remove(this);

    protected static RectTransform? Item(Transform child) => child.SceneObject.ActiveSelf ? child as RectTransform : null;

    /// <summary>Puts an item's top left corner that far right of and below its parent's.</summary>
    protected static void Place(RectTransform item, Vector2 corner)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }
}
