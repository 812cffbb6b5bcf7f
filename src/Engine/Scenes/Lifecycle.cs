/*
 * Takes components from scheduling to destruction. Schedule queues a component once it is enabled,
 * StartNew files it under the ticks its type overrides and then calls its start, and Tick walks
 * one of those lists. Doom only queues; DestroyDoomed carries it out later.
 */
using System.Reflection;

namespace Critterfold.Engine;

/// <summary>
/// The first five values index the tick lists, so they must stay first and in step with Ticks.
/// Their names matter too: Update is looked up as OnUpdate.
/// </summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Present,
    Wake,
    Enable,
    Start,
    Disable,
    Destroy,
    Suspend,
    Resume,
    Quit,
}

/// <summary>Starts components, ticks them in the order they started, and destroys what is due at a frame's end.</summary>
internal sealed class Lifecycle
{
    private static readonly Callback[] Ticks =
        [Callback.FixedUpdate, Callback.Update, Callback.Animate, Callback.LateUpdate, Callback.Present];

    private readonly Dictionary<Type, Callback[]> _ticksByType = [];
    private readonly List<Component>[] _ticking = [[], [], [], [], []];
    private readonly Queue<Component> _starting = new();
    private readonly Queue<object> _doomed = new();

    public void Schedule(Component component)
    {
        // The flag stays set while a component is queued or listed, so switching it off and on
        // neither queues it twice nor starts it again.
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        _starting.Enqueue(component);
    }

    public void Doom(object objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    public void StartNew()
    {
        while (_starting.TryDequeue(out var component))
        {
            // One that was switched off again starts when it is next enabled.
            component.IsScheduled = component.IsActiveAndEnabled;
            if (!component.IsScheduled)
                continue;

            foreach (var tick in TicksOf(component.GetType()))
                _ticking[(int)tick].Add(component);
            component.Invoke(Callback.Start);
        }
    }

    public void Tick(Callback tick, Scene? only = null)
    {
        // New components join the lists before the walk begins. One enabled during the walk is
        // only queued, so the list does not change under the foreach.
        StartNew();
        var components = _ticking[(int)tick];
        var anyDestroyed = false;
        foreach (var component in components)
        {
            anyDestroyed |= component.IsDestroyed;
            if (component.IsActiveAndEnabled && (only == null || component.SceneObject.Scene == only))
                component.Invoke(tick);
        }

        if (anyDestroyed)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component is { IsAwake: true, IsDestroyed: false })
                component.Invoke(callback);
        }
    }

    public void DestroyDoomed()
    {
        // Whatever a destroy callback dooms joins the queue and goes in this same call.
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
                component.SceneObject.Remove(component);
            else
                ((SceneObject)doomed).DestroyNow();
        }
    }

    // Most components have no per-frame callback; leaving them out keeps the ticks short.
    private Callback[] TicksOf(Type type)
    {
        if (!_ticksByType.TryGetValue(type, out var ticks))
            _ticksByType[type] = ticks = OverriddenTicks(type);
        return ticks;
    }

    /// <summary>
    /// A type that overrides only OnUpdate gets just Update, since the other lookups end at the
    /// empty methods declared by Component.
    /// </summary>
    private static Callback[] OverriddenTicks(Type type) => Array.FindAll(Ticks, tick =>
        type.GetMethod($"On{tick}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
