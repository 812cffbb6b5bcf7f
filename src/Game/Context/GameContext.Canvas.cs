/*
 * Registers the user interface with the container: first the views found in the scene, then the
 * controllers. InstallBindings calls it after the services and before the gameplay bindings, so at
 * equal priority these controllers tick ahead of the gameplay ones. A view and its controller are
 * separate entries, and a few pairs are split between this method and BindGameplayControllers.
 */
namespace Game;

internal sealed partial class GameContext
{
    private void BindCanvasControllers()
    {
        // ArenaController, its counterpart, is bound with the gameplay controllers.
        BindFromHierarchy<ArenaView>();
        BindFromHierarchy<BallsCounterView>();
        BindFromHierarchy<CountersLayoutView>();
        BindFromHierarchy<EnergyCounterView>();
        BindFromHierarchy<GemsAnchorView>();
        BindFromHierarchy<GemsBalanceView>();
        BindFromHierarchy<GemsCounterView>();
        BindFromHierarchy<GrowthBarView>();
        BindFromHierarchy<KeysCounterView>();
        BindFromHierarchy<LevelNumberView>();
        BindFromHierarchy<LevelsProgressView>();
        BindFromHierarchy<LoaderView>();
        BindFromHierarchy<MonsterPreviewView>();
        BindFromHierarchy<MonstersButtonView>();
        BindFromHierarchy<GiftButtonView>();
        BindFromHierarchy<MultiplierCounterView>();
        BindFromHierarchy<PowerBarView>();
        BindFromHierarchy<RestartButtonView>();
        BindFromHierarchy<RewardsAnimationView>();
        BindFromHierarchy<SettingsButtonView>();
        // TO BIND: BindFromHierarchy<AgainRewardPopupView>();
        // TO BIND: BindFromHierarchy<ExitPopupView>();
        BindFromHierarchy<TransitionView>();
        BindFromHierarchy<TutorialView>();
        BindFromHierarchy<UpgradesView>();
        // Buttons occur many times in the scene, so they are bound together as a list instead of
        // one by one.
        BindListFromHierarchy<SimpleButton>();

        BindController<BallsCounterController>();
        BindController<ButtonsFeedbackController>();
        // CanvasView is bound only later, in BindGameplayControllers, and cannot be resolved
        // before that.
        BindController<CanvasController>();
        BindController<CountersLayoutController>();
        BindController<EnergyCounterController>();
        BindController<GemsBalanceController>();
        BindController<GemsCounterController>();
        // NonLazy keeps it out of the group that waits for OnInitialized to create it.
        BindController<GrowthBarController>().NonLazy();
        // Bound with AsMultiply, not as a singleton, so the pass over lazy singletons in
        // OnInitialized is not what creates it. The same goes for UpgradeButtonController below.
        BindController<HealthBarController>().AsMultiply();
        BindController<KeysCounterController>();
        BindController<LevelNumberController>();
        BindController<LevelsProgressController>();
        BindController<MonstersButtonController>();
        BindController<MonsterPreviewController>();
        BindController<MultiplierCounterController>();
        BindController<GiftButtonController>();
        BindController<PowerBarController>();
        BindController<RestartButtonController>();
        BindController<RewardsAnimationController>();
        BindController<SettingsButtonController>();
        BindController<TransitionController>();
        BindController<TutorialController>();
        BindController<UpgradesController>();
        BindController<UpgradeButtonController>().AsMultiply();
        // TO BIND: BindController<AgainRewardPopupController>();
        // TO BIND: BindController<ExitPopupController>();
    }
}
