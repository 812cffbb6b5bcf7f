namespace Game.Features.Infra.Controllers;

/// <summary>Starts the loading of rewarded videos once the player state is in.</summary>
internal sealed class RewardedVideoController : Controller
{
    public RewardedVideoController(IRewardedVideoService service) =>
        AddListener(GameEvents.PlayerStateLoaded, service.Initialize);
}
