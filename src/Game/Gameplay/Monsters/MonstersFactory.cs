/*
 * Assembles a monster from the shared body prefab, a model for each size, a projectile and, for
 * the good category, an orb, all picked by the species' settings data. Both ways of making a model
 * end in the CreateEvolution overload that returns the view. The species lookup is empty until
 * MonstersSettings.Initialize has run, so that call must come before CreateMonsterData or
 * CreateBossView.
 */
namespace Game.Services;

/// <summary>Builds monsters: a body with its three models, its projectile and, on the hero's side, its orb.</summary>
internal sealed class MonstersFactory(
    LevelView levelView,
    MonstersSettings monstersSettings,
    ProjectilesSettings projectilesSettings,
    OrbitsSettings orbitsSettings)
{
    private readonly Transform _layer = levelView.SceneObject.CreateChild("Monsters").Transform;

    /// <summary>The monster shows nothing until it is given a size.</summary>
    public MonsterData CreateMonsterData(MonsterType type, MonsterCategory category)
    {
        var data = monstersSettings.GetMonsterData(type);
        var view = monstersSettings.MonsterPrefab.Instantiate(_layer);
        view.SceneObject.Name = type.ToString();
        foreach (var size in Enum.GetValues<MonsterSize>())
            CreateEvolution(view, data, size);

        var projectile = projectilesSettings.ProjectilePrefab.Instantiate(view.Transform);
        projectile.Initialize(projectilesSettings.GetData(data.ProjectileType));
        view.SetProjectile(projectile);

        // OrbitsController reads the orb of each surviving squad monster without a null check, so
        // whatever joins the squad has to be built as Good.
        if (category == MonsterCategory.Good)
        {
            var orbit = orbitsSettings.OrbitPrefab.Instantiate(view.Transform);
            orbit.Initialize(orbitsSettings.GetData(data.OrbitType));
            view.SetOrbit(orbit);
        }
        return new MonsterData(type, view, new MonsterModel(type));
    }

    /// <summary>
    /// Gives a bare large model without body, projectile or orb; it arrives hidden, so the caller
    /// has to show it.
    /// </summary>
    public MonsterEvolutionView CreateBossView(MonsterType type, Transform parent) =>
        CreateEvolution(monstersSettings.GetMonsterData(type), MonsterSize.Large, parent);

    public static void CreateEvolution(MonsterView view, MonsterSettingsData data, MonsterSize size) =>
        view.AddEvolution(CreateEvolution(data, size, view.Container), size);

    /// <summary>The model comes switched off, with its clips registered.</summary>
    public static MonsterEvolutionView CreateEvolution(MonsterSettingsData data, MonsterSize size, Transform parent)
    {
        var evolution = data.GetEvolutionData(size);
        var view = evolution.Prefab.Instantiate(parent);
        // The sizes share one container and would show on top of each other if they were left on.
        view.Hide();
        view.CalculateOutlineThickness();
        view.InitAnimations(evolution.Animations);
        return view;
    }
}
