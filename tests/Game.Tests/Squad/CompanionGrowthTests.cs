/*
 * Feeds growth values, collectables, hits and a bought upgrade to the companion of a booted boss
 * level, and checks its size, state, bar and glow. StartBossLevel comes first in each test and
 * makes _growth record the values carried by MonsterEvents.Growth from then on, whether the test
 * or the game raised them. Tests that compare exact values stop the hero, since collectables on
 * the road would add values of their own.
 */
using Critterfold.Content;
using static Game.Constants.MonsterSize;

namespace Critterfold.Game.Tests;

/// <summary>The single companion of a boss level, which grows along the road instead of recruiting.</summary>
public sealed class CompanionGrowthTests : SquadTest
{
    /// <summary>
    /// In the order raised, so [^1] is the latest value and [0] the first after StartBossLevel.
    /// </summary>
    private readonly List<float> _growth = [];

    private MonsterGrowthSettings Growth => Context.GetInstance<MonsterGrowthSettings>();

    private MonsterData Companion => Model.GoodMonsters[0];

    /// <summary>
    /// The fill the bar shows, which can trail the value last raised; after a bought upgrade it is
    /// compared only a second later.
    /// </summary>
    private float Fill => Context.GetInstance<GrowthBarView>()._progressBar.FillAmount;

    [Fact]
    public void The_companion_evolves_on_reaching_a_sizes_threshold_and_falls_back_just_below_it()
    {
        StartBossLevel();
        var (medium, large) = (Growth.GetBarProgress(Medium), Growth.GetBarProgress(Large));
        var sizes = new List<(MonsterSize, MonsterSize)>();
        // Each threshold is met exactly and then missed by 0.01 on the way down, so a size that
        // lingered below its threshold would show. The closing 0 leaves the companion Small.
        foreach (var value in (float[])[medium, large, large - 0.01f, medium - 0.01f, 0])
        {
            Raise(MonsterEvents.Growth, value);
            StepSeconds(0.2f);
            sizes.Add((Companion.Size, Model.CompanionSize));
        }

        Assert.Equal([(Medium, Medium), (Large, Large), (Medium, Medium), (Small, Small), (Small, Small)], sizes);
    }

    [Fact]
    public void A_size_begins_at_the_bottom_of_its_range_of_growth()
    {
        StartBossLevel();
        var sizes = new List<MonsterSize>();
        foreach (var size in (MonsterSize[])[Medium, Large])
        {
            var start = Growth.GetScaleSettings(size).ValueRange.Min;
            // Just below Medium's start the companion is still Small, on it Medium; just below
            // Large's start it is still Medium, on it Large.
            foreach (var value in (float[])[start - 0.01f, start])
            {
                Raise(MonsterEvents.Growth, value);
                StepSeconds(0.2f);
                sizes.Add(Companion.Size);
            }
        }

        Assert.Equal([Small, Medium, Medium, Large], sizes);
    }

    [Fact]
    public void Growth_below_zero_kills_the_companion_and_says_so_once()
    {
        StartBossLevel();
        var dying = Count(MonsterEvents.CompanionDying);

        // Zero itself is survivable, so the value has to be negative. The second that follows
        // leaves time for a repeated death event to be counted.
        Raise(MonsterEvents.Growth, -0.1f);
        StepSeconds(1);

        Assert.Equal((MonsterState.DeadOnTrack, 1), (Companion.State, dying()));
    }

    [Fact]
    public void A_revived_companion_comes_back_on_a_full_bar_that_a_hit_does_not_empty()
    {
        StartBossLevel();
        Crash(Companion.View);
        StepUntil(() => Model.HeroState == HeroState.Dead);
        Assert.Equal(MonsterState.DeadOnTrack, Companion.State);

        Raise(LevelEvents.Revive);
        // Checked without a step in between: the revive both raises the full value and fills the
        // bar at once.
        Assert.Equal((1f, 1f), (_growth[^1], Fill));
        Crash(Companion.View);
        StepSeconds(1);

        Assert.Equal((MonsterState.Running, HeroState.Running), (Companion.State, Model.HeroState));
    }

    [Fact]
    public void A_squad_upgrade_bought_with_a_video_moves_the_bar_to_the_new_sizes_start()
    {
        StartBossLevel();
        // Standing still, so that no upgrader on the road moves the bar.
        Model.HeroDebugSpeedMultiplier = 0;
        var view = Context.GetInstance<MonstersUpgradePopupView>();
        World.Run(() => Popups.ShowPopup(PopupType.MonstersUpgrade));
        StepSeconds(1);

        Tap(view._upgradeButton);
        // Waits for the video page to open before waiting for it to close; the second wait alone
        // would be over immediately, as no page is open yet.
        StepUntil(() => Phone.Page != null);
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);

        Assert.Equal((Medium, Growth.GetBarProgress(Medium)), (Companion.Size, _growth[^1]));
        StepSeconds(1);
        Assert.Equal(Growth.GetBarProgress(Medium), Fill, 0.01f);

        // Later upgraders and downgraders step on from there, not from where the bar stood before.
        Raise(CollectablesEvents.Received, CollectableType.Upgrader);
        Raise(CollectablesEvents.Received, CollectableType.Downgrader);
        var (up, down) = (_growth[^2], _growth[^1]);
        Assert.True(up > down);
        // One step up and one down should end where they began. Half a step of tolerance allows
        // the start to be rounded to a whole step, but not to be a step off.
        Assert.Equal(Growth.GetBarProgress(Medium), down, (up - down) / 2);
    }

    [Fact]
    public void An_upgrader_raises_the_bar_a_step_and_a_downgrader_lowers_it_one_but_never_below_empty()
    {
        StartBossLevel();
        Model.HeroDebugSpeedMultiplier = 0;
        var (up, down) = (CollectableType.Upgrader, CollectableType.Downgrader);
        foreach (var type in (CollectableType[])[up, up, down, down, down])
            Raise(CollectablesEvents.Received, type);

        var step = _growth[0];
        Assert.True(step > 0);
        // Two up and two down return to 0, and the third downgrader raises 0 again instead of a
        // negative value, which would kill the companion.
        Assert.Equal([step, 2 * step, step, 0, 0], _growth);
        Assert.Equal(MonsterState.Running, Companion.State);
    }

    [Fact]
    public void A_restart_empties_the_bar_and_fast_fighting_fills_it()
    {
        StartBossLevel();
        Model.HeroDebugSpeedMultiplier = 0;
        Raise(CollectablesEvents.Received, CollectableType.Upgrader);
        Raise(CollectablesEvents.Received, CollectableType.Upgrader);
        var step = _growth[0];

        Raise(LevelEvents.Restart);
        Raise(CollectablesEvents.Received, CollectableType.Upgrader);
        var afterRestart = _growth[^1];
        Raise(GameEvents.FastFighting);

        // The first upgrader after the restart gives one step again; had the bar kept its two
        // earlier steps, it would give three.
        Assert.Equal((step, 1f), (afterRestart, _growth[^1]));
    }

    [Fact]
    public void Growth_glows_in_the_upgrade_colour_and_a_loss_in_the_downgrade_one_but_not_just_after_an_evolution()
    {
        StartBossLevel();
        Model.HeroDebugSpeedMultiplier = 0;
        var (medium, glow) = (Growth.GetBarProgress(Medium), Growth.EffectDuration + 0.1f);
        var colours = new List<string>();
        // From empty, medium / 2 is a gain and medium / 4 a loss. Reaching medium evolves the
        // companion, which shows neither colour, and the gain 0.05 s later still falls within the
        // cooldown. Once that has passed, the next gain and loss glow again.
        foreach (var (value, wait) in ((float, float)[])
            [(medium / 2, glow), (medium / 4, glow), (medium, 0.05f), (medium + 0.01f, Growth.EffectCooldown),
             (medium + 0.02f, glow), (medium + 0.01f, glow)])
        {
            // Wiped before each value, so that the colour read after the step comes from this
            // value and is not left over from the one before.
            Companion.View.GetPropertyBlock().SetColor(ShaderProperty.HighlightColor, default);
            Raise(MonsterEvents.Growth, value);
            Step();
            var colour = Companion.View.GetPropertyBlock().GetColor(ShaderProperty.HighlightColor);
            colours.Add(colour == Growth.UpgradeColor ? "up" : colour == Growth.DowngradeColor ? "down" : "-");
            StepSeconds(wait);
        }

        Assert.Equal(["up", "down", "-", "-", "up", "down"], colours);
    }

    private void StartBossLevel()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        // Subscribed after the start, so values raised while the level starts stay out of the list
        // and _growth[0] belongs to the test.
        On(MonsterEvents.Growth, _growth.Add);
    }
}
