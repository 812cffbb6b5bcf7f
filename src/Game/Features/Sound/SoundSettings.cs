namespace Game.Features.Sound;

/// <summary>One sound effect and its variants.</summary>
internal sealed class SoundData(SoundID id)
{
    public SoundID Id => id;
    public AudioClip[] Sounds { get; init; } = [];

    /// <summary>In unscaled seconds; a play that comes sooner after the last is dropped.</summary>
    public float MinInterval { get; init; }

    /// <summary>Whether variants are drawn at random rather than taken in turn.</summary>
    public bool Randomize { get; init; }

    public float Volume { get; init; } = 1;
}

/// <summary>Every sound effect, each under an identifier of its own.</summary>
internal sealed class SoundSettings
{
    internal required List<SoundData> _sounds;

    public IReadOnlyList<SoundData> Sounds => _sounds;
}
