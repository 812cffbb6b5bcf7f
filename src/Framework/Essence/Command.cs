using System.Collections;

namespace Velkan.Essence;

/// <summary>A one-shot unit of work that a controller gets from <see cref="Controller.CreateCommand{T}"/>.</summary>
public abstract class CommandBase : IDisposable
{
    private ContextBase? _context;

    private ContextBase Context => _context ?? throw new ObjectDisposedException(GetType().Name);

    public void InitContext(ContextBase context) => _context = context;

    public virtual void Dispose()
    {
        OnDispose();
        _context = null;
    }

    protected virtual void OnDispose() { }

    /// <summary>The routine is not tracked: it runs on after the command is disposed.</summary>
    protected Routine StartCoroutine(IEnumerator routine) => Context.StartRoutine(routine);

    protected void StopCoroutine(IEnumerator routine) => Context.StopRoutine(routine);

    protected void DispatchEvent(VelkanEvent @event) => Context.DispatchEvent(@event);

    protected void DispatchEvent<T>(VelkanEvent<T> @event, T value) => Context.DispatchEvent(@event, value);
}

/// <summary>A command whose task completes when it calls <see cref="Resolve"/>, which also disposes it.</summary>
public abstract class Command<TResult> : CommandBase
{
    private readonly TaskCompletionSource<TResult> _source = new();

    public Task<TResult> Run()
    {
        OnCommandRun();
        return _source.Task;
    }

    protected abstract void OnCommandRun();

    protected void Resolve(TResult result)
    {
        _source.SetResult(result);
        Dispose();
    }
}

/// <summary>Like <see cref="Command{TResult}"/>, with an argument.</summary>
public abstract class Command<TArgument, TResult> : CommandBase
{
    private readonly TaskCompletionSource<TResult> _source = new();

    public Task<TResult> Run(TArgument argument)
    {
        OnCommandRun(argument);
        return _source.Task;
    }

    protected abstract void OnCommandRun(TArgument argument);

    protected void Resolve(TResult result)
    {
        _source.SetResult(result);
        Dispose();
    }
}
