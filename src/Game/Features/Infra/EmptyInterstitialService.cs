namespace Game.Features.Infra.Services;

/// <summary>For builds without ads: every interstitial is over at once.</summary>
internal sealed class EmptyInterstitialService : IInterstitialService
{
    private const float ShowSeconds = 0.01f;

    public void Initialize()
    {
    }

    public Task ShowInterstitialAsync(InterstitialPlacementType placement) => Time.Delay(ShowSeconds);
}
