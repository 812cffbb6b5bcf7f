namespace Game.Configs.UI;

internal sealed class TransitionSettings
{
    public required float Duration { get; init; }
    public required Color Color { get; init; }
}
