/*
 * Watches the health bars through a battle: where they hang, how they drain, and when they vanish
 * and return. Fight sets up both tests: it casts the fighters, notes their head heights as the
 * battle starts and pairs each with the bar nearest to where it should be. The assertions then
 * work from _heads and _bars, so they hold only after Fight has returned.
 */
using static Game.Constants.MonsterSize;

namespace Critterfold.Game.Tests;

public sealed class HealthBarTests : SquadTest
{
    /// <summary>
    /// Height of each head as the battle starts. It is taken once because a bar keeps its height
    /// while the head bobs.
    /// </summary>
    private readonly Dictionary<MonsterData, float> _heads = [];
    private readonly Dictionary<MonsterData, HealthBarView> _bars = [];

    private HealthBarsSettings Bars => Context.GetInstance<HealthBarsSettings>();

    [Fact]
    public void Each_fighter_has_a_bar_over_its_head_that_falls_with_its_health_and_goes_when_it_is_empty()
    {
        var (hurt, whole) = Fight(withEnemy: true);
        // With time stopped the fighters stand still, so bar and body can be compared at the same
        // position.
        World.Run(() => Time.Scale = 0);
        AssertOver(hurt);
        AssertOver(whole);

        // It follows the fighter, but holds its height while the head bobs.
        World.Run(() => hurt.View.Transform.Position += new Vector3(1, 0.3f, 2));
        Step();
        AssertOver(hurt);
        World.Run(() => Time.Scale = 1);

        hurt.Model.Health = hurt.Model.TotalHealth / 2;
        Step();
        // The bar drains instead of jumping: one step takes it from 1 to 0.9, and it needs part of
        // the next 0.35 s to reach 0.5.
        AssertFill(0.9f, hurt);
        StepSeconds(0.35f);
        AssertFill(0.5f, hurt);
        AssertFill(1, whole);

        // A bar never rises.
        hurt.Model.Health = hurt.Model.TotalHealth;
        Step();
        AssertFill(0.5f, hurt);

        hurt.Model.Health = 0;
        // Allows 0.3 s for the remaining half to drain and then ShowTime for the bar to go.
        StepSeconds(0.3f + Bars.ShowTime);
        Assert.Equal((false, true), (Shown().Contains(_bars[hurt]), Shown().Contains(_bars[whole])));
        Assert.Equal(0, _bars[hurt]._greenBar.FillAmount);
    }

    // A battle starts again after a revive.
    [Fact]
    public void The_bars_go_when_the_battle_is_won_and_come_back_whole_and_fade_in_with_the_next()
    {
        var (hurt, whole) = Fight(withEnemy: false);
        hurt.Model.Health = hurt.Model.TotalHealth / 2;
        StepSeconds(0.35f);
        AssertFill(0.5f, hurt);

        StepUntil(() => Model.LevelState == LevelState.BattleWin);
        // Halfway through ShowTime both bars are still there; a further full ShowTime takes them
        // past its end.
        StepSeconds(Bars.ShowTime / 2);
        Assert.Equal(2, Shown().Count);
        StepSeconds(Bars.ShowTime);
        Assert.Empty(Shown());

        hurt.Model.Health = hurt.Model.TotalHealth;
        // Health is restored first, since the bars take their fill from it as the battle starts;
        // the check follows without a step.
        Raise(BattleEvents.Started);
        AssertFill(1, hurt);
        StepSeconds(Bars.ShowTime + 0.1f);
        Assert.Equal(2, Shown().Count);
        Assert.Equal(1, _bars[hurt]._group.Alpha);

        Raise(LevelEvents.Loaded);
        Assert.Empty(Shown());
    }

    /// <summary>Two of the squad in the arena as the battle starts, against an enemy that does not fall.</summary>
    private (MonsterData, MonsterData) Fight(bool withEnemy)
    {
        Boot(savedLevel: 1);
        var squad = Cast([Large, Large], withEnemy ? [Large] : []);
        On(BattleEvents.Started, () =>
        {
            foreach (var fighter in squad)
                _heads[fighter] = fighter.View.GetHeadPoint().Position.Y;
        });
        // Health and total are raised together, so the enemy outlasts the test while its own bar
        // stays full.
        foreach (var enemy in Model.BadMonsters)
            (enemy.Model.Health, enemy.Model.TotalHealth) = (1e6f, 1e6f);
        Raise(LevelEvents.Started);
        // Puts the hero just short of the end of the road, so that the battle is soon reached.
        Model.HeroDistance = Context.GetInstance<RoadService>().GetDistance(1.0) - 1.5f;
        Step();
        Recruit(squad);
        Step();
        Assert.Empty(Shown());
        StepUntil(() => Model.LevelState == LevelState.Battle, withinSeconds: 40);

        // Nothing on a bar names its fighter, so the nearest one is taken. The distinct count
        // below catches two fighters matched to the same bar.
        foreach (var fighter in squad)
            _bars[fighter] = Shown().MinBy(bar => Vector2.Distance(bar.RectTransform.AnchoredPosition, Over(fighter)))!;
        Assert.Equal(squad.Length + Model.BadMonsters.Count, Shown().Count);
        Assert.Equal(squad.Length, _bars.Values.Distinct().Count());
        return (squad[0], squad[1]);
    }

    private List<HealthBarView> Shown() => Context.GetInstance<CanvasView>().HealthBarsLayer.SceneObject.FindAll<HealthBarView>();

    private Vector2 Over(MonsterData fighter) => Context.GetInstance<CanvasUtil>().WorldToCanvasPosition(
        fighter.View.Transform.Position.AddY(_heads[fighter] + Bars.OffsetY));

    private void AssertOver(MonsterData fighter) => Near.Equal(Over(fighter), _bars[fighter].RectTransform.AnchoredPosition, 1);

    private void AssertFill(float green, MonsterData fighter)
    {
        var bar = _bars[fighter];
        Assert.Equal(green, bar._greenBar.FillAmount, 0.01f);
        Assert.Equal(1 - green, bar._redBar.FillAmount, 0.01f);
    }
}
