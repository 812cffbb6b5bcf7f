namespace Game.Configs.Gameplay;

/// <summary>Every kind of shot, and the template that carries one.</summary>
internal sealed class ProjectilesSettings
{
    internal required ProjectileData[] _projectilesData;

    private Dictionary<ProjectileType, ProjectileData>? _dataByType;

    public required Template<ProjectileView> ProjectilePrefab { get; init; }

    public ProjectileData GetData(ProjectileType type) =>
        (_dataByType ??= _projectilesData.ToDictionary(data => data.Type))[type];
}
