/*
 * Keeps an enemy ready for battle: a restart, a loaded level or a new size all lead to Reset,
 * which restores its pose, health and state, and arena events only make it play a battle cry.
 */
namespace Game.Controllers.Gameplay;

/// <summary>An enemy: it waits in the arena, facing the road.</summary>
internal sealed class MonsterBadController : MonsterControllerBase
{
    private readonly GameModel _gameModel;

    public MonsterBadController(MonsterData monsterData, GameModel gameModel, MonstersSettings settings)
        : base(monsterData, settings)
    {
        _gameModel = gameModel;
        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(GameEvents.ArenaReached, PlayBattleCryAnimation);
        AddListener(BattleEvents.Failed, PlayBattleCryAnimation);
    }

    public void SetSize(MonsterSize size)
    {
        // The size comes first, because Reset fills the health for the current size.
        MonsterData.SetSize(size);
        Reset();
    }

    private void Reset()
    {
        View.ResetView();
        // Half a turn from the arena's heading: 90 degrees gives 270.
        View.Rigidbody.Rotation = Quaternion.Euler(0, _gameModel.ArenaRotation.EulerAngles.Y + 180, 0);
        View.PlayAnimationImmediately(AnimationTrigger.Idle);
        UpdateHealth();
        Model.State = MonsterState.Battle;
    }

    private void PlayBattleCryAnimation()
    {
        if (Model.IsActive())
            StartCoroutine(View.PlayAnimationSequence(AnimationTrigger.BattleCry, AnimationTrigger.Idle));
    }
}
