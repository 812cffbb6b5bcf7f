using System.Diagnostics.CodeAnalysis;

namespace Velkan.Extensions;

/// <summary>Short forms of common work on scene objects.</summary>
public static class SceneObjectExtension
{
    public static void Show(this SceneObject sceneObject) => sceneObject.SetActive(true);

    public static void Hide(this SceneObject sceneObject) => sceneObject.SetActive(false);

    public static SceneObject CreateChild(this SceneObject sceneObject, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(sceneObject.Transform);
        return child;
    }

    /// <summary>Finds a descendant by its name, or by a path such as "Arm/Hand".</summary>
    public static SceneObject? GetChild(this SceneObject sceneObject, string name) =>
        name.Split('/').Aggregate((Transform?)sceneObject.Transform, (parent, step) => parent?.Find(step))?.SceneObject;

    public static T? GetChildComponent<T>(this SceneObject sceneObject, string name) where T : class =>
        sceneObject.GetChild(name)?.Get<T>();

    /// <summary>Destroys every child at once, the last first.</summary>
    public static void Clear(this SceneObject sceneObject)
    {
        for (var i = sceneObject.Transform.Children.Length - 1; i >= 0; i--)
            sceneObject.Transform.Children[i].SceneObject.DestroyNow();
    }

    public static void SafeDestroy(this SceneObject? sceneObject)
    {
        if (sceneObject is { IsDestroyed: false })
            sceneObject.Destroy();
    }

    public static void SafeDestroyImmediate(this SceneObject? sceneObject) => sceneObject?.DestroyNow();
}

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
        if (component is { IsDestroyed: false })
            component.SceneObject.Destroy();
    }
}

/// <summary>Tests of the reference alone: a destroyed object is not null.</summary>
public static class EngineObjectExtensions
{
    public static bool IsNull<T>([NotNullWhen(false)] this T? reference) where T : class => reference is null;

    public static bool IsNotNull<T>([NotNullWhen(true)] this T? reference) where T : class => reference is not null;
}
