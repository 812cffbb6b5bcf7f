namespace Critterfold.Content;

/// <summary>Turns the catalogue's bodies into the templates and settings that the game spawns monsters from.</summary>
internal static class MonsterTemplates
{
    private const float ColliderHeight = 1.6f;

    // Narrower than the big bodies look, so that a near miss is a miss and the squad fits through what the hero does.
    private const float LargestColliderRadius = 0.4f;

    // Three large monsters at full size would hide the hero. Each scale has a material, whose outline the game sets to suit.
    private static readonly (float Scale, Material Material)[] Sizes = [(1.1f, new()), (1, new()), (0.83f, new())];

    public static readonly Template<MonsterView> Monster = new("Monster", () =>
    {
        var (upgrade, join, hit) = (SquadEffects.PowerUp(), SquadEffects.Joy(), SquadEffects.Knock());
        return Node("Monster", Node("Container").As(out var container), upgrade.SceneObject, join.SceneObject, hit.SceneObject)
            .Tagged(Tags.Monster)
            .With(new RigidBody(), out var body)
            .With(new CapsuleCollider { Center = new(0, ColliderHeight / 2, 0), Height = ColliderHeight }, out var collider)
            .Add(new MonsterView
            {
                _container = container.Transform,
                _rigidbody = body,
                _collider = collider,
                _upgradeFX = upgrade,
                _joinFX = join,
                _hitFX = hit,
            });
    });

    // Seen from the front, so the viewer's left is +x. The two smaller sizes stand before the large one, turned inwards.
    private static readonly MonsterPreviewData Stage = new()
    {
        LeftTransform = new() { Position = new(1.35f, 0, 0.9f), Rotation = Quaternion.Euler(0, -22, 0) },
        CenterTransform = new() { Position = new(0.1f, 0, -0.4f) },
        RightTransform = new() { Position = new(-1.35f, 0, 0.7f), Rotation = Quaternion.Euler(0, 22, 0) },
    };

    // The same group for the unlock popup, which is seen from -z and turns each model round by itself.
    private static readonly MonsterPreviewData Podium = new()
    {
        LeftTransform = new() { Position = new(-1.35f, 0, -1), Rotation = Quaternion.Euler(0, -22, 0), Scale = 1.1f },
        CenterTransform = new() { Position = new(-0.2f, 0, 0.7f), Rotation = Quaternion.Euler(0, -12, 0), Scale = 1.15f },
        RightTransform = new() { Position = new(1.3f, 0, -0.9f), Rotation = Quaternion.Euler(0, 22, 0) },
    };

    private static readonly MonsterPreviewTransformData Portrait = new() { Rotation = Quaternion.Euler(0, -20, 0) };

    public static MonsterSettingsData Species(Roster.Entry entry) => new()
    {
        Type = entry.Type,
        ProjectileType = entry.Projectile,
        OrbitType = entry.Orb,
        SmallPreviewData = Portrait,
        PreviewData2D = Stage,
        PreviewData3D = Podium,
        Evolutions = [.. Enum.GetValues<MonsterSize>().Select(size => Evolution(entry.Type, size))],
    };

    private static MonsterEvolutionData Evolution(MonsterType type, MonsterSize size)
    {
        var (name, body) = ($"{size} {type}", MonsterCatalogue.Body(type, size));
        return new()
        {
            Prefab = new(name, () => Model(name, body, size)),
            Animations = new()
            {
                Idle = body.Idle,
                Run = body.Run,
                Attack = body.Attack,
                Damage = body.Damage,
                Die = body.Die,
                Victory = body.Victory,
            },
        };
    }

    private static MonsterEvolutionView Model(string name, MonsterBody body, MonsterSize size)
    {
        var (scale, material) = Sizes[(int)size];
        var model = Node(name).Scaled(scale);
        var figure = body.Build(model, material);
        var radius = MathF.Min(body.Radius, LargestColliderRadius / scale);
        return model.Add(new MonsterEvolutionView
        {
            _meshRenderer = figure.Renderer,
            _animationPlayer = figure.Player,
            _headPoint = figure.Head.SceneObject.Add(new MonsterHeadPoint()),
            _shotPoint = figure.Muzzle.SceneObject.Add(new MonsterShotPoint()),

            // Only a measure: the monster's own capsule takes its radius and does the touching.
            _collider = model.Add(new SphereCollider { Radius = radius, Enabled = false }),
        });
    }
}
