namespace Critterfold.Engine;

/// <summary>Which kind of build the game believes it is.</summary>
public enum Profile
{
    Release,
    Development,
    Editor,
}

/// <summary>What the owner of a <see cref="World"/> decides before it starts.</summary>
public sealed record WorldOptions
{
    public Profile Profile { get; init; }

    /// <summary>With the same seed, start time and input, two runs are the same.</summary>
    public int Seed { get; init; }

    /// <summary>The calendar time of the first frame.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the game may write files.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "critterfold");

    /// <summary>Without one, the preferences live in memory.</summary>
    public PrefStore? Prefs { get; init; }

    /// <summary>The folder of the files that ship beside the program.</summary>
    public string StreamingAssets { get; init; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");
}
