namespace Zk;

/// <summary>Logs when its object is shown and hidden, to find out who does it.</summary>
public sealed class MyTest : Component
{
    protected override void OnEnable() => Log.Error("MyTest shown");

    protected override void OnDisable() => Log.Error("MyTest hidden");
}
