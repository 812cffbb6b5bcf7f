namespace Velkan.Essence;

public interface IEvent
{
    int Hash { get; }
}

/// <summary>The identity of something that can happen, declared once as a static member of an event catalogue.</summary>
public abstract class VelkanEventBase : IEvent
{
    private static int _lastHash;

    public int Hash { get; } = Interlocked.Increment(ref _lastHash);

    /// <summary>Whether the event reaches every related context, from the topmost one down.</summary>
    public bool IsCrossContext { get; private protected set; }
}

/// <summary>An event without a payload.</summary>
public sealed class VelkanEvent : VelkanEventBase
{
    public VelkanEvent CrossContext()
    {
        IsCrossContext = true;
        return this;
    }
}

/// <summary>An event that is raised with a value.</summary>
public class VelkanEvent<T> : VelkanEventBase
{
    public VelkanEvent<T> CrossContext()
    {
        IsCrossContext = true;
        return this;
    }
}
