namespace Critterfold.Engine;

/// <summary>
/// The current world's scenes. The searches for components walk every active object, and those for names every object:
/// not for per-frame code.
/// </summary>
public static class Scenes
{
    private static SceneSet Set => World.Current.Scenes;

    private static IEnumerable<SceneObject> Roots => Set.All.SelectMany(scene => scene.Roots);

    public static event Action<Scene> Unloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    public static Scene Active => Set.Active;

    public static SceneOperation LoadAsync(string name) => Set.LoadAsync(name);

    public static SceneOperation UnloadAsync(Scene scene) => Set.UnloadAsync(scene);

    public static T? Find<T>() where T : class =>
        ActiveRoots.Select(root => root.Find<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in ActiveRoots)
            root.FindAll(found);
        return found;
    }

    /// <summary>An object of that name; roots are preferred.</summary>
    public static SceneObject? FindObject(string name) =>
        Roots.FirstOrDefault(root => root.Name == name)
        ?? Roots.Select(root => root.Transform.Find(name)).FirstOrDefault(found => found != null)?.SceneObject;

    private static IEnumerable<SceneObject> ActiveRoots => Roots.Where(root => root.ActiveSelf);
}
