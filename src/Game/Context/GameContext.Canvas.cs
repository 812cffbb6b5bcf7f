namespace Game;

internal sealed partial class GameContext
{
    private void BindCanvasControllers()
    {
        BindFromHierarchy<ArenaView>();
        // TO BIND: BindFromHierarchy<BallsCounterView>();
        // TO BIND: BindFromHierarchy<CountersLayoutView>();
        // TO BIND: BindFromHierarchy<EnergyCounterView>();
        BindFromHierarchy<GemsAnchorView>();
        // TO BIND: BindFromHierarchy<GemsBalanceView>();
        // TO BIND: BindFromHierarchy<GemsCounterView>();
        BindFromHierarchy<GrowthBarView>();
        // TO BIND: BindFromHierarchy<KeysCounterView>();
        // TO BIND: BindFromHierarchy<LevelNumberView>();
        // TO BIND: BindFromHierarchy<LevelsProgressView>();
        // TO BIND: BindFromHierarchy<LoaderView>();
        BindFromHierarchy<MonsterPreviewView>();
        BindFromHierarchy<MonstersButtonView>();
        BindFromHierarchy<GiftButtonView>();
        // TO BIND: BindFromHierarchy<MultiplierCounterView>();
        // TO BIND: BindFromHierarchy<PowerBarView>();
        // TO BIND: BindFromHierarchy<RestartButtonView>();
        // TO BIND: BindFromHierarchy<RewardsAnimationView>();
        // TO BIND: BindFromHierarchy<SettingsButtonView>();
        // TO BIND: BindFromHierarchy<AgainRewardPopupView>();
        // TO BIND: BindFromHierarchy<ExitPopupView>();
        // TO BIND: BindFromHierarchy<TransitionView>();
        // TO BIND: BindFromHierarchy<TutorialView>();
        // TO BIND: BindFromHierarchy<UpgradesView>();
        BindListFromHierarchy<SimpleButton>();

        // TO BIND: BindController<BallsCounterController>();
        BindController<ButtonsFeedbackController>();
        BindController<CanvasController>();
        // TO BIND: BindController<CountersLayoutController>();
        // TO BIND: BindController<EnergyCounterController>();
        // TO BIND: BindController<GemsBalanceController>();
        // TO BIND: BindController<GemsCounterController>();
        BindController<GrowthBarController>().NonLazy();
        BindController<HealthBarController>().AsMultiply();
        // TO BIND: BindController<KeysCounterController>();
        // TO BIND: BindController<LevelNumberController>();
        // TO BIND: BindController<LevelsProgressController>();
        BindController<MonstersButtonController>();
        BindController<MonsterPreviewController>();
        // TO BIND: BindController<MultiplierCounterController>();
        BindController<GiftButtonController>();
        // TO BIND: BindController<PowerBarController>();
        // TO BIND: BindController<RestartButtonController>();
        // TO BIND: BindController<RewardsAnimationController>();
        // TO BIND: BindController<SettingsButtonController>();
        // TO BIND: BindController<TransitionController>();
        // TO BIND: BindController<TutorialController>();
        // TO BIND: BindController<UpgradesController>();
        // TO BIND: BindController<UpgradeButtonController>().AsMultiply();
        // TO BIND: BindController<AgainRewardPopupController>();
        // TO BIND: BindController<ExitPopupController>();
    }
}
