namespace Game.Features.Infra.Controllers;

/// <summary>Starts the loading of interstitials once the player state is in.</summary>
internal sealed class InterstitialController : Controller
{
    public InterstitialController(IInterstitialService service) =>
        AddListener(GameEvents.PlayerStateLoaded, service.Initialize);
}
