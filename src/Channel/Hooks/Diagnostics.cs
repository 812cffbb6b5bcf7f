namespace Zk;

/// <summary>Logs when its object is shown and hidden, to find out who does it.</summary>
public sealed class MyTest : Component
{
    protected override void OnEnable() => Log.Error("MyTest shown");

    protected override void OnDisable() => Log.Error("MyTest hidden");
}

/// <summary>Marks a field that an authoring tool should show but not edit. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnly : Attribute;
