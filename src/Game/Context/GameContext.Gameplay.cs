/*
 * Registers the world of the level with the container: views that occur once, then views that
 * occur in numbers, then the controllers. It is the last group that InstallBindings adds outside
 * the editor, so at equal priority these controllers hear events after those of the canvas. Moving
 * a line among the controllers changes that order, while the NonLazy and AsMultiply marks decide
 * how a controller comes into being.
 */
namespace Game;

internal sealed partial class GameContext
{
    private void BindGameplayControllers()
    {
        // TO BIND: BindFromHierarchy<AttackEffectView>();
        // TO BIND: BindFromHierarchy<BigBossView>();
        BindFromHierarchy<BossView>();
        // InstallBindings has already looked this view up by itself to bind its camera, so the
        // scene must contain it in any case.
        BindFromHierarchy<CameraView>();
        BindFromHierarchy<CanvasView>();
        BindFromHierarchy<ChestView>();
        BindFromHierarchy<ConfettiView>();
        BindFromHierarchy<ImpulseSource>();
        BindFromHierarchy<CityView>();
        BindFromHierarchy<FinishTrackView>();
        BindFromHierarchy<HeroView>();
        BindFromHierarchy<LevelView>();
        BindFromHierarchy<SplineMesh>();
        BindFromHierarchy<RoadStartSegmentView>();
        BindFromHierarchy<SunView>();
        BindFromHierarchy<WallsView>();

        // From here on each type is bound as a list, since a level can hold several of them.
        BindListFromHierarchy<BallView>();
        BindListFromHierarchy<ChestGateView>();
        BindListFromHierarchy<DowngraderView>();
        BindListFromHierarchy<EnergyView>();
        BindListFromHierarchy<EvoGateView>();
        BindListFromHierarchy<MonsterGateView>();
        BindListFromHierarchy<GemView>();
        BindListFromHierarchy<KeyView>();
        BindListFromHierarchy<ObstacleView>();
        BindListFromHierarchy<UpgraderView>();

        BindController<ArenaController>();
        // TO BIND: BindController<AttackEffectController>().NonLazy();
        BindController<ThrowingController>();
        // NonLazy controllers do not wait for the pass in OnInitialized. The mark suits one that
        // has to exist even though no other class asks for it.
        BindController<BattleController>().NonLazy();
        // TO BIND: BindController<BigBossController>().NonLazy();
        BindController<BossController>().NonLazy();
        // The root is a singleton and the controller below it is not. The chargeable gates follow
        // the same pattern, so keep AsMultiply on the second of each pair.
        BindController<CollectablesRootController>();
        BindController<CollectablesController>().AsMultiply();
        BindController<ChargeableGatesRootController>();
        BindController<ChargeableGatesController>().AsMultiply();
        BindController<ChestController>().NonLazy();
        BindController<ChestGatesController>();
        BindController<CameraController>();
        BindController<ConfettiController>();
        BindController<EarthquakeController>();
        BindController<EnvironmentController>();
        BindController<CityController>();
        BindController<EvoGatesController>();
        BindController<FeedbackController>();
        BindController<FinishTrackController>().NonLazy();
        BindController<GameLoopController>();
        BindController<GameplayRootController>();
        BindController<HeroController>();
        BindController<LevelController>();
        BindController<LevelStateController>();
        // One singleton for the monsters as a whole, followed by the two kinds bound with
        // AsMultiply.
        BindController<MonstersController>();
        BindController<MonsterBadController>().AsMultiply();
        BindController<MonsterGoodController>().AsMultiply();
        // TO BIND: BindController<MonsterGrowthController>().NonLazy();
        BindController<MonsterGatesController>();
        BindController<ObstaclesController>();
        BindController<OrbitsController>();
        BindController<SlowMoController>();
        BindController<SoundController>();
        BindController<SunController>();
        BindController<TouchController>();
        // Stays last among these, so at equal priority it is ticked after the other gameplay
        // controllers.
        BindController<WallsController>().NonLazy();
    }
}
