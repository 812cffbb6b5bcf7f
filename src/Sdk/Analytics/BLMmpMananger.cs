namespace Brisklane.Analytics;

/// <summary>The relay through which attribution back ends are started.</summary>
public static class BLMmpMananger
{
    public static event Action? Initialisation
    {
        add => Handlers.Add(ref Run.Initialisation, value);
        remove => Handlers.Remove(ref Run.Initialisation, value);
    }

    private static State Run => World.Current.Local<State>();

    public static void Init() => Run.Initialisation?.Invoke();

    private sealed class State
    {
        public Action? Initialisation;
    }
}
