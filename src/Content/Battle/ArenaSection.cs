using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The arena in the main scene, the pace of its battle, and the health bars.</summary>
internal static class ArenaSection
{
    private const float BarHeight = 34;

    public static object[] Settings() =>
    [
        new ArenaSettings
        {
            NormalArenaMesh = ArenaModel.Normal,
            LargeArenaMesh = ArenaModel.Large,
            NormalArenaPositionY = ArenaModel.NormalCentre,
            LargeArenaPositionY = ArenaModel.LargeCentre,
        },
        new BattleSettings
        {
            BattleDelay = 0.5f,
            MaxShotDelay = 0.2f,
            ShotDelay = 0.3f,
            ShotDuration = Projectiles.FlightSeconds,
            PauseDelay = 0.95f,
            HeroLoosingDelay = 1.62f,
            ReviveDelay = 0.8f,
            RotationDuration = 0.2f,
            ShotHeight = 1.1f,
            ShotHitOffset = 0.55f,
            RegularDamageValue = 1,
            FirstLevelDamageValue = 2,
        },
        new ProjectilesSettings { ProjectilePrefab = new("Shot", Shot), _projectilesData = Projectiles.All },
        // Over the head's pivot by enough that a lion's mane stands clear under its bar.
        new HealthBarsSettings { Prefab = new("Health bar", HealthBar), OffsetY = 1.25f, LerpSpeed = 0.2f, ShowTime = 0.25f },
    ];

    // The trigger starts a little before the road's end, where a hero who is still running can reach it.
    public static SceneObject Build() => Node("Arena")
        .Holding(Node("Centre").With(new MeshRenderer { CastsShadow = false }, out var floor))
        .At(0, 0, 100)
        .With(new BoxCollider { IsTrigger = true, Center = new(0, 1, 0), Size = new(RoadModel.Width + 2, 3, 2) })
        .With(new ArenaView { _centerTransform = floor.Transform, _meshRenderer = floor });

    private static ProjectileView Shot() =>
        Node("Shot", Node("Projectile").As(out var projectile))
            .Scaled(1.35f)
            .Add(new ProjectileView { _projectileTransform = projectile.Transform });

    private static HealthBarView HealthBar() => Bar(Palette.Green, 136, BarHeight, out var left)
        .Holding(BarFill(Palette.Coral, BarHeight).Filled(ImageMode.FillFromRight, out var lost))
        .Named("Health bar")
        .Grouped(out var group)
        .Add(new HealthBarView { _greenBar = left, _redBar = lost, _group = group });
}
