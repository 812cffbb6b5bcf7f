/*
 * Binds the IVibrationManager that FeedbackController plays through, chosen by where the game
 * runs.
 */
namespace Game.Features.Vibration;

/// <summary>Installs the platform's haptics.</summary>
internal sealed class VibrationFeature : AbstractFeature
{
    public override void InstallBindings()
    {
        // The editor is asked about first, so it gets the empty manager whatever App.IsIOS and
        // App.IsAndroid say there.
        if (Application.IsEditor)
            Context.Bind<IVibrationManager, EmptyVibrationManager>();
        else if (App.IsIOS)
            Context.Bind<IVibrationManager, IOSVibrationManager>();
        else if (App.IsAndroid)
            Context.Bind<IVibrationManager, AndroidVibrationManager>();
    }
}

internal sealed class EmptyVibrationManager : IVibrationManager
{
    public void PlayVibration(VibrationType type) { }
}

/// <summary>No haptics have been written for iOS.</summary>
internal sealed class IOSVibrationManager : IVibrationManager
{
    public void PlayVibration(VibrationType type) { }
}
