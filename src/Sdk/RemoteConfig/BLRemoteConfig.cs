namespace Brisklane.RemoteConfig;

/// <summary>The relay to the remote-configuration client, and the values that the client keeps up to date.</summary>
public static class BLRemoteConfig
{
    public static event Action<Action>? Initialisation
    {
        add => Run.Initialisation.Installed = value;
        remove => Run.Initialisation.Remove(value);
    }

    public static event Action<Dictionary<string, object>>? SetDefaultValuesHandler
    {
        add => Run.SetDefaultValues.Installed = value;
        remove => Run.SetDefaultValues.Remove(value);
    }

    public static event Action<Action>? FetchVariables
    {
        add => Run.FetchVariables.Installed = value;
        remove => Run.FetchVariables.Remove(value);
    }

    /// <summary>Doubles, bools and strings by name; null until the client is initialised.</summary>
    public static ref Dictionary<string, object>? ValuesDictionary => ref Run.Values;

    private static State Run => World.Current.Local<State>();

    public static void Init(Action RCInitCallback) => Run.Initialisation.Installed?.Invoke(RCInitCallback);

    /// <summary>Declares the variables: a fetch changes no others.</summary>
    public static void SetDefaultValues(Dictionary<string, object> defaultValues) =>
        Run.SetDefaultValues.Installed?.Invoke(defaultValues);

    /// <summary>Calls back when the values are the server's or, failing that, the cached ones.</summary>
    public static void FetchValue(Action callback) => Run.FetchVariables.Installed?.Invoke(callback);

    public static Dictionary<string, object>? GetValuesDictionary() => ValuesDictionary;

    public static object? GetValueByKey(string? key) => key is null ? null : ValuesDictionary?.GetValueOrDefault(key);

    private sealed class State
    {
        public readonly Handler<Action<Action>> Initialisation = new();
        public readonly Handler<Action<Dictionary<string, object>>> SetDefaultValues = new();
        public readonly Handler<Action<Action>> FetchVariables = new();
        public Dictionary<string, object>? Values;
    }
}
