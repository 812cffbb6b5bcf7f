namespace Game.Configs.UI;

/// <summary>The colour that covers the scene, and how long it takes to fade.</summary>
internal sealed class TransitionSettings
{
    public required float Duration { get; init; }
    public required Color Color { get; init; }
}
