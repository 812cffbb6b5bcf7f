/*
 * Holds the table of shot effects that ArenaSection puts into the battle's projectile settings. A
 * row of All gives a shot type three recipes, for its flash, flight and hit, and an optional
 * ribbon colour. Shot wraps the recipes in named prefabs, whose builders run a recipe and join its
 * layers through Layered. The recipes are delegates, so filling the table creates no particle
 * systems. The layers come from Fx and from the helpers at the foot of the class.
 */
using static Critterfold.Content.Fx;
using static Critterfold.Content.Motes;

namespace Critterfold.Content;

/// <summary>The seventeen shots. Each has its own shape and colours in its flash, its flight and its hit.</summary>
internal static class Projectiles
{
    /// <summary>
    /// Sets two things that must agree: the ShotDuration in BattleSettings and the time for which
    /// Dust emits. Shared, they make a trail stop shedding as the shot lands. A Dust rate of 70 a
    /// second therefore gives about 25 bits a flight (70 x 0.36), so a longer flight also means
    /// more particles.
    /// </summary>
    public const float FlightSeconds = 0.36f;

    /// <summary>Keeps a small monster in sight while it is hit.</summary>
    private const float HitScale = 0.7f;

    /// <summary>
    /// The colours must stay above All. Static fields are initialised in the order they are
    /// written, and although the recipes read their colours later, a ribbon argument such as Sea is
    /// read while All is being filled. Declared below it, that colour would still hold its default
    /// value.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Yellow = Color.Hex(0xFFE23D);
    private static readonly Color Orange = Color.Hex(0xFF8A1F);
    private static readonly Color Ember = Color.Hex(0xF2541B);
    private static readonly Color Soot = Color.Hex(0x5A4A5E);
    private static readonly Color Night = Color.Hex(0x23204A);
    private static readonly Color Violet = Color.Hex(0x9B4DFF);
    private static readonly Color Lilac = Color.Hex(0xDCB3FF);
    private static readonly Color Sea = Color.Hex(0x1F6BFF);
    private static readonly Color Aqua = Color.Hex(0x4FE3FF);
    private static readonly Color Frost = Color.Hex(0xC9F1FF);
    private static readonly Color Slush = Color.Hex(0x8FB8E8);
    private static readonly Color Grass = Color.Hex(0x2FB84A);
    private static readonly Color Lime = Color.Hex(0xB4F23A);
    private static readonly Color Mint = Color.Hex(0x2FE0B0);
    private static readonly Color Rose = Color.Hex(0xFF4FA3);
    private static readonly Color Petal = Color.Hex(0xFFC2DE);

    /// <summary>
    /// In a row, the first layer of a recipe is the one that Layered passes on as the leader, so
    /// order matters. Sizes in a hit are written before HitScale shrinks them. Implosion ties its
    /// speed to its radius: with 0.9 its bits move at -3 for 0.3 seconds, which covers just 0.9 and
    /// ends at the middle, so the radius can be changed alone. Dart never expires by its own
    /// lifetime, so a flight made of darts lasts as long as its object does.
    /// </summary>
    public static readonly ProjectileData[] All =
    [
        Shot(ProjectileType.FireballSmall,
            flash: () => [Flash(Orange, 1.1f, mote: Impact), Sparks(5, 5, 0.2f, Yellow)],
            flight: () => [Halo(Dot, Orange, 0.42f), Halo(Dot, Yellow, 0.26f), Dust(Dot, 70, 0.22f, Orange, Yellow)],
            hit: () => [Flash(Orange, 1.6f, mote: Impact), Sparks(14, 9, 0.3f, Yellow, Orange)]),
        Shot(ProjectileType.Fireball,
            flash: () => [Flash(Ember, 1.6f, mote: Puff), Flash(Yellow, 1, mote: Puff)],
            flight: () => [Halo(Puff, Ember, 1, 400), Halo(Puff, Yellow, 0.6f, -500), Dust(Puff, 80, 0.6f, Orange, Soot)],
            hit: () => [Scatter(Puff, 14, 6, 0.9f, Ember, Orange, Soot), Flash(Yellow, 2.2f, mote: Impact)]),
        Shot(ProjectileType.BlackHole,
            flash: () => [Implosion(Sparkle, 0.9f, Violet, Night), Flash(Night, 1, mote: Dot)],
            flight: () => [Halo(Ring, Orange, 1.15f), Halo(Swirl, Violet, 1.05f, -900), Halo(Dot, Night, 0.62f)],
            hit: () => [Flash(Night, 2, 0.45f, Dot), Wave(Orange, 2.8f), Implosion(Streak, 1.7f, Lilac, Orange)]),
        Shot(ProjectileType.Blue,
            flash: () => [Wave(Sea, 1.5f), Scatter(Drop, 4, 3, 0.25f, Aqua)],
            flight: () => [Halo(Dot, Sea, 0.8f), Halo(Swirl, Aqua, 0.6f, 700), Dust(Drop, 60, 0.34f, Sea, Aqua)],
            hit: () => [Wave(Sea, 2.6f), Scatter(Drop, 20, 8, 0.42f, Sea, Aqua, White)],
            ribbon: Sea),
        Shot(ProjectileType.BlueSmall,
            flash: () => [Scatter(Ring, 5, 3, 0.35f, Aqua)],
            flight: () => [Halo(Dot, Aqua.WithAlpha(0.5f), 0.55f), Halo(Ring, Sea, 0.62f), Dust(Ring, 45, 0.34f, Sea, White)],
            hit: () => [Wave(White, 1.7f), Scatter(Ring, 12, 4, 0.5f, Sea, Aqua)]),
        Shot(ProjectileType.Darkness,
            flash: () => [Scatter(Puff, 5, 2, 0.55f, Night, Soot)],
            flight: () => [Halo(Impact, Night, 0.95f, 300), Halo(Sparkle, White, 0.4f), Dust(Puff, 70, 0.55f, Night, Soot)],
            hit: () => [Flash(Night, 2.3f, 0.4f, Impact), Scatter(Drop, 14, 6, 0.45f, Night, Soot)]),
        Shot(ProjectileType.Electro,
            flash: () => [Flash(Yellow, 1.5f, 0.18f, Bolt)],
            flight: () => [Dart(Bolt, Orange, 1.25f), Dart(Bolt, Yellow, 0.95f), Dust(Bolt, 35, 0.5f, Yellow, White)],
            hit: () => [Flash(White, 2, 0.2f, Sparkle), Scatter(Bolt, 8, 9, 0.85f, Yellow, Orange)],
            ribbon: Yellow),
        Shot(ProjectileType.ElectroBall,
            flash: () => [Implosion(Bolt, 0.8f, Aqua, Violet)],
            flight: () => [Halo(Impact, Violet, 1.05f, 1400), Halo(Dot, Aqua, 0.6f), Halo(Bolt, White, 0.55f, -1100)],
            hit: () => [Wave(Violet, 2.8f), Wave(Aqua, 1.9f), Scatter(Bolt, 12, 7, 0.5f, Aqua, White)],
            ribbon: Violet),
        Shot(ProjectileType.ElectroSmall,
            flash: () => [Sparks(7, 6, 0.2f, Yellow, White)],
            flight: () => [Halo(Sparkle, Orange, 0.85f, 900), Halo(Sparkle, Yellow, 0.62f, 900), Dust(Sparkle, 60, 0.3f, Yellow)],
            hit: () => [Flash(Yellow, 1.8f, 0.2f, Sparkle), Scatter(Sparkle, 14, 7, 0.4f, Yellow, White)]),
        Shot(ProjectileType.Green,
            flash: () => [Scatter(Leaf, 5, 3, 0.35f, Grass, Lime)],
            flight: () => [Halo(Leaf, Grass, 0.95f, 1100), Halo(Leaf, Lime, 0.6f, 1100), Dust(Leaf, 35, 0.36f, Grass, Lime)],
            hit: () => [Flash(Lime, 1.5f, mote: Impact), Scatter(Leaf, 16, 6, 0.5f, Grass, Lime)]),
        Shot(ProjectileType.GreenBlue,
            flash: () => [Flash(Mint, 1.3f, mote: Swirl)],
            flight: () => [Halo(Swirl, Mint, 1.05f, 1200), Halo(Swirl, Sea, 0.6f, 1200), Dust(Swirl, 25, 0.45f, Mint, White)],
            hit: () => [Flash(Mint, 2.4f, 0.4f, Swirl), Scatter(Swirl, 8, 6, 0.55f, Mint, Sea, White)],
            ribbon: Mint),
        Shot(ProjectileType.IceBall,
            flash: () => [Flash(Aqua, 1.4f, mote: Sparkle)],
            flight: () => [Halo(Dot, Aqua, 0.78f), Halo(Sparkle, White, 0.8f, 500), Dust(Sparkle, 50, 0.34f, Aqua, White)],
            hit: () => [Wave(Aqua, 2.4f), Scatter(Sparkle, 14, 7, 0.6f, Aqua, Sea, White)]),
        Shot(ProjectileType.Icicle,
            flash: () => [Sparks(6, 5, 0.3f, Frost, Sea)],
            flight: () => [Dart(Shard, Sea, 1.25f), Dart(Shard, Frost, 0.9f), Dust(Shard, 35, 0.3f, Aqua, White)],
            hit: () => [Flash(White, 1.6f, 0.18f, Sparkle), Scatter(Shard, 16, 9, 0.6f, Sea, Aqua, Frost)],
            ribbon: Frost),
        Shot(ProjectileType.Pink,
            flash: () => [Scatter(Heart, 4, 3, 0.3f, Rose, Petal)],
            flight: () => [Halo(Heart, Rose, 0.85f), Halo(Heart, Petal, 0.42f), Dust(Heart, 35, 0.32f, Rose, Petal)],
            hit: () => [Wave(Rose, 2.2f), Scatter(Heart, 12, 6, 0.5f, Rose, Petal)]),
        Shot(ProjectileType.Poison,
            flash: () => [Scatter(Dot, 7, 3, 0.25f, Lime, Violet)],
            flight: () => [Halo(Puff, Violet, 0.85f, 200), Halo(Dot, Lime, 0.5f), Dust(Dot, 60, 0.3f, Lime, Grass, Violet)],
            hit: () => [Smoke(8, 0.85f, Lime, Violet), Scatter(Drop, 12, 5, 0.38f, Lime, Grass)]),
        Shot(ProjectileType.Purple,
            flash: () => [Flash(Violet, 1.3f, mote: Star)],
            flight: () => [Halo(Star, Violet, 0.9f, 700), Halo(Star, Lilac, 0.5f, 700), Dust(Star, 40, 0.3f, Violet, Yellow)],
            hit: () => [Flash(Violet, 2.2f, 0.3f, Star), Scatter(Star, 12, 8, 0.42f, Lilac, Yellow)],
            ribbon: Lilac),
        Shot(ProjectileType.Snowball,
            flash: () => [Scatter(Puff, 4, 2, 0.4f, White, Slush)],
            flight: () => [Halo(Puff, Slush, 0.9f, 500), Halo(Puff, White, 0.74f, 500), Dust(Dot, 70, 0.2f, White, Slush)],
            hit: () => [Scatter(Puff, 9, 4, 0.75f, White, Slush), Scatter(Dot, 20, 7, 0.18f, White)]),
    ];

    /// <summary>
    /// A recipe and not a finished array, because particle systems belong to scene objects: each
    /// run has to make new ones, or two instances of a prefab would share the same layers.
    /// </summary>
    private delegate ParticleSystem[] Layers();

    /// <summary>
    /// Names the prefabs after the type, so Blue gives "Blue flash", "Blue hit" and "Blue flight".
    /// The hit alone is scaled by HitScale; flash and flight keep the sizes written in the table.
    /// Scaled returns the scene object, so Require fetches the particle system back from it for the
    /// prefab.
    /// </summary>
    private static ProjectileData Shot(
        ProjectileType type, Layers flash, Layers flight, Layers hit, Color? ribbon = null) => new()
        {
            Type = type,
            FlashPrefab = new($"{type} flash", () => Layered(flash())),
            HitPrefab = new($"{type} hit", () => Layered(hit()).SceneObject.Scaled(HitScale).Require<ParticleSystem>()),
            ProjectilePrefab = new($"{type} flight", () =>
            {
                // Held in a variable because the ribbon is hung on its object, while the builder
                // must return the particle system itself.
                var effect = Layered(flight());
                // A row without a ribbon, such as Fireball, passes null and skips this. The shot
                // flies along its local +Z, the direction Dart points in, so -0.35 puts the
                // ribbon's node behind the middle of the shot, where it trails and does not cut
                // through the picture. Being a child, the node moves with the flight.
                if (ribbon is { } color)
                    effect.SceneObject.Holding(Node("Ribbon").At(0, 0, -0.35f).With(Ribbon(color, 0.45f, 0.2f)));
                return effect;
            }),
        };

    /// <summary>
    /// Splits a recipe into its leader and the rest. The recipe needs at least one layer, since
    /// layers[0] throws on an empty array. One layer is enough: the flash of Electro has a single
    /// Flash, and the rest is then an empty array.
    /// </summary>
    private static ParticleSystem Layered(ParticleSystem[] layers) => Of(layers[0], layers[1..]);

    /// <summary>
    /// Fixes the third argument and the facing for the whole table, so rows differ in colour and
    /// size alone. Facing the camera shows the wave as a full ring whichever way the shot came.
    /// </summary>
    private static ParticleSystem Wave(Color color, float size) => Shockwave(color, size, 0.35f, ParticleFacing.Camera);

    /// <summary>A picture that points the way the shot flies; it creeps forwards only to have a direction.</summary>
    private static ParticleSystem Dart(Rect mote, Color color, float size) => new()
    {
        Material = Paint,
        Picture = mote,
        StartColor = color,
        Burst = 1,
        IsAttached = true,
        Emitter = new(_ => (Vector3.Zero, Vector3.UnitZ)),
        Facing = ParticleFacing.Motion,
        Lifetime = double.PositiveInfinity,
        Speed = 0.05,
        Size = size,
    };

    /// <summary>Bits shed in flight, which stay to fade after the shot has landed.</summary>
    private static ParticleSystem Dust(Rect mote, float rate, float size, params Color[] colors) => Node("Dust")
        .With(new DetachableComponent())
        .Add(new ParticleSystem
        {
            Material = Paint,
            Picture = mote,
            Colors = colors,
            Rate = rate,
            Duration = FlightSeconds,
            Emitter = Emitter.Sphere(size * 0.3f),
            Lifetime = (0.2, 0.4),
            Speed = (0.2, 1.2),
            Size = (size * 0.6, size),
            Angle = (0, 360),
            Spin = (-200, 200),
            SizeOverLife = Shrink,
        });

    /// <summary>Bits sucked into the middle.</summary>
    private static ParticleSystem Implosion(Rect mote, float radius, params Color[] colors) => new()
    {
        Material = Paint,
        Picture = mote,
        Colors = colors,
        Burst = 12,
        IsAttached = true,
        Emitter = Emitter.Sphere(radius),
        Facing = ParticleFacing.Motion,
        Lifetime = 0.3,
        Speed = -radius / 0.3,
        Size = 0.3,
        SizeOverLife = Pop,
    };
}
