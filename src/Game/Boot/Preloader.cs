using System.Collections;
using Brisklane.Mediation;
using Zk;

namespace Game;

/// <summary>
/// Boots the channel layer, loads the other scenes behind a progress bar, then fades out and unloads its own. It does not
/// wait for the main scene, which builds its first level while the bar fills.
/// </summary>
internal sealed class Preloader : Component
{
    public const string SdkScene = "SDK";
    public const string MainScene = "Main";

    private const float MaxProgress = SceneOperation.Ready;
    private const float FinishProgressTime = 0.25f;
    private const float PreloaderFadeTime = 0.5f;

    internal required Slider _progressBar;
    internal required CanvasGroup _canvasGroup;

    // For a build that starts the publisher's SDK while it loads. This one does not.
    internal required GdprPopup _gdprPopup;
    internal required BLMaxSettings _maxSettings;
    internal required bool _isMediationVerbose;

    private readonly SceneData[] _sceneData =
    [
        new(SdkScene, AllowActivation: true, new FloatRange(0, 0.4f)),
        new(MainScene, AllowActivation: false, new FloatRange(0.4f, 0.9f)),
    ];

    /// <summary>Null when the game was not started through the boot scene.</summary>
    public static Preloader? Instance => World.Current.Local<Started>().Preloader;

    /// <summary>Raised once the boot scene has been unloaded.</summary>
    public Signal Completed { get; } = new();

    /// <summary>A hook for a social SDK's start-up; this build has none.</summary>
    public void OnFbInitialized() { }

    protected override void OnStart()
    {
        World.Current.Local<Started>().Preloader = this;
        GameCtrl.inst.LoadGame(GoToGame);
    }

    private void GoToGame()
    {
        MyGameTj.LoadingShow();
        StartRoutine(Preload());
    }

    private IEnumerator Preload()
    {
        var bootScene = Scenes.Active;
        _progressBar.Value = 0;
        yield return Load(_sceneData[0]);

        // The SDK's objects wake in this frame.
        yield return null;
        yield return Load(_sceneData[1]);

        yield return FillAndFade();

        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.UnloadAsync(bootScene);
        MyGameTj.HomeShow();
    }

    /// <summary>
    /// Fills the bar, then fades the loading screen. In real time: the back key works already, and its popup stops the
    /// game's.
    /// </summary>
    /// <remarks>
    /// Both run on one clock. The first level is built in the frames of the fill, which are long; the part of such a frame
    /// that lies past the fill's end counts towards the fade instead of being lost. The frame that hides the screen goes on
    /// to the home screen, rather than showing the same picture once more first.
    /// </remarks>
    private IEnumerator FillAndFade()
    {
        var (start, elapsed) = (_progressBar.Value, 0f);
        while (true)
        {
            elapsed += Time.UnscaledDelta;
            _progressBar.Value = start + (1 - start) * Maths.Clamp01(elapsed / FinishProgressTime);
            if (elapsed >= FinishProgressTime)
                _canvasGroup.Alpha = 1 - Maths.Clamp01((elapsed - FinishProgressTime) / PreloaderFadeTime);
            if (elapsed >= FinishProgressTime + PreloaderFadeTime)
                yield break;

            yield return null;
        }
    }

    private IEnumerator Load(SceneData scene)
    {
        var load = Scenes.LoadAsync(scene.SceneName);
        load.AllowActivation = scene.AllowActivation;
        while (load.Progress < MaxProgress)
        {
            _progressBar.Value = scene.ProgressRange.Evaluate(load.Progress);
            yield return null;
        }

        _progressBar.Value = scene.ProgressRange.Max;
        load.AllowActivation = true;
    }

    private void OnSceneUnloaded(Scene scene)
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        Completed.Invoke();
    }

    private sealed record SceneData(string SceneName, bool AllowActivation, FloatRange ProgressRange);

    private sealed class Started
    {
        public Preloader? Preloader { get; set; }
    }
}
