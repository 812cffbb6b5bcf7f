/*
 * Answers from the canvas's own hit tests, so that a press is judged by what lies under the finger
 * and not by what exists in the scene. Each check probes one point: a target's middle, or the
 * middle of the screen for popups.
 */
namespace Critterfold.Playtest;

/// <summary>Reads off the screen what a finger could press.</summary>
internal static class Pressable
{
    public static Vector2 MiddleOf(SceneObject target) => ((RectTransform)target.Transform).WorldBounds.Center;

    /// <summary>
    /// The type pattern comes first because MiddleOf casts the transform. Objects without a
    /// SimpleButton pass the second test, and the last one rejects a target that something else
    /// covers at its middle.
    /// </summary>
    public static bool CanPress(SceneObject target) =>
        target is { ActiveInHierarchy: true, Transform: RectTransform }
        && target.Get<SimpleButton>() is null or { IsEnabled: true, IsInteractable: true }
        && new Rect(Vector2.Zero, Screen.Size).Contains(MiddleOf(target))
        && Canvas.PressTargetAt(MiddleOf(target)) == target;

    /// <summary>In the order of the scene.</summary>
    public static List<SceneObject> Within(SceneObject root) =>
    [
        .. root.FindAll<Component>()
            .Where(component => component is IPressHandler or IClickHandler)
            .Select(component => component.SceneObject)
            .Distinct()
            .Where(CanPress),
    ];

    /// <summary>The view of the popup that covers the screen, if any.</summary>
    public static Component? TopPopup()
    {
        // Climbs from what was hit to its ancestors, so the innermost popup view wins.
        for (var hit = Canvas.HitAt(Screen.Size / 2)?.Transform; hit != null; hit = hit.Parent)
        {
            foreach (var component in hit.SceneObject.Components)
            {
                if (component.GetType().Name.EndsWith("PopupView", StringComparison.Ordinal))
                    return component;
            }
        }

        return null;
    }
}
