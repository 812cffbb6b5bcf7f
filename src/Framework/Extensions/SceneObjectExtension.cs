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
