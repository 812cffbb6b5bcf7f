/*
 * Routes events through a tree of contexts and ties that tree to scene loading. DispatchEvent
 * picks the starting context, and ProcessEvent wraps the event in a delivery that Deliver hands to
 * the root controller and, if cross-context, down to the children. LoadSceneAsync records the
 * adopted contexts per scene, and UnloadSceneAsync uses that record to detach them again.
 */
using System.Collections;

namespace Velkan.Essence;

// Events, and the contexts of other scenes that cross-context events reach as well.
public abstract partial class ContextBase
{
    private readonly List<ContextBase> _children = [];
    private readonly Dictionary<Scene, List<ContextBase>> _childrenByScene = [];

    public ContextBase? ParentContext { get; private set; }

    private ContextBase Topmost => ParentContext?.Topmost ?? this;

    /// <summary>Every listener has run when this returns.</summary>
    public void DispatchEvent(VelkanEvent @event) => (@event.IsCrossContext ? Topmost : this).ProcessEvent(@event);

    /// <inheritdoc cref="DispatchEvent(VelkanEvent)"/>
    public void DispatchEvent<T>(VelkanEvent<T> @event, T value) =>
        (@event.IsCrossContext ? Topmost : this).ProcessEvent(@event, value);

    /// <summary>
    /// Starts at this context even when the event is cross-context, so parents and siblings are
    /// reached only through DispatchEvent.
    /// </summary>
    public void ProcessEvent(VelkanEvent @event) => Deliver(new Delivery(@event), @event.IsCrossContext);

    public void ProcessEvent<T>(VelkanEvent<T> @event, T value) => Deliver(new Delivery<T>(@event, value), @event.IsCrossContext);

    public void AddChildContext(ContextBase context)
    {
        context.ParentContext = this;
        _children.Add(context);
    }

    /// <summary>Loads a scene beside this one and adopts the first active context under each of its roots.</summary>
    public IEnumerator LoadSceneAsync(string sceneName)
    {
        yield return Scenes.LoadAsync(sceneName);

        var scene = LoadedScene(sceneName);
        var contexts = scene.Roots.Where(root => root.ActiveSelf).Select(root => root.Find<ContextBase>()).OfType<ContextBase>();
        _childrenByScene[scene] = [.. contexts];
        _childrenByScene[scene].ForEach(AddChildContext);
    }

    public IEnumerator UnloadSceneAsync(string sceneName)
    {
        var scene = LoadedScene(sceneName);
        _childrenByScene.Remove(scene, out var contexts);
        foreach (var context in contexts ?? [])
        {
            // Detaching comes before the roots are deactivated, so events from the old parent no
            // longer reach a context whose scene is going away.
            context.ParentContext = null;
            _children.Remove(context);
        }

        foreach (var root in scene.Roots.ToArray())
            root.SetActive(false);
        yield return Scenes.UnloadAsync(scene);
    }

    /// <summary>
    /// Of several loaded scenes with one name this takes the last in the list, and it throws when
    /// there is none.
    /// </summary>
    private static Scene LoadedScene(string name) => World.Current.Scenes.All.Last(scene => scene.Name == name);

    private void Deliver<TDelivery>(in TDelivery delivery, bool isCrossContext) where TDelivery : struct, IDelivery
    {
        RootController?.ProcessEvent(delivery);
        // Rereading the count on each pass lets a listener add a child during delivery, which
        // would make a foreach throw; the new child then gets the event too.
        for (var i = 0; isCrossContext && i < _children.Count; i++)
            _children[i].Deliver(delivery, isCrossContext);
    }
}
