/*
 * Holds one ordered table of species and derives the collection's settings from it. Settings
 * projects the table's types into a single queue, which serves both unlocking and companions, and
 * asks MonsterCatalogue for an icon for each. SquadSection passes the same entries to
 * MonsterTemplates.Species, so an entry added here reaches the monster data as well as the queues.
 * Position in the table carries meaning: FreeAmount and FirstToUnlock count from its start.
 */
namespace Critterfold.Content;

/// <summary>The species in the order in which they unlock, with what each fires, and the pace of the collection.</summary>
internal static class Roster
{
    /// <summary>
    /// Also an index: entries 0 to 4, Cat to Rabbit, come before the first species to unlock.
    /// Moving an entry across that border changes what FirstToUnlock returns.
    /// </summary>
    private const int FreeAmount = 5;

    // Friendly and familiar first, strange and grand last; neighbours differ in body and colour.
    public static readonly Entry[] Entries =
    [
        new(MonsterType.Cat, ProjectileType.Pink, OrbitType.Orange),
        new(MonsterType.Bird, ProjectileType.BlueSmall, OrbitType.Blue),
        new(MonsterType.Mushroom, ProjectileType.ElectroBall, OrbitType.Purple),
        new(MonsterType.Cactus, ProjectileType.Green, OrbitType.Green),
        new(MonsterType.Rabbit, ProjectileType.Snowball, OrbitType.Pink),
        new(MonsterType.Bat, ProjectileType.Purple, OrbitType.Purple),
        new(MonsterType.Flame, ProjectileType.Fireball, OrbitType.Orange),
        new(MonsterType.Dog, ProjectileType.ElectroSmall, OrbitType.Yellow),
        new(MonsterType.Hermit, ProjectileType.Blue, OrbitType.Blue),
        new(MonsterType.Bumble, ProjectileType.ElectroSmall, OrbitType.Yellow),
        new(MonsterType.Blossom, ProjectileType.Pink, OrbitType.Pink),
        new(MonsterType.Icicle, ProjectileType.Icicle, OrbitType.Blue),
        new(MonsterType.Snake, ProjectileType.Poison, OrbitType.Orange),
        new(MonsterType.Sproutback, ProjectileType.Green, OrbitType.Green),
        new(MonsterType.Haunt, ProjectileType.FireballSmall, OrbitType.Blue),
        new(MonsterType.Mole, ProjectileType.Electro, OrbitType.Yellow),
        new(MonsterType.Duskbill, ProjectileType.Purple, OrbitType.Purple),
        new(MonsterType.Flower, ProjectileType.FireballSmall, OrbitType.Yellow),
        new(MonsterType.Spider, ProjectileType.Snowball, OrbitType.Purple),
        new(MonsterType.Dragon, ProjectileType.Electro, OrbitType.Green),
        new(MonsterType.Shellquake, ProjectileType.Fireball, OrbitType.Orange),
        new(MonsterType.Wind, ProjectileType.GreenBlue, OrbitType.Green),
        new(MonsterType.Worm, ProjectileType.Green, OrbitType.Pink),
        new(MonsterType.Werewolf, ProjectileType.IceBall, OrbitType.Blue),
        new(MonsterType.Plant, ProjectileType.Poison, OrbitType.Green),
        new(MonsterType.Emberwing, ProjectileType.FireballSmall, OrbitType.Orange),
        new(MonsterType.Shade, ProjectileType.Darkness, OrbitType.Purple),
        new(MonsterType.Flora, ProjectileType.GreenBlue, OrbitType.Green),
        new(MonsterType.Scorpion, ProjectileType.Poison, OrbitType.Yellow),
        new(MonsterType.Phantom, ProjectileType.IceBall, OrbitType.Yellow),
        new(MonsterType.Rivermaw, ProjectileType.Blue, OrbitType.Blue),
        new(MonsterType.Reaper, ProjectileType.Darkness, OrbitType.Orange),
        new(MonsterType.Psyclone, ProjectileType.ElectroBall, OrbitType.Pink),
        new(MonsterType.Horror, ProjectileType.BlackHole, OrbitType.Green),
        new(MonsterType.Angel, ProjectileType.Electro, OrbitType.Yellow),
        new(MonsterType.Death, ProjectileType.Darkness, OrbitType.Purple),
        new(MonsterType.DarkDragon, ProjectileType.BlackHole, OrbitType.Purple),
    ];

    /// <summary>
    /// With five free species this is entry 5, the Bat. The table must hold more than FreeAmount
    /// entries, or the index is out of range.
    /// </summary>
    public static MonsterType FirstToUnlock => Entries[FreeAmount].Type;

    public static MonstersServiceSettings Settings()
    {
        // Built once and used three times below, so the unlock queue, the companions and the
        // sprites keep the same order and the same 37 species.
        MonsterType[] queue = [.. Entries.Select(entry => entry.Type)];
        // The first unlock step follows whatever species leads the table, while Hermit and
        // Duskbill are named outright, so reordering the table must keep them in the order of the
        // steps. The boss rows rise by MaxLevel and end with int.MaxValue, which leaves no level
        // above the last row; read as upper bounds, level 5 falls under 9 and gives (4, 5).
        return new()
        {
            FreeAmount = FreeAmount,
            UnlockQueue = queue,
            CompanionsQueue = queue,
            UnlockSteps = [new(Entries[0].Type, 0.5f), new(MonsterType.Hermit, 0.34f), new(MonsterType.Duskbill, 0.25f)],
            BossTeamDifficulty =
            [
                new(MaxLevel: 0, new(3, 3)),
                new(MaxLevel: 3, new(3, 4)),
                new(MaxLevel: 9, new(4, 5)),
                new(MaxLevel: 17, new(6, 7)),
                new(MaxLevel: int.MaxValue, new(7, 8)),
            ],
            SpritesData = [.. queue.Select(type => new MonsterSpriteData(type, MonsterCatalogue.Icon(type)))],
        };
    }

    /// <summary>
    /// Type is different in each entry, while projectiles and orbs repeat, so only Type can
    /// identify a species.
    /// </summary>
    public sealed record Entry(MonsterType Type, ProjectileType Projectile, OrbitType Orb);
}
