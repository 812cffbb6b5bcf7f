namespace Game.Constants;

/// <summary>The camera set-ups, in the order in which the camera view lists them.</summary>
internal enum GameCameraType
{
    Idle,
    Running,
    Battle,
    PowerKick,
    Flying,
    Wall,
    Failed,
    Chest,
    ChestOpened,
    SkinShop,
    BigBoss,
    BigBossFinish,
    MonstersUpgrade,
}

internal static class GameCameraTypeExtensions
{
    public static int ToInt(this GameCameraType type) => (int)type;
}
