/*
 * Offers one species in a popup, where it stands in three sizes on a stage that is placed anew in
 * each update while the popup is shown. OnPopupShown takes the species from the popup's data and
 * builds the stage. The player then either claims it through the video button, which purchases it,
 * or declines, which unlocks it unless it is owned already. Both ways end in HidePopup;
 * OnPopupHidden clears the stage, saves, and then dispatches UnlockClosed, on which the
 * collection's button recounts its badge.
 */
using Zk;

namespace Game.Controllers.UI;

/// <summary>Offers a species. One that is declined stays on offer in the collection.</summary>
internal sealed class MonsterUnlockPopupController : BasePopupController<MonsterUnlockData>, IUpdatable
{
    private static readonly Quaternion AboutTurn = Quaternion.Euler(0, 180, 0);

    private readonly MonsterUnlockPopupView _view;
    private readonly MonsterUnlockPopupSettings _settings;
    private readonly MonstersSettings _monstersSettings;
    private readonly MonstersService _monstersService;
    private readonly GameModel _gamemodel;

    private MonsterType _monsterType;
    private MonsterPreviewData? _previewData;
    private MonsterEvolutionView? _leftMonster;
    private MonsterEvolutionView? _centerMonster;
    private MonsterEvolutionView? _rightMonster;

    public MonsterUnlockPopupController(
        MonsterUnlockPopupView view,
        MonsterUnlockPopupSettings settings,
        MonstersSettings monstersSettings,
        MonstersService monstersService,
        GameModel model) : base(view)
    {
        _view = view;
        _settings = settings;
        _monstersSettings = monstersSettings;
        _monstersService = monstersService;
        _gamemodel = model;

        view.CancelClicked.AddListener(Decline);
    }

    public void Update(float deltaTime)
    {
        if (!IsPopupShown)
            return;

        _view.AnimateRays(_settings.RaysSpeedA * deltaTime, _settings.RaysSpeedB * deltaTime);
        PlaceMonsters();
    }

    /// <summary>
    /// Claim hangs on the Success signal of the button's controller and not on the click, so the
    /// purchase waits until that controller reports success.
    /// </summary>
    protected override void OnInitialized() =>
        CreateController<CtaButtonController>(_view.CtaButton, RewardedVideoTrigger.MonsterUnlock).Success.AddListener(Claim);

    protected override void OnPopupShown(MonsterUnlockData data)
    {
        _monsterType = data.Type;
        // Either reason is enough to drop the video: the offer is marked free, or the species is
        // the configured free one. The offer after a won level has IsFree false, so there the
        // setting alone decides.
        _view.SetAdsEnabled(!data.IsFree && data.Type != _settings.FreeMonsterType);
        _view.Show();
        BuildStage();
        DispatchEvent(GameEvents.Flash);
        // With this flag the interstitial comes as the popup opens, whatever the player chooses
        // next. Without it Decline asks for one, and a claim brings none.
        if (GameTest.isOppoChanel)
            RequestInterstitial();
    }

    protected override void OnPopupHidden()
    {
        ClearStage();
        // One save covers both outcomes, because Claim and Decline change the service's state
        // before they call HidePopup.
        _monstersService.SaveMonstersState();
        DispatchEvent(GameEvents.Flash);
        DispatchEvent(MonsterEvents.UnlockClosed);
    }

    private void Claim()
    {
        _monstersService.PurchaseMonster(_monsterType);
        _monstersService.SetLastTeamLevel(_monsterType, _gamemodel.LevelNumber);
        HidePopup();
    }

    private void Decline()
    {
        if (!GameTest.isOppoChanel)
            RequestInterstitial();
        // A species paid for with a video is the player's already: declining the offer only closes it.
        if (!_monstersService.IsMonsterOwned(_monsterType))
            _monstersService.UnlockMonster(_monsterType);
        HidePopup();
    }

    private void RequestInterstitial() => AD.OpenPlaqueByLevel(AD.AdNames.ActivityWin, _gamemodel.LevelNumber + 1);

    private void BuildStage()
    {
        // If the popup is shown again with a stage still standing, the fields below would be
        // overwritten and the old three monsters could no longer be destroyed from here.
        ClearStage();
        var species = _monstersSettings.GetMonsterData(_monsterType);
        _previewData = species.PreviewData3D;
        _leftMonster = CreateMonster(species, MonsterSize.Small);
        _centerMonster = CreateMonster(species, MonsterSize.Large);
        _rightMonster = CreateMonster(species, MonsterSize.Medium);
        PlaceMonsters();
    }

    private MonsterEvolutionView CreateMonster(MonsterSettingsData species, MonsterSize size)
    {
        var monster = MonstersFactory.CreateEvolution(species, size, _view.PreviewContainer);
        monster.Show();
        monster.PlayAnimationImmediately(AnimationTrigger.Idle);
        return monster;
    }

    private void PlaceMonsters()
    {
        // Null until the first BuildStage. ClearStage does not reset it, so once the stage is
        // cleared it is the null check in Place that stops the work.
        if (_previewData is not { } stage)
            return;

        Place(_leftMonster, stage.LeftTransform, stage);
        Place(_centerMonster, stage.CenterTransform, stage);
        Place(_rightMonster, stage.RightTransform, stage);
    }

    private static void Place(MonsterEvolutionView? monster, MonsterPreviewTransformData place, MonsterPreviewData stage)
    {
        if (monster == null)
            return;

        // Scales multiply while positions add: a place's 0.5 on a stage of 2 gives 1, but the
        // offset below is added as it is, without either scale.
        monster.Transform.SetScale(place.Scale * stage.Scale);
        monster.Transform.LocalPosition = place.Position + stage.Offset;
        // Multiplied on the right, the half turn about y is applied first, in the monster's own
        // axes, and the place's rotation comes on top of it.
        monster.Transform.LocalRotation = place.Rotation * AboutTurn;
    }

    private void ClearStage()
    {
        _leftMonster?.SceneObject.Destroy();
        _centerMonster?.SceneObject.Destroy();
        _rightMonster?.SceneObject.Destroy();
        // Cleared together with the objects, so that neither Place nor the next ClearStage touches
        // a destroyed monster. ClearStage runs on hiding and again at the next BuildStage.
        _leftMonster = _centerMonster = _rightMonster = null;
    }
}
