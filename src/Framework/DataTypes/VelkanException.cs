namespace Velkan.DataTypes;

/// <summary>Misuse of the framework. The message starts with the class of the object that noticed it.</summary>
public sealed class VelkanException(object source, string message) : Exception($"[{source.GetType().Name}] {message}");
