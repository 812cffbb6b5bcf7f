namespace Zk;

public delegate void ResolveCallback(params object?[] ps);

/// <summary>A link in a chain of steps. Its outcome and values travel down the chain until a link has a handler.</summary>
public sealed class Promise
{
    private Promise? thenPromise;
    private ResolveCallback? actResolve;
    private ResolveCallback? actReject;
    private Action<ResolveCallback, ResolveCallback>? handler;
    private object?[] paras = [];

    public Promise() { }

    /// <param name="handler">Runs at once, and is given the callbacks that resolve and reject this promise.</param>
    public Promise(Action<ResolveCallback, ResolveCallback> handler)
    {
        this.handler = handler;
        start(status, []);
    }

    public enum Status
    {
        None,
        Pending,
        Resolved,
        Rejected,
    }

    public Status status { get; set; }

    /// <summary>Whether this promise and all that follow it are resolved.</summary>
    public bool isResolvedRecursive => status == Status.Resolved && (thenPromise?.isResolvedRecursive ?? true);

    /// <summary>Resolves when every chain has. A rejected one never counts.</summary>
    public static Promise All(Promise[] ps)
    {
        var waiting = ps.ToList();
        return When(() =>
        {
            waiting.RemoveAll(promise => promise.isResolvedRecursive);
            return waiting.Count == 0;
        });
    }

    public static Promise? Any(Promise[]? ps) => Any(1, ps);

    /// <summary>Resolves when so many of the chains have: one at least, all at most. Null when there are none.</summary>
    public static Promise? Any(int count, Promise[]? ps) => ps is null or []
        ? null
        : When(() => ps.Count(promise => promise.isResolvedRecursive) >= Math.Clamp(count, 1, ps.Length));

    /// <summary>Replaces whatever followed this promise. If it has settled already, the callback runs at once.</summary>
    public Promise Then(ResolveCallback? resolve, ResolveCallback? reject) =>
        Chain(new Promise { actResolve = resolve, actReject = reject });

    /// <summary>Adds a step that begins when this promise settles, whichever way.</summary>
    public Promise Then(Action<ResolveCallback, ResolveCallback> handler) => Chain(new Promise { handler = handler });

    private static Promise When(Func<bool> isMet)
    {
        var promise = new Promise();
        Check();
        return promise;

        void Check()
        {
            if (isMet())
                promise.resolve();
            else
                GameTimer.inst.AddFrameTimer(Check);
        }
    }

    private Promise Chain(Promise next)
    {
        thenPromise = next;
        onStatus();
        return next;
    }

    private void start(Status parentStatus, object?[] values)
    {
        if (status != Status.None || handler is null)
        {
            Settle(parentStatus, values);
            return;
        }

        (status, paras) = (Status.Pending, values);
        handler(resolve, reject);
    }

    private void resolve(params object?[] ps) => Settle(Status.Resolved, ps);

    private void reject(params object?[] ps) => Settle(Status.Rejected, ps);

    private void Settle(Status outcome, object?[] values)
    {
        (status, paras) = (outcome, values);
        onStatus();
    }

    private void onStatus()
    {
        if (status is not (Status.Resolved or Status.Rejected))
            return;

        ref var slot = ref status == Status.Resolved ? ref actResolve : ref actReject;
        (var callback, slot) = (slot, null);
        callback?.Invoke(paras);
        thenPromise?.start(status, paras);
    }
}
