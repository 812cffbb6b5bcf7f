namespace Critterfold.Device;

/// <summary>A Java object or class of the device. As in Java, a method is known by its name and its arguments' types.</summary>
internal abstract class JavaObject : IJavaObject
{
    // Readiness is asked often enough for boxing the answer each time to show.
    private static readonly object True = true;
    private static readonly object False = false;

    public virtual object? Invoke(string method, ReadOnlySpan<object?> arguments)
    {
        var types = string.Join(", ", arguments.ToArray().Select(argument => argument?.GetType().Name ?? "null"));
        throw new JavaException($"{GetType().Name} has no method {method}({types}).");
    }

    public virtual object? ReadField(string name) => throw new JavaException($"{GetType().Name} has no field {name}.");

    protected static object Boxed(bool value) => value ? True : False;
}

/// <summary>A class of which the game reads one static field.</summary>
internal sealed class StaticField(string field, object value) : JavaObject
{
    public override object? ReadField(string name) => name == field ? value : base.ReadField(name);
}
