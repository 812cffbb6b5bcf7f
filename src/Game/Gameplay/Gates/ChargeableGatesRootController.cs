namespace Game.Controllers.Gameplay;

/// <summary>Owns one <see cref="ChargeableGatesController"/> for each kind of gate.</summary>
internal sealed class ChargeableGatesRootController(
    List<MonsterGateView> monsterGates, List<EvoGateView> evoGates, List<ChestGateView> chestGates) : Controller
{
    protected override void OnInitialized()
    {
        CreateController<ChargeableGatesController>(new ChargeableGatesList(monsterGates));
        CreateController<ChargeableGatesController>(new ChargeableGatesList(evoGates));
        CreateController<ChargeableGatesController>(new ChargeableGatesList(chestGates));
    }
}

/// <summary>The live list of one kind's gates, refilled by every level.</summary>
internal sealed record ChargeableGatesList(IEnumerable<ChargeableGate> Gates);
