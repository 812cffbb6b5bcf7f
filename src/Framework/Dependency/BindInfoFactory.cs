namespace Velkan.Dependency;

/// <summary>A binding that makes its instances on demand.</summary>
internal class BindInfoFactory<TService, TImpl>(DIContainer container, Func<TImpl> factoryA, Func<object[], TImpl>? factoryB)
    : BindInfoBase(container, typeof(TService), typeof(TImpl), isLazy: true)
    where TImpl : class, TService
{
    private TImpl? _instance;

    public override object GetInstance() => IsSingleton ? _instance ??= factoryA() : factoryA();

    public override object GetInstance(object[] parameters) => factoryB is null
        ? throw new InvalidOperationException($"Can't create {ImplementationType} with parameters.")
        : factoryB(parameters);
}

/// <summary>A factory binding that is asked for by the type that it makes.</summary>
internal sealed class BindInfoFactory<T>(DIContainer container, Func<T> factoryA, Func<object[], T>? factoryB)
    : BindInfoFactory<T, T>(container, factoryA, factoryB)
    where T : class;
