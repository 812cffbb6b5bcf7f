/*
 * Picks a look from the level's kind and number and applies it to the stage and to three
 * renderers. The choice is made on the pre-load event, and also when the preloader completes, if
 * there is one. Another event can name a regular look by its index, which holds until the next
 * choice.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Gives the sky, the road and the arena the look of the level.</summary>
internal sealed class EnvironmentController : Controller
{
    private const int LevelsPerLook = 6;
    private const int RegularLooks = 5;

    private readonly MeshRenderer _startRenderer;
    private readonly MeshRenderer _roadRenderer;
    private readonly MeshRenderer _arenaRenderer;
    private readonly GameModel _model;
    private readonly EnvironmentSettings _settings;

    public EnvironmentController(
        RoadStartSegmentView start, ArenaView arena, SplineMesh road, GameModel model, EnvironmentSettings settings)
    {
        _startRenderer = start.MeshRenderer;
        _roadRenderer = road.Renderer;
        _arenaRenderer = arena.MeshRenderer;
        _model = model;
        _settings = settings;

        Preloader.Instance?.Completed.AddListener(UpdatePreset);
        AddListener(LevelEvents.PreLoaded, UpdatePreset);
        AddListener(GameEvents.EnvironmentPresetChanged, index => SetPreset(_settings.Presets[index]));
    }

    /// <summary>
    /// Regular looks change every six levels and come round after five: level 13 gives 13 / 6 = 2,
    /// and level 30 gives 5 % 5 = 0, the first look again. Presets therefore needs at least five
    /// entries.
    /// </summary>
    private void UpdatePreset() => SetPreset(_model.LevelType switch
    {
        LevelType.Boss => _settings.BossPreset,
        LevelType.Bonus => _settings.BonusPreset,
        _ => _settings.Presets[_model.LevelNumber / LevelsPerLook % RegularLooks],
    });

    private void SetPreset(EnvironmentPreset preset)
    {
        Stage.Current.Sky = preset.SkyMaterial;
        Stage.Current.Reflection = preset.ReflectionTexture;
        _startRenderer.Material = preset.RoadMaterial;
        _roadRenderer.Material = preset.RoadMaterial;
        _arenaRenderer.Material = preset.ArenaMaterial;
    }
}
