using System.Collections.Concurrent;
using Velkan.Dependency;

namespace Velkan.Essence;

/// <summary>A context's container. Bindings that any context has published come before its own.</summary>
public sealed class MvcContainer : DIContainer
{
    private static readonly ConcurrentDictionary<Type, IBindInfo> _crossContextBindings = new();

    public override void Initialize()
    {
        if (IsInitialized)
            return;

        base.Initialize();
        foreach (var binding in Bindings.Where(binding => binding.IsCrossContext))
        {
            if (!_crossContextBindings.TryAdd(binding.ServiceType, binding))
                throw new InvalidOperationException($"Type {binding.ServiceType.Name} already added to cross-context.");
        }
    }

    public override void Dispose()
    {
        // Key and binding must both match: after a refused publication the key belongs to another container.
        foreach (var binding in Bindings.Where(binding => binding.IsCrossContext))
            _crossContextBindings.TryRemove(KeyValuePair.Create(binding.ServiceType, binding));
        base.Dispose();
    }

    public override bool HasBinding<T>() => _crossContextBindings.ContainsKey(typeof(T)) || base.HasBinding<T>();

    /// <summary>Builds a controller round one view; its other constructor parameters are resolved as usual.</summary>
    public Controller CreateMediator(Type controllerType, Type viewType, Component view)
    {
        var constructor = InjectionConstructor.Of(controllerType);
        var arguments = Array.ConvertAll(constructor.ParameterTypes, type => type == viewType ? view : GetInstance(type));
        return (Controller)constructor.Invoke(arguments);
    }

    protected override IBindInfo GetBindInfo(Type type) =>
        _crossContextBindings.TryGetValue(type, out var binding) ? binding : base.GetBindInfo(type);
}

/// <summary>A view that gets a controller of its own when the context initialises.</summary>
internal sealed record MediatorBindInfo(Type ControllerType, Type ViewType, Component View);
