/*
 * Lets code that holds only a component show, hide, query, clear or destroy the whole SceneObject
 * behind it.
 */
namespace Velkan.Extensions;

/// <summary>The same work, on the object that a component is on.</summary>
public static class BehaviourExtensions
{
    public static void SetActive(this Component component, bool value) => component.SceneObject.SetActive(value);

    public static void Show(this Component component) => component.SetActive(true);

    public static void Hide(this Component component) => component.SetActive(false);

    public static bool IsActiveSelf(this Component component) => component.SceneObject.ActiveSelf;

    public static bool IsActiveInHierarchy(this Component component) => component.SceneObject.ActiveInHierarchy;

    public static void Clear(this Component component) => component.SceneObject.Clear();

    public static void SafeDestroy(this Component? component)
    {
        // The pattern fails for null and for a destroyed component alike, so either is passed over
        // and a repeated call does nothing once IsDestroyed is set.
        if (component is { IsDestroyed: false })
            component.SceneObject.Destroy();
    }
}
