/*
 * Runs a series of separate game sessions, each seeded at a level chosen for what it can show, and
 * saves pictures at set moments. Each script waits for a condition through the bot, lets the clock
 * run a little so that animations settle, and then takes the photo. Moments are waited for in the
 * order in which the game reaches them, since a session does not run backwards. The file list also
 * serves as the memory of which popups have been photographed. Model sheets come last, outside any
 * session.
 */
using Critterfold.Content;
using Critterfold.Desktop;

namespace Critterfold.Playtest;

internal sealed record ShotsReport(IReadOnlyList<string> Files);

/// <summary>Plays the game with the renderer, and photographs every screen, phase and look.</summary>
internal sealed class ShotsCommand(Screenshots camera, DirectoryInfo folder) : PhotoSession(camera, folder)
{
    /// <summary>
    /// Play stores this under the shop's key before the game boots, so the shop loads it as its own
    /// save.
    /// </summary>
    private const string SomeHats =
        """{"_bundles":[{"_skins":[{"State":2},{"_index":1,"State":3},{"_index":2,"State":1},{"_index":3,"State":1}]}]}""";

    public static ShotsReport Run(DirectoryInfo folder)
    {
        // Does nothing when the folder is already there, so pictures can be written into an
        // existing one.
        folder.Create();
        using var camera = new Screenshots();
        return new ShotsCommand(camera, folder).TakeAll();
    }

    private ShotsReport TakeAll()
    {
        // The screens' photos as a window of the pictures' size takes them; the sheets' at their full size.
        Camera.Painter.PhotoShare = (float)Camera.Size.Width / Screen.Width;
        // The loading photo has to be taken before the boot, which runs until that screen has
        // gone.
        Play(level: 0, FirstLevel, beforeBoot: () => Take("loading", after: 0.1f));
        Play(level: 8, () => Level("regular"));
        PlayFirst(LevelType.Boss, () => Level("boss"));
        PlayFirst(LevelType.Bonus, () => Level("bonus"));
        Play(level: 7, Failure);
        Play(level: 7, FailureWithoutInterface);
        Play(level: 13, Menus, gems: 12_345_678, hats: SomeHats);
        // Starts at the second preset. Each step moves on by one whole cycle, and the file names
        // count from one, so index 1 gives look-2.
        for (var look = 1; look < Looks.Settings.Presets.Length; look++)
            Play(look * Cycle._cycleSize + 1, () => Look(look));

        Camera.Painter.PhotoShare = 1;
        // Each Play has disposed of its session by now, so the sheets get a world of their own to
        // build models in.
        using (new World(new WorldOptions()))
        {
            var sheets = new Sheets(Camera);
            Save("sheet-monsters", sheets.Monsters(asSilhouettes: false));
            Save("sheet-silhouettes", sheets.Monsters(asSilhouettes: true));
            Save("sheet-hats", sheets.Hats());
        }

        return new(Files);
    }

    private void FirstLevel()
    {
        Take("first-home", after: 1);
        Bot.PlayUntil(() => Model.SquadMonsters.Count > 0);
        Take("first-recruit", after: 0.15f);
        // Plays on until both popups have been photographed. Others that come up on the way are
        // taken too.
        Popups(until: () =>
            Files.Exists(file => file.Contains("MonsterUnlock")) && Files.Exists(file => file.Contains("ChestRoom")));
    }

    /// <summary>Plays on, and photographs each popup the first time that it comes up.</summary>
    private void Popups(Func<bool> until) => Bot.PlayUntil(withinSeconds: 900, condition: () =>
    {
        // This runs inside the bot's condition, so the photo's wait steps the game while the bot
        // is held up. The name goes into the file list, which keeps the same popup from being
        // taken again on the next check.
        if (Pressable.TopPopup() is { } popup && !Files.Exists(file => file.Contains(NameOf(popup))))
            Take(NameOf(popup), after: 1.6f);
        return until();
    });

    private void Level(string kind)
    {
        GetHome();
        Take($"{kind}-1-home");
        RunTo(0.2f, $"{kind}-2-run");
        RunTo(0.55f, $"{kind}-3-run");
        RunTo(0.93f, $"{kind}-4-arena");
        // A bonus level skips the battle picture, because waiting for a battle there would run
        // into the bot's time limit or miss the later moments.
        if (!Model.IsBonusLevel)
        {
            Bot.PlayUntil(() => Model.LevelState == LevelState.Battle && !Game.HasPopup);
            Take($"{kind}-5-battle", after: 1.5f);
        }

        // Boss levels skip the charge. The next branch picks the closing moment: slowed time at
        // the last wall, or the hero's win in companion mode.
        if (!Model.IsBossLevel)
            Until(() => Model.Power > 0.6f, $"{kind}-6-charge");
        if (!Model.IsCompanionMode)
            Until(() => Time.Scale < 0.5f, $"{kind}-7-last-wall", after: 0.4f);
        else
            Until(() => Model.HeroState == HeroState.Win, $"{kind}-7-triumph", after: 1.1f);
        Until(() => Model.LevelState == LevelState.Completed, $"{kind}-8-win", after: 2);
    }

    /// <summary>A regular level in the cycle that wears the look; the sky shows whether it does.</summary>
    private void Look(int look)
    {
        // Checked before the photo, so a wrong look ends the run instead of producing a picture
        // with the wrong name.
        if (Stage.Current.Sky != Looks.Settings.Presets[look].SkyMaterial)
            throw new PlaytestException($"Level {Model.LevelNumber} does not wear look {look + 1}.");
        RunTo(0.35f, $"look-{look + 1}");
    }

    private void Failure()
    {
        GetHome();
        // Replaces the expert once the home screen stands, because this script needs the level to
        // be lost.
        Bot = new Bot(Game, Skill.Idle);
        var revive = Game.Get<RevivePopupView>();
        Until(() => revive.SceneObject.ActiveSelf, NameOf(revive), after: 1.2f);
        // Set before the press, so that it is in force when the button asks for the video.
        Game.Phone.Settings.OfferRepeat = true;
        Game.Press(revive.CtaButton);
        Take("device-video", after: 1.2f);
        Game.WatchVideo();
        TakePopup();
    }

    private void FailureWithoutInterface()
    {
        GetHome();
        // Switched off after reaching home and before the idle bot starts, so the whole attempt
        // runs without the interface.
        Model.IsEnabledUI = false;
        Bot = new Bot(Game, Skill.Idle);
        Until(() => Game.Get<FailPopupView>().SceneObject.ActiveSelf, "popup-Fail", after: 1.2f);
    }

    private void Menus()
    {
        // A plain wait rather than GetHome, which would play past a popup that is open at the
        // start before it could be photographed.
        Game.Wait(1);
        if (Game.HasPopup)
            TakePopup();
        GetHome();
        Take("home-rich");
        foreach (var button in (SimpleButton[])
            [Game.Get<SettingsButtonView>()._button, Game.Get<MonstersButtonView>()._button,
                Game.Get<SkinShopButtonView>()._button])
        {
            Game.Press(button);
            TakePopup();
            if (Pressable.TopPopup() is MonstersPopupView collection)
            {
                // The list's edges only show once cards have moved under them.
                collection._scrollRect.VerticalPosition = 0.5f;
                Take("popup-Monsters-scrolled", after: 0.5f);
            }

            // Clears the popup so that the next button can be reached, and leaves the home screen
            // standing for the back key after the last one.
            GetHome();
        }

        Game.Press(Key.Escape);
        TakePopup();
    }

    /// <summary>
    /// Turns a share of the road into a distance, so 0.2 waits until the hero is past the point a
    /// fifth of the way along.
    /// </summary>
    private void RunTo(float share, string name) =>
        Until(() => Model.HeroDistance > Game.Get<RoadService>().GetDistance((double)share), name);

    private void Until(Func<bool> moment, string name, float after = 0)
    {
        Bot.PlayUntil(moment, what: name);
        Take(name, after);
    }

    private void TakePopup()
    {
        // Gives a popup time to open and settle. If none covers the middle of the screen by then,
        // the run fails.
        Game.Wait(1.6f);
        Take(NameOf(Pressable.TopPopup() ?? throw new PlaytestException("No popup has opened.")));
    }

    /// <summary>
    /// RevivePopupView becomes popup-Revive. The popup search in the file list relies on these
    /// names.
    /// </summary>
    private static string NameOf(Component popup) => $"popup-{popup.GetType().Name.Replace("PopupView", "")}";

    private void Take(string name, float after = 0)
    {
        // With a wait of zero no step is run, so the photo shows the very frame on which the
        // condition came true.
        Game.Wait(after);
        Save(name, Camera.Take());
    }
}
