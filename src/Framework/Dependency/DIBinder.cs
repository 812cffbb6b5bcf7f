/*
 * Turns each chained call into an immediate flag change on the one wrapped binding and returns
 * itself, so a later call overrides an earlier one on the same flag. ForUniqueHolder and
 * CrossContext throw when the other option is already in force.
 */
namespace Velkan.Dependency;

/// <summary>Chains the options of one binding.</summary>
internal sealed class DIBinder(IBindInfo bindInfo) : IBinder
{
    public IBinder AsSingle() => Apply(bindInfo.SetSingleton, true);

    public IBinder AsMultiply() => Apply(bindInfo.SetSingleton, false);

    public IBinder Lazy() => Apply(bindInfo.SetLazy, true);

    public IBinder NonLazy() => Apply(bindInfo.SetLazy, false);

    public IBinder ForAnyHolders() => Apply(bindInfo.SetUnique, false);

    public IBinder ForUniqueHolder() => bindInfo.IsCrossContext
        ? throw new InvalidOperationException("Cross-context binding can't be unique.")
        : Apply(bindInfo.SetUnique, true);

    public IInstanceBinder CrossContext()
    {
        // A unique singleton has to go through ForAnyHolders before it can get past this check.
        if (bindInfo.IsUnique)
            throw new InvalidOperationException("Unique binding can't be cross-context.");

        bindInfo.CrossContext();
        return this;
    }

    private DIBinder Apply(Action<bool> option, bool value)
    {
        option(value);
        return this;
    }
}
