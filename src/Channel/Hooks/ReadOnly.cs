namespace Zk;

/// <summary>Marks a field that an authoring tool should show but not edit. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnly : Attribute;
