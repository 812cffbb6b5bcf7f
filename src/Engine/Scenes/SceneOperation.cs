namespace Critterfold.Engine;

/// <summary>A scene being loaded or unloaded. A routine can yield it to wait until it is done.</summary>
public sealed class SceneOperation : WaitInstruction
{
    /// <summary>The progress of a load that is built and waits only to be activated.</summary>
    public const float Ready = 0.9f;

    internal SceneOperation() { }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>While false, the loaded scene is held at <see cref="Ready"/> and nothing in it wakes.</summary>
    public bool AllowActivation { get; set; } = true;

    public override bool KeepWaiting => !IsDone;
}
