/*
 * Holds a world's enabled root canvases and answers which object lies under a screen point.
 * Canvases enter and leave through Add and Remove as they are enabled and disabled, and the screen
 * ones stay sorted so that HitAt can search from the top down. UpdateLayouts works in a fixed
 * order: layouts first, then the showcases' claims under a new round number, then the anchors.
 */
namespace Critterfold.Engine;

/// <summary>A world's active canvases, with the pointer that presses them and the layouts that arrange them.</summary>
internal sealed class CanvasSet
{
    private readonly PointerDispatcher _pointer = new();

    /// <summary>From the bottom one to the top one.</summary>
    public List<Canvas> OnScreen { get; } = [];

    public List<Canvas> InWorld { get; } = [];
    public List<Layout> Layouts { get; } = [];
    public List<Showcase> Showcases { get; } = [];
    public List<WorldAnchor> Anchors { get; } = [];

    /// <summary>Counts the updates of the layouts, in each of which the showcases claim what stands below them.</summary>
    public int ShowcaseRound { get; private set; }

    public void Add(Canvas canvas)
    {
        if (canvas.Space == CanvasSpace.World)
        {
            InWorld.Add(canvas);
            return;
        }

        // Steps down past higher orders only, so among equals the newcomer lies on top: with
        // orders 0, 5, 5, a new 5 goes to index 3 and a new 3 to index 1.
        var index = OnScreen.Count;
        while (index > 0 && OnScreen[index - 1].SortOrder > canvas.SortOrder)
            index--;
        OnScreen.Insert(index, canvas);
    }

    /// <summary>
    /// A canvas inside another is not added, yet its disabling also leads here; the list then finds
    /// nothing to remove.
    /// </summary>
    public void Remove(Canvas canvas) => (canvas.Space == CanvasSpace.World ? InWorld : OnScreen).Remove(canvas);

    public void DispatchPointer()
    {
        _pointer.Dispatch(Input.Pointer);
        _pointer.Scroll(Input.MousePosition, Input.MouseScrollDelta);
    }

    public void CancelPress() => _pointer.Cancel();

    public void UpdateLayouts()
    {
        foreach (var layout in Layouts)
            layout.Rebuild();
        ShowcaseRound++;
        foreach (var showcase in Showcases)
            showcase.Claim(ShowcaseRound);
        foreach (var anchor in Anchors)
            anchor.Place();
    }

    public SceneObject? HitAt(Vector2 point)
    {
        var world = World.Current;
        for (var i = OnScreen.Count - 1; i >= 0; i--)
        {
            var root = OnScreen[i].SceneObject;
            if ((!world.IsCovered || root.Scene == world.Scenes.Overlay) && HitWithin(root, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static SceneObject? HitWithin(SceneObject node, Vector2 point)
    {
        if (!node.ActiveSelf)
            return null;

        var isTarget = false;
        foreach (var component in node.Components)
        {
            if (!component.Enabled)
                continue;
            // Gives up the whole branch, even if an earlier component has already made this node a
            // target.
            if (component is CanvasGroup { BlocksPointer: false })
                return null;
            if (component is Mask mask && !mask.RectTransform.Contains(point))
                return null;

            isTarget |= component is IPointerHandler or Graphic { BlocksPointer: true };
        }

        // Later children are drawn over earlier ones, and all of them over this node, so the last
        // is tried first and the node itself at the end. Children may reach outside its rectangle;
        // only a mask cuts them off.
        var children = node.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitWithin(children[i].SceneObject, point) is { } hit)
                return hit;
        }

        return isTarget && node.Transform is RectTransform rect && rect.Contains(point) ? node : null;
    }
}
