namespace Game.Configs.UI;

/// <summary>How the hinting hand comes and goes.</summary>
internal sealed class TutorialSettings
{
    /// <summary>Of the fade, both in and out.</summary>
    public float HideDuration { get; init; } = 0.25f;
}
