namespace Game.Constants;

/// <summary>The name under which a figure registers and plays a clip.</summary>
internal enum AnimationTrigger
{
    /// <summary>Stands for every clip on one side of a fade entry.</summary>
    ANY = -1,
    Unknown,
    Idle,
    Running,
    Dying,
    Upgrade,
    Winning,
    Attack,
    BattleCry,
    Flying,
    WallSmash,
    Damage,
    Happiness,
    Posing,
}
