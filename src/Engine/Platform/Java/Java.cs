namespace Critterfold.Engine;

/// <summary>The phone's Java world, as far as the game sees it: classes by name.</summary>
public interface IJavaRuntime
{
    /// <summary>The class of that name, as the object that has its static members; null when there is none.</summary>
    IJavaObject? FindClass(string name);
}

/// <summary>
/// A Java object, or the static side of a class. Arguments and results are strings, numbers, booleans, arrays of those and
/// other Java objects. A member that does not exist, or fails, throws a <see cref="JavaException"/>.
/// </summary>
public interface IJavaObject
{
    object? Invoke(string method, ReadOnlySpan<object?> arguments);

    object? ReadField(string name);
}

/// <summary>A Java class or member is missing, or a Java call failed.</summary>
public sealed class JavaException(string message) : Exception(message);

/// <summary>Typed calls into the current world's <see cref="IJavaRuntime"/>.</summary>
public static class Java
{
    /// <summary>The engine's own Java class, which keeps the running activity in its static field "currentActivity".</summary>
    public const string PlayerClass = "com.critterfold.engine.Player";

    /// <summary>The method name under which a class is asked for a new instance.</summary>
    public const string Constructor = "<init>";

    public static IJavaObject? CurrentActivity => Class(PlayerClass).Get<IJavaObject?>("currentActivity");

    public static IJavaObject? FindClass(string name) => World.Current.Java?.FindClass(name);

    /// <exception cref="JavaException">There is no such class.</exception>
    public static IJavaObject Class(string name) => FindClass(name) ?? throw new JavaException($"Class not found: {name}");

    public static IJavaObject New(string className, params ReadOnlySpan<object?> arguments) =>
        Class(className).Call<IJavaObject>(Constructor, arguments);

    public static void Call(this IJavaObject target, string method, params ReadOnlySpan<object?> arguments) =>
        target.Invoke(method, arguments);

    public static T Call<T>(this IJavaObject target, string method, params ReadOnlySpan<object?> arguments) =>
        As<T>(target.Invoke(method, arguments), method);

    public static T Get<T>(this IJavaObject target, string field) => As<T>(target.ReadField(field), field);

    private static T As<T>(object? result, string member) => result switch
    {
        T value => value,
        null when default(T) is null => default!,
        _ => throw new JavaException($"{member} gave {result?.GetType().Name ?? "null"}, not {typeof(T).Name}."),
    };
}
