using System.Collections;
using System.Runtime.CompilerServices;

namespace Velkan.Async;

/// <summary>Awaiting it resumes in the next frame.</summary>
public readonly struct WaitForNextFrame;

/// <summary>Awaiting it resumes on the main thread.</summary>
public readonly struct WaitForMainThread;

/// <summary>Lets an async method wait for what a routine could yield. It resumes in the frame in which the wait ends.</summary>
public class AwaiterCoroutine<T> : INotifyCompletion
{
    private Action? _continuation;

    /// <summary>An awaiter that waits for nothing by itself; a subclass completes it.</summary>
    public AwaiterCoroutine() => Instruction = default!;

    /// <summary>The wait starts at once, whether or not anybody awaits it.</summary>
    public AwaiterCoroutine(T instruction)
    {
        Instruction = instruction;
        Coroutine = new Enumerator(this);
        AwaiterCoroutineer.Instance.StartAwaiterCoroutine(this);
    }

    public T Instruction { get; }

    public bool IsCompleted
    {
        get;
        protected set
        {
            field = value;
            if (value)
                Interlocked.Exchange(ref _continuation, null)?.Invoke();
        }
    }

    internal IEnumerator? Coroutine { get; }

    public virtual void OnCompleted(Action continuation) => _continuation = continuation;

    public T GetResult() => Instruction;

    private sealed class Enumerator(AwaiterCoroutine<T> parent) : IEnumerator
    {
        // Kept apart from Current: a missing instruction yields null, which is a wait of one frame, not no wait.
        private bool _hasYielded;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            bool continues;
            if (parent.Instruction is IEnumerator routine)
            {
                continues = routine.MoveNext();
                Current = continues ? routine.Current : null;
            }
            else
            {
                continues = !_hasYielded;
                _hasYielded = true;
                Current = parent.Instruction;
            }

            parent.IsCompleted = !continues;
            return continues;
        }

        public void Reset() => (Current, _hasYielded, parent.IsCompleted) = (null, false, false);
    }
}

/// <summary>Carries on at once on the main thread; from any other, at the start of the next frame.</summary>
public sealed class AwaiterCoroutineWaitForMainThread : AwaiterCoroutine<WaitForMainThread>
{
    public override void OnCompleted(Action continuation)
    {
        base.OnCompleted(continuation);

        // The world is asked, not the host: the host may not exist yet, and only the main thread may create it.
        var mainThread = World.Current.MainThread;
        if (SynchronizationContext.Current == mainThread)
            IsCompleted = true;
        else
            mainThread.Post(() => IsCompleted = true);
    }
}
