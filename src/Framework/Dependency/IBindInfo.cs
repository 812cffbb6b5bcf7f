namespace Velkan.Dependency;

/// <summary>One binding: a service type and how to come by its instance. <see cref="IBinder"/> explains the flags.</summary>
public interface IBindInfo
{
    Type ServiceType { get; }
    Type ImplementationType { get; }
    bool IsSingleton { get; }
    bool IsUnique { get; }
    bool IsLazy { get; }
    bool IsCrossContext { get; }

    object GetInstance();

    /// <summary>Always makes a new instance, whose leading constructor arguments are the given ones.</summary>
    object GetInstance(object[] parameters);

    void SetSingleton(bool value);
    void SetLazy(bool value);
    void SetUnique(bool value);
    void CrossContext();
}
