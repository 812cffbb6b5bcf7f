namespace Game.Features.Infra.Services;

internal interface IInterstitialService
{
    void Initialize();

    /// <summary>Completes when the interstitial has closed, or without one when none is due.</summary>
    Task ShowInterstitialAsync(InterstitialPlacementType placement);
}
