namespace Game.Features.Infra.Controllers;

/// <summary>Starts the loading of rewarded videos once the player state is in.</summary>
internal sealed class RewardedVideoController : Controller
{
    public RewardedVideoController(IRewardedVideoService service) =>
        AddListener(GameEvents.PlayerStateLoaded, service.Initialize);
}

/// <summary>Starts the loading of interstitials once the player state is in.</summary>
internal sealed class InterstitialController : Controller
{
    public InterstitialController(IInterstitialService service) =>
        AddListener(GameEvents.PlayerStateLoaded, service.Initialize);
}
