namespace Game;

internal sealed partial class GameContext
{
    private void BindGameplayControllers()
    {
        // TO BIND: BindFromHierarchy<AttackEffectView>();
        // TO BIND: BindFromHierarchy<BigBossView>();
        BindFromHierarchy<BossView>();
        BindFromHierarchy<CameraView>();
        BindFromHierarchy<CanvasView>();
        BindFromHierarchy<ChestView>();
        BindFromHierarchy<ConfettiView>();
        BindFromHierarchy<ImpulseSource>();
        BindFromHierarchy<CityView>();
        BindFromHierarchy<FinishTrackView>();
        // TO BIND: BindFromHierarchy<HeroView>();
        BindFromHierarchy<LevelView>();
        BindFromHierarchy<SplineMesh>();
        BindFromHierarchy<RoadStartSegmentView>();
        BindFromHierarchy<SunView>();
        BindFromHierarchy<WallsView>();

        // TO BIND: BindListFromHierarchy<BallView>();
        // TO BIND: BindListFromHierarchy<ChestGateView>();
        // TO BIND: BindListFromHierarchy<DowngraderView>();
        // TO BIND: BindListFromHierarchy<EnergyView>();
        // TO BIND: BindListFromHierarchy<EvoGateView>();
        // TO BIND: BindListFromHierarchy<MonsterGateView>();
        // TO BIND: BindListFromHierarchy<GemView>();
        // TO BIND: BindListFromHierarchy<KeyView>();
        // TO BIND: BindListFromHierarchy<ObstacleView>();
        // TO BIND: BindListFromHierarchy<UpgraderView>();

        // TO BIND: BindController<ArenaController>();
        // TO BIND: BindController<AttackEffectController>().NonLazy();
        // TO BIND: BindController<ThrowingController>();
        // TO BIND: BindController<BattleController>().NonLazy();
        // TO BIND: BindController<BigBossController>().NonLazy();
        BindController<BossController>().NonLazy();
        // TO BIND: BindController<CollectablesRootController>();
        // TO BIND: BindController<CollectablesController>().AsMultiply();
        // TO BIND: BindController<ChargeableGatesRootController>();
        // TO BIND: BindController<ChargeableGatesController>().AsMultiply();
        BindController<ChestController>().NonLazy();
        // TO BIND: BindController<ChestGatesController>();
        BindController<CameraController>();
        BindController<ConfettiController>();
        // TO BIND: BindController<EarthquakeController>();
        // TO BIND: BindController<EnvironmentController>();
        BindController<CityController>();
        // TO BIND: BindController<EvoGatesController>();
        BindController<FeedbackController>();
        BindController<FinishTrackController>().NonLazy();
        // TO BIND: BindController<GameLoopController>();
        BindController<GameplayRootController>();
        // TO BIND: BindController<HeroController>();
        // TO BIND: BindController<LevelController>();
        BindController<LevelStateController>();
        // TO BIND: BindController<MonstersController>();
        // TO BIND: BindController<MonsterBadController>().AsMultiply();
        // TO BIND: BindController<MonsterGoodController>().AsMultiply();
        // TO BIND: BindController<MonsterGrowthController>().NonLazy();
        // TO BIND: BindController<MonsterGatesController>();
        // TO BIND: BindController<ObstaclesController>();
        BindController<OrbitsController>();
        BindController<SlowMoController>();
        BindController<SoundController>();
        BindController<SunController>();
        BindController<TouchController>();
        BindController<WallsController>().NonLazy();
    }
}
