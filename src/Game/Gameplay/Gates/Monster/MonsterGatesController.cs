namespace Game.Controllers.Gameplay;

/// <summary>Paints each monster gate of a new level in its colour.</summary>
internal sealed class MonsterGatesController : Controller
{
    public MonsterGatesController(List<MonsterGateView> gates, MonsterGatesSettings settings) =>
        AddListener(LevelEvents.Loaded, () => gates.ForEach(gate => gate.SetColorPreset(settings.GetColorPreset(gate.Color))));
}
