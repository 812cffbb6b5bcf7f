namespace Velkan.Essence;

/// <summary>An optional group of bindings, which a context installs with <see cref="ContextBase.BindFeature{T}"/>.</summary>
public abstract class AbstractFeature
{
    public ContextBase Context { get; private set; } = null!;

    public void SetContext(ContextBase context) => Context = context;

    public abstract void InstallBindings();

    /// <summary>Asked before the feature has a context. An unavailable feature is dropped and binds nothing.</summary>
    public virtual bool IsAvailable() => true;
}
