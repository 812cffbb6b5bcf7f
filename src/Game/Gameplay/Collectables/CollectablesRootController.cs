namespace Game.Controllers.Gameplay;

/// <summary>Owns one <see cref="CollectablesController"/> for each kind of pick-up.</summary>
internal sealed class CollectablesRootController(
    List<BallView> balls,
    List<GemView> gems,
    List<EnergyView> energies,
    List<UpgraderView> upgraders,
    List<DowngraderView> downgraders,
    List<KeyView> keys) : Controller
{
    protected override void OnInitialized()
    {
        Create(balls, CollectableType.Ball);
        Create(gems, CollectableType.Gem);
        Create(energies, CollectableType.Energy);
        Create(keys, CollectableType.Key);
        Create(upgraders, CollectableType.Upgrader);
        Create(downgraders, CollectableType.Downgrader);
    }

    private void Create(IEnumerable<CollectableView> items, CollectableType type) =>
        CreateController<CollectablesController>(new CollectablesList(items, type));
}

/// <summary>The live list of one kind's pick-ups, refilled by every level.</summary>
internal readonly record struct CollectablesList(IEnumerable<CollectableView> Items, CollectableType Type);
