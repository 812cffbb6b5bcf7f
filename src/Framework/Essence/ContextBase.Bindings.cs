using Velkan.Dependency;
using Velkan.Pooling;

namespace Velkan.Essence;

// What a context and its features bind with. Searches of the hierarchy include inactive objects.
public abstract partial class ContextBase
{
    private readonly List<MediatorBindInfo> _mediators = [];
    private readonly List<AbstractFeature> _features = [];

    public T GetInstance<T>() => Container.GetInstance<T>();

    public IInstanceBinder Bind<T>() where T : class => Container.Bind<T>();

    public IInstanceBinder Bind<TService, TImpl>() where TImpl : class, TService => Container.Bind<TService, TImpl>();

    /// <summary>A controller with one holder at a time: it cannot be resolved again until it is disposed.</summary>
    public IBinder BindController<T>() where T : Controller => Container.Bind<T>().ForUniqueHolder();

    public IBinder BindController<TService, TImpl>() where TImpl : Controller, TService =>
        Container.Bind<TService, TImpl>().ForUniqueHolder();

    public IInstanceBinder BindInstance<T>(T instance) where T : class => Container.BindInstance(instance);

    public IInstanceBinder BindInstance<TService, TImpl>(TImpl instance) where TImpl : class, TService =>
        Container.BindInstance<TService, TImpl>(instance);

    public IInstanceBinder BindFromHierarchy<T>() where T : class => BindInstance(FindInHierarchy<T>());

    public IInstanceBinder BindFromHierarchy<TService, TImpl>() where TImpl : class, TService =>
        BindInstance<TService, TImpl>(FindInHierarchy<TImpl>());

    /// <summary>Binds a <see cref="List{T}"/> of all such components.</summary>
    public IInstanceBinder BindListFromHierarchy<T>() where T : class =>
        BindInstance(SceneObject.FindAll<T>(includeInactive: true));

    public IInstanceBinder BindEmptyList<T>() => BindInstance(new List<T>());

    public void BindCommand<T>() where T : CommandBase => Container.Bind<T>().AsMultiply();

    public void BindFeature<T>() where T : AbstractFeature, new()
    {
        var feature = new T();
        if (!feature.IsAvailable())
            return;

        feature.SetContext(this);
        feature.InstallBindings();
        _features.Add(feature);
    }

    /// <summary>Gives each such view a controller of its own under the root.</summary>
    public void BindMediator<TController, TView>() where TController : Controller where TView : Component
    {
        var views = SceneObject.FindAll<TView>(includeInactive: true);
        if (views.Count == 0)
            throw new InvalidOperationException($"Can't find any components of type {typeof(TView)} in hierarchy.");

        _mediators.AddRange(views.Select(view => new MediatorBindInfo(typeof(TController), typeof(TView), view)));
    }

    /// <summary>Binds a <see cref="Factory{T}"/>, and <typeparamref name="T"/> as whatever that creates next.</summary>
    public IBinder BindFactory<T>(Template<T> template, string? name = null, Transform? placeholder = null) where T : Component
    {
        var factory = new Factory<T>(template, placeholder, name);
        BindInstance(factory);
        return Container.Bind(factory.Create, null).AsMultiply();
    }

    private T FindInHierarchy<T>() where T : class => SceneObject.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"Can't find component {typeof(T)} in hierarchy.");
}
