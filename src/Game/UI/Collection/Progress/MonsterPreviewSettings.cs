namespace Game.Configs.UI;

/// <summary>How the next species fills up after a won level.</summary>
internal sealed class MonsterPreviewSettings
{
    public required float TweenDelay { get; init; }
    public required float TweenDuration { get; init; }

    /// <summary>The format of a picture's resource path; {0} is the species' name in lower case.</summary>
    public required string ImagesPath { get; init; }

    public string GetImagePath(MonsterType type) => string.Format(ImagesPath, type.ToString().ToLowerInvariant());
}
