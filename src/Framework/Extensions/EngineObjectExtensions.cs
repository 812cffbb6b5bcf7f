using System.Diagnostics.CodeAnalysis;

namespace Velkan.Extensions;

/// <summary>Tests of the reference alone: a destroyed object is not null.</summary>
public static class EngineObjectExtensions
{
    public static bool IsNull<T>([NotNullWhen(false)] this T? reference) where T : class => reference is null;

    public static bool IsNotNull<T>([NotNullWhen(true)] this T? reference) where T : class => reference is not null;
}
