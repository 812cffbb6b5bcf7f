/*
 * Keeps the types and option flags of one binding and leaves it to subclasses to supply the
 * instance. The Set methods here ask LockWarning first, so a change made after the container is
 * initialized is logged and dropped, not thrown.
 */
namespace Velkan.Dependency;

/// <summary>The flags of a binding, which freeze when its container is locked.</summary>
internal abstract class BindInfoBase(DIContainer container, Type serviceType, Type implementationType, bool isLazy) : IBindInfo
{
    private bool _isUnique;

    public Type ServiceType => serviceType;
    public Type ImplementationType => implementationType;
    public bool IsSingleton { get; private set; } = true;
    public bool IsLazy { get; private set; } = isLazy;
    public bool IsCrossContext { get; private set; }
    /// <summary>
    /// Uniqueness holds only for a singleton: after SetUnique(true), SetSingleton(false) turns this
    /// false, and SetSingleton(true) brings it back because the field still keeps the request.
    /// </summary>
    public bool IsUnique => _isUnique && IsSingleton;

    public abstract object GetInstance();

    public abstract object GetInstance(object[] parameters);

    public void CrossContext() => IsCrossContext = true;

    public virtual void SetSingleton(bool value)
    {
        if (!LockWarning())
            IsSingleton = value;
    }

    public virtual void SetLazy(bool value)
    {
        if (!LockWarning())
            IsLazy = value;
    }

    public void SetUnique(bool value)
    {
        if (!LockWarning())
            _isUnique = value;
    }

    /// <summary>Warns, and answers true, when it is too late to change the binding.</summary>
    private bool LockWarning()
    {
        if (container.IsInitialized)
            Log.Warning("You can't change any settings in BindInfo when DIContainer is locked.");
        return container.IsInitialized;
    }
}
