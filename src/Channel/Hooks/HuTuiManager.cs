namespace Zk;

/// <summary>At its start, shows an object only if the cross-promotion box is on.</summary>
public sealed class HuTuiManager : Component
{
    public required SceneObject hutuiGo;

    protected override void OnStart() => hutuiGo.SetActive(GameTest.OpenHutui);
}
