using Zk;

namespace Game.Components;

/// <summary>Shows the channel's test tools while its test switch is on.</summary>
internal sealed class ToolSet : Component
{
    internal SceneObject? toolsGo = null;

    protected override void OnWake() => Refresh();

    protected override void OnStart() => Refresh();

    private void Refresh() => toolsGo?.SetActive(GameTest.isEnabled);
}
