using System.Collections;

namespace Critterfold.Engine;

/// <summary>The scenes a world knows by name, and those that are loaded. Loading is always additive.</summary>
public sealed class SceneSet
{
    private readonly Dictionary<string, Func<SceneObject[]>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<IEnumerator> _operations = [];

    public event Action<Scene>? Unloaded;

    /// <summary>Holds the objects that outlive every scene.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Holds what the device shows over the game; it runs on while the world is covered.</summary>
    public Scene Overlay { get; } = new("Overlay");

    /// <summary>The oldest scene that is still loaded.</summary>
    public Scene Active => _loaded.Count > 0 ? _loaded[0] : Persistent;

    public IEnumerable<Scene> All => [.. _loaded, Persistent, Overlay];

    internal Scene Newest => _loaded.Count > 0 ? _loaded[^1] : Persistent;

    /// <summary><paramref name="build"/> returns the scene's root objects, fresh and detached.</summary>
    public void Register(string name, Func<SceneObject[]> build) => _builders.Add(name, build);

    /// <summary>Builds and wakes the scene within the call.</summary>
    public Scene Load(string name) => Activate(name, BuilderOf(name)());

    /// <summary>Builds the scene within the call, as a routine takes its first step; it wakes in a later frame.</summary>
    public SceneOperation LoadAsync(string name)
    {
        var operation = new SceneOperation();
        var loading = Loading(name, BuilderOf(name), operation);
        if (Advance(loading))
            _operations.Add(loading);
        return operation;
    }

    public SceneOperation UnloadAsync(Scene scene)
    {
        var operation = new SceneOperation();
        _operations.Add(Unloading(scene, operation));
        return operation;
    }

    internal void AdvanceOperations()
    {
        for (int i = 0, left = _operations.Count; left > 0; left--)
        {
            if (Advance(_operations[i]))
                i++;
            else
                _operations.RemoveAt(i);
        }
    }

    internal void DestroyAll()
    {
        foreach (var scene in All)
            scene.DestroyAll();
    }

    private static bool Advance(IEnumerator operation)
    {
        try
        {
            return operation.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private Func<SceneObject[]> BuilderOf(string name) =>
        _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    private Scene Activate(string name, SceneObject[] roots)
    {
        var scene = new Scene(name);
        _loaded.Add(scene);
        scene.AddAll(roots);
        return scene;
    }

    private IEnumerator Loading(string name, Func<SceneObject[]> build, SceneOperation operation)
    {
        var roots = build();
        operation.Progress = SceneOperation.Ready;
        do
            yield return null;
        while (!operation.AllowActivation);

        Activate(name, roots);
        operation.Progress = 1;
    }

    private IEnumerator Unloading(Scene scene, SceneOperation operation)
    {
        _loaded.Remove(scene);
        scene.DestroyAll();
        operation.Progress = 1;
        Unloaded?.Invoke(scene);
        yield break;
    }
}
