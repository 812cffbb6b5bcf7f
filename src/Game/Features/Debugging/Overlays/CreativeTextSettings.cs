namespace Game.Features.Debugging;

/// <summary>The caption of promotional captures, as the debug panel has set it.</summary>
internal sealed class CreativeTextSettings
{
    public bool IsEnabled { get; set; }
    public required string Text { get; set; }
}
