namespace Game.Configs.UI;

internal sealed class TutorialSettings
{
    /// <summary>Of the fade, both in and out.</summary>
    public float HideDuration { get; init; } = 0.25f;
}
