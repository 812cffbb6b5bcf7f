/*
 * Finds a type's constructor by reflection and caches it for the whole process, so later builds of
 * the type skip the lookup. A caller takes the entry from Of, fills an array in the order of
 * ParameterTypes and passes it to Invoke.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velkan.Dependency;

/// <summary>The one public constructor of a class, looked up once. What it throws reaches the caller unwrapped.</summary>
internal sealed class InjectionConstructor
{
    private static readonly ConcurrentDictionary<Type, InjectionConstructor> Known = new();

    private readonly ConstructorInvoker _invoker;

    private InjectionConstructor(Type type)
    {
        // A failure here leaves nothing in the cache, so the next request for the type throws
        // again.
        if (type.GetConstructors() is not [var constructor])
            throw new InvalidOperationException($"{type} must have exactly one public constructor.");

        _invoker = ConstructorInvoker.Create(constructor);
        ParameterTypes = Array.ConvertAll(constructor.GetParameters(), parameter => parameter.ParameterType);
    }

    public Type[] ParameterTypes { get; }

    public static InjectionConstructor Of(Type type) => Known.GetOrAdd(type, static key => new InjectionConstructor(key));

    public object Invoke(object?[] arguments) => _invoker.Invoke(arguments.AsSpan());
}
