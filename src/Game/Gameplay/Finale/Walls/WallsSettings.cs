namespace Game.Configs.Gameplay;

/// <summary>The row of multiplier walls behind the arena.</summary>
internal sealed class WallsSettings
{
    public required Template<WallView> WallPrefab { get; init; }
    public required int TotalWalls { get; init; }
    public required float ShowWallDuration { get; init; }

    /// <summary>Between the rising of one wall and the next.</summary>
    public required float ShowWallDelay { get; init; }

    /// <summary>How far below the track a wall starts to rise.</summary>
    public required float WallHeight { get; init; }

    public required float WallsSpacing { get; init; }

    /// <summary>How long a smashed wall's bricks go on falling once the next has been hit.</summary>
    public required float StopPhysicsDelay { get; init; }

    /// <summary>The speeds of the bricks that the falling boss knocks out of the wall that stops him.</summary>
    public required FloatRange LastWallImpulseRange { get; init; }

    public required Vector3 ArenaOffset { get; init; }
}
