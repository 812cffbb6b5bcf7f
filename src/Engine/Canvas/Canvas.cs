namespace Critterfold.Engine;

public enum CanvasSpace
{
    /// <summary>Covers the screen, one unit to a pixel: a position below it is a position on the screen.</summary>
    Screen,

    /// <summary>Stands in the scene, read from its -z side. It takes no presses.</summary>
    World,
}

/// <summary>
/// The root of a tree of graphics, drawn parents first and in child order. One inside another is just part of it.
/// </summary>
public sealed class Canvas : RectComponent
{
    public CanvasSpace Space { get; init; }

    /// <summary>Screen canvases with a higher order lie on top.</summary>
    public int SortOrder { get; init; }

    /// <summary>The camera whose picture the canvas lies over, for those who convert between the two.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Transform.WorldScale.X;

    public Canvas Root => Transform.Parent?.SceneObject.FindInParents<Canvas>()?.Root ?? this;

    /// <summary>The topmost object under the point that handles or blocks the pointer.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => World.Current.Canvases.HitAt(screenPoint);

    /// <summary>The object that a press at the point would go to; null when there is none or something blocks it.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) => PointerDispatcher.PressTargetOf(HitAt(screenPoint));

    /// <summary>
    /// Lets what the finger pressed go, without a click, for something that has just come up over it: a release
    /// behind it would act on what the player can no longer see.
    /// </summary>
    public static void CancelPress() => World.Current.Canvases.CancelPress();

    /// <summary>Arranges every active layout now, rather than at the end of the frame.</summary>
    public static void UpdateLayouts() => World.Current.Canvases.UpdateLayouts();

    protected override void OnEnable()
    {
        if (Root != this)
            return;

        if (Space == CanvasSpace.Screen)
        {
            RectTransform.SizeDelta = Screen.Size;
            RectTransform.AnchoredPosition = Screen.Size * RectTransform.Pivot;
        }

        World.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => World.Current.Canvases.Remove(this);
}
