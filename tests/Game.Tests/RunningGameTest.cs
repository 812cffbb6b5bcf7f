using System.Text.RegularExpressions;
using Critterfold.Content;
using Critterfold.Device;

namespace Critterfold.Game.Tests;

/// <summary>For tests that boot the real game, with its real scenes, on a phone.</summary>
public abstract class RunningGameTest : WorldTest
{
    private GameContext? _context;

    protected RunningGameTest(WorldOptions? options = null) : base(options) => Phone = Phone.Attach(World);

    protected Phone Phone { get; }

    private protected GameContext Context => _context ??= Scenes.Find<GameContext>()!;

    private protected GameModel Model => Context.GetInstance<GameModel>();

    private protected IPopupsManager Popups => Context.GetInstance<IPopupsManager>();

    /// <summary>Runs until the loading screen has gone.</summary>
    protected void Boot(int? savedLevel = null)
    {
        if (savedLevel != null)
            Prefs.SetString(PlayerStateData.PlayerStateKey, $$"""{"_levelNumber":{{savedLevel}},"_isLimitedOfferShown":true}""");
        GameScenes.Start(World);
        StepUntil(() => Scenes.Active.Name != GameScenes.Boot);
    }

    /// <summary>Taps the middle of the component's object on the screen.</summary>
    protected void Tap(Component component) => Tap(component.SceneObject.Rect.WorldBounds.Center);

    /// <summary>Every caption on the component's object, such as a button's amount and its label.</summary>
    protected static IEnumerable<string> Texts(Component component) =>
        component.SceneObject.FindAll<Label>().Select(label => label.Text);

    /// <summary>The interstitials asked of the channel so far, each as its name and the level it was given.</summary>
    protected IEnumerable<string> Interstitials() =>
        Logged.Select(entry => Regex.Match(entry.Message, "OpenPlaqueByLevel adName:(.*), level:(.*)"))
            .Where(match => match.Success).Select(match => $"{match.Groups[1]} {match.Groups[2]}");

    protected void Raise(VelkanEvent @event) => World.Run(() => Context.DispatchEvent(@event));

    protected void Raise<T>(VelkanEvent<T> @event, T value) => World.Run(() => Context.DispatchEvent(@event, value));

    protected void On(VelkanEvent @event, Action heard) => NewListener().Hear(@event, heard);

    protected void On<T>(VelkanEvent<T> @event, Action<T> heard) => NewListener().Hear(@event, heard);

    private Listener NewListener()
    {
        var listener = new Listener();
        ((Controller)Popups).AddController(listener);
        return listener;
    }

    private sealed class Listener : Controller
    {
        public void Hear(VelkanEvent @event, Action heard) => AddListener(@event, heard);

        public void Hear<T>(VelkanEvent<T> @event, Action<T> heard) => AddListener(@event, heard);
    }
}
