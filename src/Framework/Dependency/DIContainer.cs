using Velkan.DataTypes;

namespace Velkan.Dependency;

/// <summary>
/// Holds one binding for each service type and builds objects through their single public constructor.
/// It takes bindings until <see cref="Initialize"/>, and only resolves from then on.
/// </summary>
public class DIContainer : IDisposable
{
    private readonly OrderedDictionary<Type, IBindInfo> _bindings = [];
    private readonly HashSet<IBindInfo> _lockedBindings = [];

    public bool IsInitialized { get; private set; }

    /// <summary>This container's own bindings, in the order in which they were made.</summary>
    protected IEnumerable<IBindInfo> Bindings => _bindings.Values;

    public virtual void Initialize() => IsInitialized = true;

    /// <summary>Drops the bindings, without disposing their instances. A locked container stays locked.</summary>
    public virtual void Dispose()
    {
        _bindings.Clear();
        _lockedBindings.Clear();
    }

    public IBinder Bind<T>() where T : class => Bind(CreateInstance<T>, CreateInstance<T>);

    public IBinder Bind<T>(Func<T> factoryA, Func<object[], T>? factoryB) where T : class =>
        RegisterBindInfo(new BindInfoFactory<T>(this, factoryA, factoryB));

    public IBinder Bind<TService, TImpl>() where TImpl : class, TService =>
        RegisterBindInfo(new BindInfoFactory<TService, TImpl>(this, CreateInstance<TImpl>, CreateInstance<TImpl>));

    /// <summary>Binds the object under its runtime type, whatever <typeparamref name="T"/> is.</summary>
    public IInstanceBinder BindInstance<T>(T instance) where T : class =>
        RegisterBindInfo(new BindInfoInstance<T>(this, instance));

    public IInstanceBinder BindInstance<TService, TImpl>(TImpl instance) where TImpl : class, TService =>
        RegisterBindInfo(new BindInfoInstance<TService, TImpl>(this, instance));

    public void BindUntypedInstance(object instance) => RegisterBindInfo(new BindInfoUntyped(this, instance));

    public virtual bool HasBinding<T>() => HasBindingInfo(typeof(T));

    public T GetInstance<T>() => (T)GetInstance(typeof(T));

    public T GetInstance<T>(object[] parameters) => (T)GetInstance(typeof(T), parameters);

    public object GetInstance(Type type) => CheckUnique(GetBindInfo(type)).GetInstance();

    public object GetInstance(Type type, object[] parameters) => CheckUnique(GetBindInfo(type)).GetInstance(parameters);

    /// <summary>Lets a unique binding be resolved again. Only a binding under the object's runtime type is found.</summary>
    public void ReleaseInstance(object instance)
    {
        if (HasBindingInfo(instance.GetType()))
            _lockedBindings.Remove(GetBindInfo(instance.GetType()));
    }

    /// <summary>The bindings that make a <typeparamref name="T"/> or a subclass of it. Interfaces do not count.</summary>
    public List<IBindInfo> GetBindingsOfBase<T>() =>
        [.. Bindings.Where(binding => !typeof(T).IsInterface && binding.ImplementationType.IsAssignableTo(typeof(T)))];

    public List<Type> GetTypesOfBase<T>() => GetBindingsOfBase<T>().ConvertAll(binding => binding.ImplementationType);

    protected virtual IBindInfo GetBindInfo(Type type) =>
        _bindings.TryGetValue(type, out var binding) ? binding : throw NoBindingsError(type);

    private T CreateInstance<T>() => CreateInstance<T>([]);

    private T CreateInstance<T>(object[] definedParameters)
    {
        var constructor = InjectionConstructor.Of(typeof(T));
        var types = constructor.ParameterTypes;
        if (definedParameters.Length > types.Length)
            throw Error($"Can't create {typeof(T)} controller with {definedParameters.Length} arguments.");

        var arguments = new object[types.Length];
        for (var i = 0; i < types.Length; i++)
        {
            if (i >= definedParameters.Length)
                arguments[i] = GetInstance(types[i]);
            else if (Accepts(types[i], definedParameters[i].GetType()))
                arguments[i] = definedParameters[i];
            else
                throw Error($"Can't create {typeof(T)} controller with argument of type {definedParameters[i].GetType()}.");
        }

        return (T)constructor.Invoke(arguments);
    }

    // A class parameter takes its own class and direct subclasses, and nothing deeper.
    private static bool Accepts(Type parameter, Type value) =>
        parameter.IsInterface ? parameter.IsAssignableFrom(value) : parameter == value || parameter == value.BaseType;

    private DIBinder RegisterBindInfo(IBindInfo binding)
    {
        if (IsInitialized)
            throw LockedContainerError();
        if (!_bindings.TryAdd(binding.ServiceType, binding))
            throw Error($"Service with type {binding.ServiceType} is already binded.");

        return new DIBinder(binding);
    }

    private IBindInfo CheckUnique(IBindInfo binding) => !binding.IsUnique || _lockedBindings.Add(binding)
        ? binding
        : throw Error($"Service type {binding.ServiceType} is locked.");

    private bool HasBindingInfo(Type type) => _bindings.ContainsKey(type);

    private VelkanException Error(string message) => new(this, message);

    private VelkanException NoBindingsError(Type type) => Error($"No bindings for {type}");

    private VelkanException LockedContainerError() => Error("DIContainer is locked, you can't add new bindings.");
}
