using Critterfold.Content;
using Critterfold.Desktop;

namespace Critterfold.Playtest;

/// <summary>What the picture-taking commands share: a game seeded at a level, a bot to play it, and the files written.</summary>
internal abstract class PhotoSession(Screenshots camera, DirectoryInfo folder)
{
    protected Screenshots Camera => camera;
    protected List<string> Files { get; } = [];
    protected GameSession Game { get; private set; } = null!;
    protected Bot Bot { get; set; } = null!;
    protected GameModel Model => Game.Model;

    /// <summary>The game's own cycle of kinds, so that a change to it moves the pictures rather than mislabelling them.</summary>
    protected static LevelsSettings Cycle { get; } = LevelCatalogue.Settings();

    /// <param name="hats">The hat shop's saved state, for a save rich enough to own some.</param>
    protected void Play(int level, Action script, long gems = 0, string? hats = null, Action? beforeBoot = null)
    {
        var save = new PrefStore();
        save.SetString(
            PlayerStateData.PlayerStateKey, $$"""{"_levelNumber":{{level}},"GemsBalance":{{gems}},"PowerLevel":{{level + 1}}}""");
        if (hats is not null)
            save.SetString(SkinShopStateController.ShopStateKey, hats);

        using (Game = new GameSession(new WorldOptions { Prefs = save }))
        {
            beforeBoot?.Invoke();
            Bot = new Bot(Game.Boot(), Skill.Expert) { BuysUpgrades = false };
            script();
        }
    }

    /// <summary>Plays the first boss or bonus level, and fails unless the game takes it for one.</summary>
    protected void PlayFirst(LevelType kind, Action script)
    {
        var level = kind switch
        {
            LevelType.Boss => Cycle._bossLevelIndex,
            LevelType.Bonus => Cycle._bonusLevelIndex,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only boss and bonus levels have a fixed place."),
        };
        Play(level, () =>
        {
            if (Model.LevelType != kind)
                throw new PlaytestException($"Level {level} is a {Model.LevelType} level, not a {kind} one.");
            script();
        });
    }

    /// <summary>Waits out the start and any popup, so that the home screen stands.</summary>
    protected void GetHome()
    {
        Game.Wait(1);
        Bot.PlayUntil(() => !Game.HasPopup);
        Game.Wait(1);
    }

    protected void Save(string name, Texture picture)
    {
        Files.Add(Path.Combine(folder.FullName, $"{name}.png"));
        File.WriteAllBytes(Files[^1], picture.EncodePng());
    }
}
