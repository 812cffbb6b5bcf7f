namespace Game.Constants;

/// <summary>Who ran into the obstacle: the hero or a member of the squad.</summary>
internal enum HeroDamageSource
{
    Obstacle,
    Squad,
}
