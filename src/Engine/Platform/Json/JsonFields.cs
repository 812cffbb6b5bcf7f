using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Critterfold.Engine;

/// <summary>Includes a field that is not public in its object's <see cref="Json"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonFieldAttribute : Attribute;

/// <summary>For an object whose stored fields are derived from its working state.</summary>
public interface IJsonCallbacks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>What the JSON reader and writer need to know about a type.</summary>
internal static class JsonFields
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Known = new();

    /// <summary>The stored fields, those of base types first.</summary>
    public static FieldInfo[] Of(Type type) => Known.GetOrAdd(type, Find);

    /// <summary>A new object, through its parameterless constructor where it has one.</summary>
    public static object Create(Type type) =>
        type.GetConstructor(Instance, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>The item type of an array or a list; null for any other type.</summary>
    public static Type? ItemOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : type.GetElementType();

    private static FieldInfo[] Find(Type type)
    {
        var own = type.GetFields(Instance | BindingFlags.DeclaredOnly).Where(IsStored).OrderBy(field => field.MetadataToken);
        return type.BaseType is { } parent ? [.. Of(parent), .. own] : [.. own];
    }

    private static bool IsStored(FieldInfo field) => field.IsPublic || field.IsDefined(typeof(JsonFieldAttribute));
}
