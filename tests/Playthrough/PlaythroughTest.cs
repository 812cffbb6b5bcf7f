using Critterfold.Content;
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>For tests that play the whole game by touches, in a data folder of their own.</summary>
public abstract class PlaythroughTest : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private GameSession? _game;

    private protected GameSession Game => _game ?? throw new InvalidOperationException("Launch the game first.");

    private protected GameModel Model => Game.Model;

    /// <summary>An expert that watches no videos and buys nothing.</summary>
    private protected Bot Bot { get; private set; } = null!;

    protected DeviceSettings Device { get; } = new();

    public void Dispose()
    {
        Quit();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the program, closing it first if it runs, and waits for the loading screen to go.</summary>
    protected void Launch(Profile profile = Profile.Release, int seed = 0, string? scene = null)
    {
        Quit();
        var options = new WorldOptions { Profile = profile, Seed = seed, DataFolder = _folder.Path, Prefs = OpenStore() };
        _game = new GameSession(options, Device, scene);
        Bot = new Bot(_game.Boot(), Skill.Expert) { BuysUpgrades = false };
    }

    /// <summary>Starts the program again as after a kill: with what the disk held, not what closing it would have
    /// saved.</summary>
    protected void LaunchAfterKill()
    {
        var saved = Directory.GetFiles(_folder.Path, "prefs.json*").ToDictionary(path => path, path => File.ReadAllBytes(path));
        Quit();
        foreach (var path in Directory.GetFiles(_folder.Path, "prefs.json*"))
            File.Delete(path);
        foreach (var (path, bytes) in saved)
            File.WriteAllBytes(path, bytes);
        Launch();
    }

    /// <summary>Starts the program again after it was closed, or killed, where it stands.</summary>
    protected void Relaunch(bool isKilled)
    {
        if (isKilled)
            LaunchAfterKill();
        else
            Launch();
    }

    /// <summary>Starts the program for a player who has come this far; <paramref name="level"/> counts from 0.</summary>
    protected void LaunchAt(int level, long gems = 0, int power = 1)
    {
        Save(PlayerStateData.PlayerStateKey,
            $$"""{"_levelNumber":{{level}},"GemsBalance":{{gems}},"PowerLevel":{{power}},"_isLimitedOfferShown":true}""");
        Launch();
    }

    /// <summary>Puts a road with these things on it in the place of every regular level.</summary>
    protected void UseLevel(string things, string road = """{ "straight": 70 }""")
    {
        var text = $$"""{ "idea": "A fixture.", "road": [{{road}}], "things": [{{things}}] }""";
        var levels = Game.Get<LevelsSettings>();
        levels._regularLevels = [LevelFile.Read("Fixture", 0, text)];
        levels.CreateBundles();
        Game.World.Run(() => Scenes.Find<GameContext>()!.DispatchEvent(LevelEvents.Load));
        Game.Wait(1);
    }

    /// <summary>Takes the bonus that the channel added to the video just watched, and answers the gems that it paid.</summary>
    private protected long ClaimAgainReward()
    {
        var before = Model.GemsBalance;
        Game.Press(Game.Get<AgainRewardPopupView>()._sureButton);
        Game.Wait(2);
        return Model.GemsBalance - before;
    }

    /// <summary>
    /// A point of a part that hangs over the edge of its control, such as a badge on a corner, that lies outside the control:
    /// from the part's middle, away from the control's, by a third of the part's smaller side.
    /// </summary>
    private protected static Vector2 Overhang(SceneObject part, SceneObject control)
    {
        var (shape, whole) = ((RectTransform)part.Transform, (RectTransform)control.Transform);
        var middle = shape.WorldBounds.Center;
        var size = shape.WorldBounds.Size;
        var point = middle + Vector2.Normalize(middle - whole.WorldBounds.Center) * Math.Min(size.X, size.Y) / 3;
        Assert.True(shape.Contains(point) && !whole.Contains(point), $"{part} does not hang past {control} at {point}.");
        return point;
    }

    /// <summary>Closes the program and changes its saved game.</summary>
    protected void Save(string key, string text) => Save(store => store.SetString(key, text));

    protected void Save(Action<PrefStore> change)
    {
        Quit();
        var store = OpenStore();
        change(store);
        store.Save();
    }

    private PrefStore OpenStore() => new(_folder.Path, problem => Assert.Fail(problem));

    private void Quit()
    {
        var game = _game;
        _game = null;
        game?.Dispose();
    }
}
