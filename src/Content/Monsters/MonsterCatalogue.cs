/*
 * Maps each listed monster type to the Species that holds its bodies and pictures, and answers
 * lookups by type and size. The table is built once, when the class is initialised, and each row
 * hands over the Small, Medium and Large methods of a drawing class as delegates. Body, Icon and
 * Picture read from the finished dictionary, which nothing here changes afterwards, so each lookup
 * of a type meets the same Species instance.
 */
namespace Critterfold.Content;

/// <summary>The look of every species.</summary>
internal static class MonsterCatalogue
{
    /// <summary>
    /// Order within a row matters: Species turns the position of each delegate into a MonsterSize,
    /// so swapping Small and Large would show the adult as the baby. A type listed twice makes
    /// ToDictionary throw, which surfaces as a TypeInitializationException and leaves the whole
    /// catalogue unusable, not just that row.
    /// </summary>
    private static readonly Dictionary<MonsterType, Species> ByType = new Species[]
    {
        new(MonsterType.Angel, Angel.Small, Angel.Medium, Angel.Large),
        new(MonsterType.Bat, Bat.Small, Bat.Medium, Bat.Large),
        new(MonsterType.Bird, Bird.Small, Bird.Medium, Bird.Large),
        new(MonsterType.Blossom, Blossom.Small, Blossom.Medium, Blossom.Large),
        new(MonsterType.Bumble, Bumble.Small, Bumble.Medium, Bumble.Large),
        new(MonsterType.Cactus, Cactus.Small, Cactus.Medium, Cactus.Large),
        new(MonsterType.Cat, Cat.Small, Cat.Medium, Cat.Large),
        new(MonsterType.DarkDragon, DarkDragon.Small, DarkDragon.Medium, DarkDragon.Large),
        new(MonsterType.Death, Death.Small, Death.Medium, Death.Large),
        new(MonsterType.Dog, Dog.Small, Dog.Medium, Dog.Large),
        new(MonsterType.Dragon, Dragon.Small, Dragon.Medium, Dragon.Large),
        new(MonsterType.Duskbill, Duskbill.Small, Duskbill.Medium, Duskbill.Large),
        new(MonsterType.Emberwing, Emberwing.Small, Emberwing.Medium, Emberwing.Large),
        new(MonsterType.Flame, Flame.Small, Flame.Medium, Flame.Large),
        new(MonsterType.Flora, Flora.Small, Flora.Medium, Flora.Large),
        new(MonsterType.Flower, Flower.Small, Flower.Medium, Flower.Large),
        new(MonsterType.Haunt, Haunt.Small, Haunt.Medium, Haunt.Large),
        new(MonsterType.Hermit, Hermit.Small, Hermit.Medium, Hermit.Large),
        new(MonsterType.Horror, Horror.Small, Horror.Medium, Horror.Large),
        new(MonsterType.Icicle, Icicle.Small, Icicle.Medium, Icicle.Large),
        new(MonsterType.Mole, Mole.Small, Mole.Medium, Mole.Large),
        new(MonsterType.Mushroom, Mushroom.Small, Mushroom.Medium, Mushroom.Large),
        new(MonsterType.Phantom, Phantom.Small, Phantom.Medium, Phantom.Large),
        new(MonsterType.Plant, Plant.Small, Plant.Medium, Plant.Large),
        new(MonsterType.Psyclone, Psyclone.Small, Psyclone.Medium, Psyclone.Large),
        new(MonsterType.Rabbit, Rabbit.Small, Rabbit.Medium, Rabbit.Large),
        new(MonsterType.Reaper, Reaper.Small, Reaper.Medium, Reaper.Large),
        new(MonsterType.Rivermaw, Rivermaw.Small, Rivermaw.Medium, Rivermaw.Large),
        new(MonsterType.Scorpion, Scorpion.Small, Scorpion.Medium, Scorpion.Large),
        new(MonsterType.Shade, Shade.Small, Shade.Medium, Shade.Large),
        new(MonsterType.Shellquake, Shellquake.Small, Shellquake.Medium, Shellquake.Large),
        new(MonsterType.Snake, Snake.Small, Snake.Medium, Snake.Large),
        new(MonsterType.Spider, Spider.Small, Spider.Medium, Spider.Large),
        new(MonsterType.Sproutback, Sproutback.Small, Sproutback.Medium, Sproutback.Large),
        new(MonsterType.Werewolf, Werewolf.Small, Werewolf.Medium, Werewolf.Large),
        new(MonsterType.Wind, Wind.Small, Wind.Medium, Wind.Large),
        new(MonsterType.Worm, Worm.Small, Worm.Medium, Worm.Large),
    }.ToDictionary(species => species.Type);

    /// <summary>
    /// Gives a live view of the dictionary's keys rather than a copy, in no order to rely on.
    /// </summary>
    public static IReadOnlyCollection<MonsterType> Species => ByType.Keys;

    /// <summary>
    /// A type without a row throws KeyNotFoundException here, as in Icon and Picture, so a new
    /// MonsterType needs its row before it is asked for.
    /// </summary>
    public static MonsterBody Body(MonsterType type, MonsterSize size) => ByType[type][size];

    public static Sprite Icon(MonsterType type) => ByType[type].Icon;

    public static Sprite Picture(MonsterType type) => ByType[type].Picture;
}
