namespace Game.Constants;

/// <summary>The kinds of level; each has its own ending.</summary>
internal enum LevelType
{
    Unknown,
    Regular,
    Bonus,

    /// <summary>A regular level laid out for captures; the level cycle never produces it.</summary>
    Creative,
    Boss,
}
