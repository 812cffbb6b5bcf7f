namespace Velkan.Dependency;

/// <summary>A binding of a ready object, which is always a singleton and never lazy.</summary>
internal class BindInfoUntyped(DIContainer container, object instance, Type serviceType, Type implementationType)
    : BindInfoBase(container, serviceType, implementationType, isLazy: false)
{
    public BindInfoUntyped(DIContainer container, object instance)
        : this(container, instance, instance.GetType(), instance.GetType())
    {
    }

    public override object GetInstance() => instance;

    public override object GetInstance(object[] parameters) =>
        throw new InvalidOperationException("Can't create untyped instance with parameters.");

    public override void SetSingleton(bool value)
    {
        if (!value)
            Log.Warning($"You can't use multiply instances for service type {ServiceType}.");
    }

    public override void SetLazy(bool value)
    {
        if (!value)
            Log.Warning($"Service with type {ServiceType} is always initialized.");
    }
}

/// <summary>A ready object, asked for by its runtime type rather than by <typeparamref name="T"/>.</summary>
internal sealed class BindInfoInstance<T>(DIContainer container, T instance) : BindInfoUntyped(container, instance)
    where T : class;

/// <summary>A ready object, asked for by <typeparamref name="TService"/>.</summary>
internal sealed class BindInfoInstance<TService, TImpl>(DIContainer container, TImpl instance)
    : BindInfoUntyped(container, instance, typeof(TService), typeof(TImpl))
    where TImpl : class, TService;
