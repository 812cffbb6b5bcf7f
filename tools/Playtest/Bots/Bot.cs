using System.Runtime.CompilerServices;
using Critterfold.Device;

namespace Critterfold.Playtest;

/// <summary>Plays the game as a person would: it looks at the scene, and acts only by touches and the back key.</summary>
internal sealed class Bot(GameSession game, Skill skill, int seed = 0)
{
    private const float LookingTime = 0.7f;

    /// <summary>Clear of every button of the HUD.</summary>
    private static readonly Vector2 OpenSpace = new(Screen.Width / 2f, Screen.Height * 0.55f);

    private readonly Dictionary<SceneObject, int> _presses = [];
    private readonly Chance _chance = new(seed);
    private Component? _popup;

    public Driver Driver { get; } = new(game, skill, new Chance(seed));

    /// <summary>Whether it takes up the offers of a video.</summary>
    public bool WatchesVideos { get; init; }

    public bool BuysUpgrades { get; init; } = true;

    /// <summary>Acts until the condition holds; it is asked between one action and the next.</summary>
    public void PlayUntil(
        Func<bool> condition, float withinSeconds = 240, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = game.Seconds + withinSeconds; !condition(); Act())
        {
            if (game.Seconds > end)
            {
                throw new PlaytestException($"Played {withinSeconds} s in vain for {what}: level {game.Model.LevelNumber + 1} is "
                    + $"{game.Model.LevelState} at attempt {game.Model.LevelAttempt + 1}, "
                    + $"and the popup is {_popup?.GetType().Name ?? "none"}.");
            }
        }
    }

    /// <summary>Plays on, trying again after every failure, until the next level has loaded.</summary>
    public void WinLevel()
    {
        // Room for many tries at a hard level, each with its popups.
        const float WithinSeconds = 1200;
        var level = game.Model.LevelNumber;
        PlayUntil(() => game.Model.LevelNumber > level, WithinSeconds, "the level to be won");
    }

    /// <summary>Does the one thing that the moment asks for, which takes at least a frame.</summary>
    public void Act()
    {
        var model = game.Model;
        if (game.Phone.Page == null && model is { HeroState: HeroState.Running, HeroSpeedMultiplier: > 0 } && Time.Scale > 0)
        {
            Driver.Steer();
            game.Step();
            return;
        }

        Driver.LetGo();
        if (game.Phone.Page is { } page)
            SeeOut(page);
        else if (Pressable.TopPopup() is { } popup)
            Answer(popup);
        else if (model.LevelState == LevelState.Idle && !game.HasPopup)
            SetOut();
        else if (model.HeroState == HeroState.Battle)
            Drum();
        else
            game.Step();

        if (_popup != null && !_popup.SceneObject.ActiveInHierarchy)
            _popup = null;
    }

    private void SeeOut(Page page)
    {
        if (page is VideoCard)
            game.Step();
        else
            game.Press(Key.Escape);
    }

    /// <summary>Tries what it has tried least, so that it finds the way out of any popup without knowing it.</summary>
    private void Answer(Component popup)
    {
        if (popup != _popup)
        {
            _popup = popup;
            _presses.Clear();
            game.Wait(LookingTime);
            return;
        }

        var choice = Pressable.Within(popup.SceneObject)
            .Where(button => (WatchesVideos || !NeedsVideo(button)) && !Quits(button))
            .OrderBy(_presses.GetValueOrDefault)
            .ThenByDescending(NeedsVideo)
            .FirstOrDefault();
        if (choice != null)
        {
            _presses[choice] = _presses.GetValueOrDefault(choice) + 1;
            game.Tap(Pressable.MiddleOf(choice));
        }

        game.Wait(0.3f);
    }

    private bool NeedsVideo(SceneObject button) =>
        button.Get<ICtaButton>() is { AdState: not CtaButtonAdState.Disabled }
        || button == game.Get<LimitedOfferPopupView>()._ctaButton.SceneObject
        || (button == game.Get<MonstersUpgradePopupView>()._upgradeButton.SceneObject && game.Model.LevelNumber > 0);

    private bool Quits(SceneObject button) => button == game.Get<ExitPopupView>()._sureButton.SceneObject;

    private void SetOut()
    {
        game.Wait(LookingTime);
        if (game.HasPopup || (BuysUpgrades && TryUpgrade()))
            return;

        game.Tap(OpenSpace);
    }

    private bool TryUpgrade()
    {
        var button = game.Get<UpgradesView>().ButtonPower;
        if (button.State != UpgradeButtonState.Available || !Pressable.CanPress(button.SceneObject))
            return false;

        game.Press(button);
        return true;
    }

    private void Drum()
    {
        game.Tap(OpenSpace);
        game.Wait(_chance.Range(0.8f, 1.2f) / skill.TapsPerSecond - 2 * game.FrameSeconds);
    }
}
