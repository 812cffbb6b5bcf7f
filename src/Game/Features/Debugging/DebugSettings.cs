namespace Game.Features.Debugging;

/// <summary>The state in which the editor starts the game, and the debug panel's templates.</summary>
internal sealed class DebugSettings
{
    /// <summary>As the player sees it, counted from 1.</summary>
    public required int Level { get; init; }
    public required int BallLevel { get; init; }
    public required int PowerLevel { get; init; }
    public required long GemsBalance { get; init; }
    public required int UnlockedHats { get; init; }

    /// <summary>How many of the unlocked hats are owned as well.</summary>
    public required int OwnedHats { get; init; }

    public required Template<Switcher> SwitcherPrefab { get; init; }
    public required Template<DebugSlider> SliderPrefab { get; init; }

    /// <summary>Room for two looks of the hero; no control switches between them yet.</summary>
    public Mesh? HeroDefaultMesh { get; init; }
    public Mesh? HeroAltMesh { get; init; }
}
