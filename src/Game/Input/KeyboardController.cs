/*
 * Polls the keyboard each frame and turns it into events, popups and time scale changes. Steering
 * events repeat every frame while a key is held, whereas a shortcut acts once, on the frame its
 * key goes down. Steering keeps its state in four HeldKey objects, and pausing keeps the speed to
 * return to in a field.
 */
namespace Game.Controllers.Gameplay;

/// <summary>The editor's steering keys and developer shortcuts.</summary>
internal sealed class KeyboardController(GameModel model, IPopupsManager popupsManager) : Controller, IUpdatable
{
    private const float TimeScaleStep = 0.2f;

    private readonly HeldKey _left = new(Key.A, Key.Left);
    private readonly HeldKey _right = new(Key.D, Key.Right);
    private readonly HeldKey _up = new(Key.W, Key.Up);
    private readonly HeldKey _down = new(Key.S, Key.Down);
    /// <summary>
    /// Starts at 1 so that the pause key can also restart a game that was slowed down to 0 without
    /// ever being paused.
    /// </summary>
    private float _savedTimeScale = 1;
    private int _screenshotCounter;

    public void Update(float deltaTime)
    {
        // Runs even while the user is typing, so that key releases are still noticed; HeldKey
        // itself ignores new presses then.
        Steer();
        if (!Input.IsTyping)
            RunShortcut();
    }

    private void Steer()
    {
        // All four are read before any is tested, since a key skipped by the else branches would
        // miss its press or release. Left wins over right and up over down, but one event per axis
        // can go out in the same frame.
        _left.Read();
        _right.Read();
        _up.Read();
        _down.Read();

        if (_left.IsHeld)
            DispatchEvent(KeyboardEvents.LeftKeyPressed);
        else if (_right.IsHeld)
            DispatchEvent(KeyboardEvents.RightKeyPressed);

        if (_up.IsHeld)
            DispatchEvent(KeyboardEvents.UpKeyPressed);
        else if (_down.IsHeld)
            DispatchEvent(KeyboardEvents.DownKeyPressed);
    }

    /// <summary>
    /// At most one shortcut runs per frame, and the earlier in the chain wins: R and N together
    /// only restart.
    /// </summary>
    private void RunShortcut()
    {
        if (Input.WentDown(Key.R))
            DispatchEvent(LevelEvents.Restart);
        else if (Input.WentDown(Key.N))
            DispatchEvent(LevelEvents.Next);
        else if (Input.WentDown(Key.F))
            SkipToFight();
        else if (Input.WentDown(Key.C))
            CompleteLevel();
        else if (Input.WentDown(Key.U))
            popupsManager.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(MonsterType.Wind, true));
        else if (Input.WentDown(Key.T))
            popupsManager.ShowPopup(PopupType.ChestRoom);
        else if (Input.WentDown(Key.F1))
            popupsManager.ShowPopup(PopupType.Revive);
        else if (Input.WentDown(Key.P))
            TogglePause();
        else if (Input.WentDown(Key.LeftBracket))
            Time.Scale = Slower(Time.Scale);
        else if (Input.WentDown(Key.RightBracket))
            Time.Scale += TimeScaleStep;
        else if (Input.WentDown(Key.F5))
            TakeScreenshot();
    }

    private void SkipToFight()
    {
        // Restart goes first because its listeners clear state, such as the squad, and would
        // otherwise wipe what the fight has set up.
        DispatchEvent(LevelEvents.Restart);
        DispatchEvent(GameEvents.FastFighting);
    }

    private void CompleteLevel()
    {
        // The multiplier and rewards are fixed figures, not the result of the level being played.
        var win = new WinPopupData(model.LevelNumber, Multiplier: 2, Rewards: 128, IsAdsAvailable: true);
        popupsManager.ShowPopup(PopupType.Win, win);
        DispatchEvent(LevelEvents.Completed);
    }

    // Five steps down from 1 would leave 3e-8 in floats, which looks stopped but which the pause key would save as a speed.
    private static float Slower(float scale) => MathF.Round(Maths.Clamp01(scale - TimeScaleStep), 4);

    private void TogglePause()
    {
        // The tuple reads the old scale before writing 0: pausing at 0.6 saves 0.6, and the next
        // press restores it.
        if (Time.Scale == 0)
            Time.Scale = _savedTimeScale;
        else
            (_savedTimeScale, Time.Scale) = (Time.Scale, 0);
    }

    private void TakeScreenshot()
    {
        // The counter starts afresh with each run, so the first file is numbered 1 every time.
        var file = $"{Screen.Width}x{Screen.Height}_Critterfold_{++_screenshotCounter}.png";
        Screen.Capture(file);
        Log.Info($"{file} saved.");
    }

    /// <summary>Each direction is read by itself, so that two keys released in one frame leave neither stuck.</summary>
    private sealed class HeldKey(Key letter, Key arrow)
    {
        public bool IsHeld { get; private set; }

        /// <summary>
        /// Must be called every frame, as it sees only the moments a key goes down or up. The
        /// release is checked last, so a key tapped within one frame ends up not held.
        /// </summary>
        public void Read()
        {
            if (!Input.IsTyping && (Input.WentDown(letter) || Input.WentDown(arrow)))
                IsHeld = true;
            // Not blocked by typing, so a key held when typing begins is still let go.
            if (Input.WentUp(letter) || Input.WentUp(arrow))
                IsHeld = false;
        }
    }
}
