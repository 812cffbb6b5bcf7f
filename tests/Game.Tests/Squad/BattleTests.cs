/*
 * Plays out battles between the hero's squad and enemy monsters in the running game, and checks
 * targets, damage, turn order, defeat, revive and restart. Fight boots a level, casts the
 * monsters, puts the hero near the end of the road and returns once the battle state is reached,
 * so each test starts just before the first volley. From there a test either steps by the delays
 * in the battle settings to hit an exact moment, or runs until the level state shows the outcome.
 */
using static Game.Constants.MonsterSize;

namespace Critterfold.Game.Tests;

public sealed class BattleTests : SquadTest
{
    // Past the first level, where a hit takes the regular damage.
    private const int Level = 1;

    /// <summary>
    /// Resolved from the game's context, so it can be used only after Fight or Boot has started the
    /// game.
    /// </summary>
    private BattleSettings Battle => Context.GetInstance<BattleSettings>();

    [Fact]
    public void Shots_of_one_volley_at_one_target_do_not_add_up()
    {
        Fight(squad: 3, Large);

        StepSeconds(Battle.BattleDelay + Battle.PauseDelay);

        // Three Large monsters fire at the lone enemy, yet it loses one regular damage value, not
        // three.
        Assert.Equal(Settings.GetHealthPoints(Large) - Battle.RegularDamageValue, Model.BadMonsters[0].Model.Health);
    }

    [Fact]
    public void A_monster_shoots_its_opposite_and_then_the_weakest()
    {
        Fight(squad: 1, Small, Large, Medium);
        // The extra health keeps the single monster alive against three enemies, so that the whole
        // order of targets can be seen.
        Model.SquadMonsters[0].Model.Health = 100;
        var fallen = new List<MonsterSize>();

        StepUntil(() =>
        {
            // The condition runs repeatedly and also records newly fallen enemies. They are told
            // apart by size, so the enemies in this test must all differ in size.
            fallen.AddRange(Model.BadMonsters.Where(enemy => !enemy.IsActive).Select(enemy => enemy.Size).Except([.. fallen]));
            return Model.LevelState == LevelState.BattleWin;
        }, withinSeconds: 30);

        // Small stands opposite and falls first. Large is next in line, but Medium is weaker and
        // goes before it.
        Assert.Equal([Small, Medium, Large], fallen);
    }

    [Fact]
    public void A_lost_battle_is_fought_on_after_a_revive_with_a_full_squad()
    {
        var failures = Fight(squad: 1, Large, Large, Large);
        StepUntil(() => Model.LevelState == LevelState.FailedInBattle, withinSeconds: 30);
        // Taken at the moment of defeat; the comparison after the revive then shows that the
        // enemies neither healed nor were hit meanwhile.
        var enemyHealth = Model.BadMonsters.Sum(enemy => enemy.Model.Health);
        StepSeconds(1);
        Assert.Empty(Context.SceneObject.FindAll<HealthBarView>());

        Raise(LevelEvents.Revive);

        Assert.Equal(enemyHealth, Model.BadMonsters.Sum(enemy => enemy.Model.Health));
        Assert.Equal([Large, Large, Large], Model.SquadMonsters.Select(monster => monster.Size));
        StepUntil(() => Model.LevelState == LevelState.BattleWin, withinSeconds: 30);
        Assert.Equal(1, failures());
    }

    [Theory]
    [InlineData(false, LevelState.BattleWin), InlineData(true, LevelState.FailedInBattle)]
    internal void An_even_duel_goes_to_whoever_shoots_first(bool areEnemiesAggressive, LevelState outcome)
    {
        Fight(squad: 1, Large);
        // Fight returns before the first volley, so the flag still decides who opens the battle.
        Model.IsAggressiveEnemies = areEnemiesAggressive;

        StepUntil(() => Model.LevelState != LevelState.Battle, withinSeconds: 30);

        Assert.Equal(outcome, Model.LevelState);
    }

    [Fact]
    public void Enemies_set_to_shoot_first_during_a_battle_open_the_next_pair_of_volleys()
    {
        Fight(squad: 1, Large);
        // Half a pause beyond the first one, the squad has already opened the battle. The order
        // then runs squad, enemy, enemy, squad, so the enemy lands its second hit before the squad
        // does and wins the even duel.
        StepSeconds(Battle.BattleDelay + Battle.PauseDelay * 1.5f);
        Model.IsAggressiveEnemies = true;

        StepUntil(() => Model.LevelState != LevelState.Battle, withinSeconds: 30);

        Assert.Equal(LevelState.FailedInBattle, Model.LevelState);
    }

    [Fact]
    public void A_hero_without_a_squad_is_shot()
    {
        Fight(squad: 0, Small);
        StepSeconds(Battle.HeroLoosingDelay + 0.1f);

        Assert.Equal((LevelState.FailedInBattle, HeroState.Dead), (Model.LevelState, Model.HeroState));
    }

    [Fact]
    public void A_restart_in_mid_volley_leaves_no_shot_bar_or_wound()
    {
        Fight(squad: 2, Small, Small);
        // This moment lies within the first volley, when all four fighters, two on each side, show
        // a health bar.
        StepSeconds(Battle.BattleDelay + Battle.MaxShotDelay + Battle.ShotDelay + 0.05f);
        Assert.Equal(4, Context.SceneObject.FindAll<HealthBarView>().Count);

        Raise(LevelEvents.Restart);
        // Three seconds give a shot that outlived the restart time to land, which would show as
        // lost health below.
        StepSeconds(3);

        Assert.Empty(Context.SceneObject.FindAll<HealthBarView>());
        Assert.All(Model.GoodMonsters, monster => Assert.False(monster.View.Projectile.ProjectileFX.IsPlaying));
        Assert.All(Model.BadMonsters, enemy => Assert.Equal(enemy.Model.TotalHealth, enemy.Model.Health));
    }

    [Theory]
    [InlineData(1, 2), InlineData(5, 1)]
    public void Fast_fighting_brings_a_squad_to_the_arena(int level, int squad)
    {
        Boot(level);
        // Set before the restart, so that the level starts over with this limit.
        Model.MaxSquadSize = 2;

        Raise(LevelEvents.Restart);
        Raise(GameEvents.FastFighting);
        StepUntil(() => Model.HeroState == HeroState.Battle, withinSeconds: 3);

        Assert.Equal((squad, squad), (Model.SquadMonsters.Count, Model.MonstersCounter));
    }

    /// <summary>Runs to the start of a battle with some of three large monsters; the result counts defeats.</summary>
    private Func<int> Fight(int squad, params MonsterSize[] enemies)
    {
        // The squad may be 0 to 3, since it is cut from the three monsters cast below; a larger
        // number would throw on the slice.
        Boot(Level);
        var failures = Count(BattleEvents.Failed);
        var monsters = Cast([Large, Large, Large], enemies);
        Raise(LevelEvents.Started);
        // Places the hero just short of the road's end, so the walk there is skipped and only the
        // approach to the battle is played.
        Model.HeroDistance = Context.GetInstance<RoadService>().GetDistance(1.0) - 1.5f;
        Step();
        Recruit(monsters[..squad]);
        StepUntil(() => Model.LevelState == LevelState.Battle, withinSeconds: 40);
        return failures;
    }
}
