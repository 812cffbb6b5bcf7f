namespace Game.Configs.Gameplay;

/// <summary>The two arenas; boss levels have the large one.</summary>
internal sealed class ArenaSettings
{
    public required Mesh NormalArenaMesh { get; init; }
    public required Mesh LargeArenaMesh { get; init; }

    /// <summary>How far past the road's end the centre lies, as is <see cref="LargeArenaPositionY"/>.</summary>
    public required float NormalArenaPositionY { get; init; }
    public required float LargeArenaPositionY { get; init; }
}
