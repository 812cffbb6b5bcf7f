namespace Game.Constants;

/// <summary>The kinds of shot that species fire in the arena.</summary>
internal enum ProjectileType
{
    FireballSmall,
    Fireball,
    BlackHole,
    Blue,
    BlueSmall,
    Darkness,
    Electro,
    ElectroBall,
    ElectroSmall,
    Green,
    GreenBlue,
    IceBall,
    Icicle,
    Pink,
    Poison,
    Purple,
    Snowball,
}
