namespace Game.Constants;

internal enum LevelType
{
    Unknown,
    Regular,
    Bonus,

    /// <summary>A regular level laid out for captures; the level cycle never produces it.</summary>
    Creative,
    Boss,
}
