namespace Game.Controllers.Gameplay;

/// <summary>What monsters of both sides share: a body that goes when the controller is pooled, and a health bar.</summary>
internal abstract class MonsterControllerBase(MonsterData monsterData, MonstersSettings settings) : Controller
{
    private HealthBarController? _healthBar;

    public MonsterData MonsterData => monsterData;
    public MonsterType Type => monsterData.Type;

    protected MonsterView View => monsterData.View;
    protected MonsterModel Model => monsterData.Model;
    protected MonstersSettings Settings => settings;

    /// <summary>Fills the monster's health to what its size has.</summary>
    public void UpdateHealth() => Model.Health = Model.TotalHealth = settings.GetHealthPoints(Model.Size);

    protected override void OnInitialized() => _healthBar = CreateController<HealthBarController>(View, Model);

    protected override void OnEnabled() => _healthBar?.SetActive(true);

    protected override void OnDisabled()
    {
        StopAllCoroutines();
        _healthBar?.SetActive(false);
        View.Hide();
        View.StopAnimations();
    }
}
