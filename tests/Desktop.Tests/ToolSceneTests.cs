/*
 * Runs the game host without a window, on a temporary folder. One test opens a drawing scene,
 * presses keys and decodes the picture that space saved; the other runs a host under a second
 * profile and compares the player's files before and after. Both step the world by hand, and the
 * second must dispose of its host before it reads what was stored.
 */
using Critterfold.Content;

namespace Critterfold.Desktop.Tests;

public sealed class ToolSceneTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // The hats leaf through the shop's list, so the ones at either end are taken from it.
    public static TheoryData<string, string, string> Subjects => new()
    {
        { "hats", "", $"Media/Textures/Canvas/Hats/{Hats.All[0].Prefab.Name}.png" },
        { "hats", "A", $"Media/Textures/Canvas/Hats/{Hats.All[^1].Prefab.Name}.png" },
        { "hats", "ADD", $"Media/Textures/Canvas/Hats/{Hats.All[1].Prefab.Name}.png" },
        { "monsters", "DDDDDDDDD", "Resources/Monsters/Sprites/bat_preview.png" },
        { "portraits", "A", "Media/Textures/Canvas/Monsters/shade_preview.png" },
    };

    [Theory]
    [MemberData(nameof(Subjects))]
    public void Space_saves_the_chosen_subject_on_a_clear_background(string scene, string keys, string file)
    {
        using var screenshots = DrawingTests.OpenOrSkip();
        using var game = new GameHost(new() { Profile = Profile.Editor, DataFolder = _folder.Path }, Assert.Fail, scene: scene);
        game.World.Stage.Painter = screenshots.Painter;

        // A goes back, D goes forward and the list wraps: "ADD" leads from hat 0 to the last, to
        // 0, to 1. Space comes last, once the subject is chosen.
        foreach (var key in keys.Select(letter => Enum.Parse<Key>($"{letter}")).Append(Key.Space))
        {
            game.World.Input.KeyDown(key);
            game.World.Input.KeyUp(key);
            game.World.Step();
            game.World.Step();
        }

        var picture = Texture.Decode(file, File.ReadAllBytes(Path.Combine(_folder.Path, file)))!;
        // Alpha is every fourth byte, at 3, 7, 11 and so on. A blank picture would give a share of
        // 0 and a filled background 1, both outside the range below.
        var opaque = picture.Pixels.ToArray().Where((value, index) => index % 4 == 3 && value == 255).Count();
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        Assert.InRange((float)opaque / (picture.Width * picture.Height), 0.02, 0.5);
    }

    [Theory]
    [InlineData("development"), InlineData("editor")]
    public void Another_profile_saves_beside_the_player_s_game_and_never_over_it(string profile)
    {
        var players = new PrefStore(_folder.Path, Assert.Fail);
        players.SetString("PlayerState", """{"_levelNumber":9}""");
        players.Save();
        var before = Files();

        var options = CommandLine.Parse(["--profile", profile, "--data-dir", _folder.Path])!;
        Directory.CreateDirectory(options.DataFolder);
        using (var game = new GameHost(new() { Profile = options.Profile, DataFolder = options.DataFolder }, Assert.Fail))
        {
            for (var frame = 0; frame < 120; frame++)
                game.World.Step();
            // Nothing here saves this, so the check below holds only if the host has stored it by
            // the end of its disposal.
            Prefs.SetString("PlayerState", "{}");
        }

        Assert.Equal(before, Files());
        Assert.Equal("{}", new PrefStore(options.DataFolder, Assert.Fail).GetString("PlayerState"));

        // Path and text are joined, so a file added, removed or changed alters the array.
        // Subfolders are not listed, and sorting is needed because the file system promises no
        // order.
        string[] Files() => [.. Directory.GetFiles(_folder.Path).Order().Select(file => file + File.ReadAllText(file))];
    }
}
