/*
 * Turns a list of drawing delegates into one MonsterBody per size, then takes the icon from the
 * small body and the picture from the large one.
 */
namespace Critterfold.Content;

/// <summary>The three bodies of a species, and the pictures taken of them.</summary>
internal sealed class Species
{
    private const int IconSize = 256;
    private const int PictureSize = 512;

    private readonly MonsterBody[] _bodies;

    public Species(MonsterType type, params Func<Monster>[] sizes)
    {
        Type = type;
        _bodies = [.. sizes.Select((describe, size) => new MonsterBody($"{type} {(MonsterSize)size}",
            (MonsterSize)size, describe))];
        // The indexer reads _bodies, so that array has to be filled first. Small and Large must
        // cast to positions within it, 0 and 2 for three delegates in growing order.
        Icon = new Sprite(new Photo($"{type} icon", IconSize, IconSize, this[MonsterSize.Small].Portrait));
        Picture = new Sprite(new Photo($"{type} picture", PictureSize, PictureSize, this[MonsterSize.Large].Portrait));
    }

    public MonsterType Type { get; }

    /// <summary>The baby.</summary>
    public Sprite Icon { get; }

    /// <summary>The fully grown monster.</summary>
    public Sprite Picture { get; }

    public MonsterBody this[MonsterSize size] => _bodies[(int)size];
}
