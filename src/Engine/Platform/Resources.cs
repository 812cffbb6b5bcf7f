namespace Critterfold.Engine;

/// <summary>Content that the game asks for by path: sprites, sounds, texts, settings. Each is made on first request.</summary>
public sealed class ResourceSet
{
    private readonly Dictionary<string, Lazy<object>> _resources = [];

    public void Add(string path, Func<object> make) => _resources.Add(path, new Lazy<object>(make));

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public T? Load<T>(string path) where T : class => _resources.GetValueOrDefault(path)?.Value as T;
}

/// <summary>The current world's <see cref="ResourceSet"/>. A text resource is a string.</summary>
public static class Resources
{
    /// <inheritdoc cref="ResourceSet.Load"/>
    public static T? Load<T>(string path) where T : class => World.Current.Resources.Load<T>(path);
}
