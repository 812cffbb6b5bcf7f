/*
 * Plays the squad's life in a booted game: joining, hits, deaths, revives, steering, the bonus
 * chest and the upgrade popup. Most tests cast their monsters, raise LevelEvents.Started, recruit
 * and then act, while the boss-level ones use the companion that the level itself puts in
 * Model.SquadMonsters. State is sometimes checked straight after an event, to show that the change
 * is immediate; movement, falls and popups are given time to finish first.
 */
using Critterfold.Content;
using static Game.Constants.MonsterSize;

namespace Critterfold.Game.Tests;

public sealed class SquadTests : SquadTest
{
    [Fact]
    public void A_monster_joins_with_the_last_ball_of_its_price_and_falls_in_behind_the_hero()
    {
        Boot();
        var monster = Cast([Medium])[0];
        Raise(LevelEvents.Started);

        // One ball short of the price the monster is still waiting, and the upgrade raised next
        // must leave it alone, as it is not in the squad.
        Throw(monster, Settings.MediumMonsterCost - 1);
        Raise(MonsterEvents.Upgrade);
        Assert.Equal((MonsterState.Idle, Medium), (monster.State, monster.Size));

        // Only one ball is missing, so two are surplus; the counter below shows that they do not
        // recruit the monster again.
        Throw(monster, 3);
        StepSeconds(2);
        Assert.Equal([monster], Model.SquadMonsters);
        Assert.Equal(1, Model.MonstersCounter);
        AssertAtPlace(monster, 0, of: 1);
    }

    [Fact]
    public void A_hit_on_the_hero_shrinks_the_squad_kills_the_small_and_closes_the_ranks()
    {
        Boot();
        var monsters = Cast([Small, Large, Medium]);
        Raise(LevelEvents.Started);
        Recruit(monsters);
        StepSeconds(1);

        // The second hit follows immediately and changes nothing. The first kills the Small, turns
        // Large into Medium and Medium into Small; another would have left a single Small.
        Crash(Hero);
        Crash(Hero);
        StepSeconds(2);

        Assert.Equal(MonsterState.DeadOnTrack, monsters[0].State);
        Assert.Equal([Medium, Small], Model.SquadMonsters.Select(monster => monster.Size));
        // The squad's first member is dead, so the second takes place 0 and the third place 1 in a
        // formation of two.
        AssertAtPlace(monsters[1], 0, of: 2);
        AssertAtPlace(monsters[2], 1, of: 2);
    }

    [Fact]
    public void A_downgrade_never_kills_and_a_monsters_own_hit_hurts_only_itself()
    {
        Boot();
        var monsters = Cast([Small, Large, Large]);
        Raise(LevelEvents.Started);
        Recruit(monsters);

        Raise(MonsterEvents.Downgrade);
        Crash(monsters[2].View);

        // The downgrade leaves Small as it is and turns both Large into Medium. The last monster's
        // own collision then takes it alone down to Small.
        Assert.Equal([Small, Medium, Small], Model.SquadMonsters.Select(monster => monster.Size));
        Assert.Equal(HeroState.Impact, Model.HeroState);
    }

    [Fact]
    public void One_death_fails_the_level_once()
    {
        Boot();
        var deaths = Count(GameEvents.HeroDead);
        Raise(LevelEvents.Started);
        StepSeconds(1);

        Crash(Hero);
        StepUntil(() => Model.HeroState == HeroState.Dead);
        // Taken at death, so that the comparison below also shows that the second hit does not
        // move the fallen hero.
        var distance = Model.HeroDistance;
        Crash(Hero);
        StepSeconds(1);

        Assert.Equal((1, HeroState.Dead, distance), (deaths(), Model.HeroState, Model.HeroDistance));
    }

    // A monster's hit in the step in which the hero enters the arena: he is knocked back as the arena takes him in.
    [Fact]
    public void A_knock_back_that_ends_in_the_arena_leaves_the_hero_to_the_battle()
    {
        Boot();
        var monster = Cast([Large])[0];
        Raise(LevelEvents.Started);
        Recruit(monster);
        StepSeconds(1);
        var arrivals = Count(GameEvents.ArenaReached);

        // Everything happens within one run of the world, so the hit comes before any step in
        // which the arrival could be dealt with separately.
        World.Run(() =>
        {
            var road = Context.GetInstance<RoadService>();
            Model.HeroDistance = road.GetDistance(1.0);
            road.Travel(Hero.Rigidbody, Model.HeroDistance, 0, 0);
            monster.View.OnTriggerEnter(Thing(Tags.Obstacle));
        });
        StepSeconds(3);

        // The battle state has to survive the end of the knock-back, and the arrival has to be
        // announced just once.
        Assert.Equal((HeroState.Battle, 1), (Model.HeroState, arrivals()));
    }

    [Fact]
    public void The_hero_falls_with_a_companion_that_runs_into_an_obstacle()
    {
        Boot(savedLevel: 4);
        var deaths = Count(GameEvents.HeroDead);
        Raise(LevelEvents.Started);
        var companion = Model.SquadMonsters[0];

        // Its growth decides whether it dies, after the hero has heard of the hit.
        Crash(companion.View);
        companion.State = MonsterState.DeadOnTrack;
        StepSeconds(0.8f);

        Assert.Equal((HeroState.Dead, 1), (Model.HeroState, deaths()));
    }

    [Fact]
    public void A_downgrader_on_an_empty_growth_bar_leaves_the_companion_alive()
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        var companion = Model.SquadMonsters[0];

        Raise(CollectablesEvents.Received, CollectableType.Downgrader);
        StepSeconds(1);

        // The bar is empty from the start, and a downgrader stops at empty, so unlike a hit it
        // cannot cost the companion its life.
        Assert.Equal((MonsterState.Running, HeroState.Running), (companion.State, Model.HeroState));
    }

    [Theory]
    [InlineData(0, MonsterState.DeadOnTrack), InlineData(1, MonsterState.Running)]
    internal void A_hit_that_just_empties_the_growth_bar_kills_the_companion(int spare, MonsterState state)
    {
        Boot(savedLevel: 4);
        Raise(LevelEvents.Started);
        var companion = Model.SquadMonsters[0];
        var upgraders = Context.GetInstance<List<UpgraderView>>().Count;
        // The damage expressed in whole upgraders, rounded down. With 10 on the road and a share
        // of 0.5 it is 5: five collected are used up by the hit and the companion dies, a sixth
        // keeps it alive.
        var hit = (int)(Context.GetInstance<MonsterGrowthSettings>().ObstacleDamagePercent * upgraders);
        for (var upgrader = 0; upgrader < hit + spare; upgrader++)
            Raise(CollectablesEvents.Received, CollectableType.Upgrader);

        Raise(MonsterEvents.ApplyDamage);
        StepSeconds(1);

        Assert.Equal(state, companion.State);
    }

    [Fact]
    public void A_revive_on_the_road_brings_the_fallen_back_large_and_in_colour_at_every_size()
    {
        Boot();
        var monster = Cast([Small])[0];
        Raise(LevelEvents.Started);
        Recruit(monster);
        // The first hit kills the Small monster but not the hero. With no squad left, the second
        // one below kills him.
        Crash(Hero);
        StepSeconds(1.5f);
        Assert.Equal(1, monster.View.GetPropertyBlock().GetFloat(ShaderProperty.Desaturate));
        Crash(Hero);
        StepUntil(() => Model.HeroState == HeroState.Dead);

        Raise(LevelEvents.Revive);
        // Read before any step: the monster that died Small is Large and running as soon as the
        // revive is raised. The hero's speed is checked only later, once it has had time to
        // recover.
        Assert.Equal((HeroState.Running, MonsterState.Running, Large), (Model.HeroState, monster.State, monster.Size));
        StepSeconds(1.5f);
        Assert.Equal(1, Model.HeroSpeedMultiplier);

        // Two downgrades take the monster from Large through Medium to Small, where the grey of
        // its death must not reappear.
        Raise(MonsterEvents.Downgrade);
        Raise(MonsterEvents.Downgrade);
        Assert.Equal(0, monster.View.GetPropertyBlock().GetFloat(ShaderProperty.Desaturate));
    }

    [Fact]
    public void A_drag_steers_the_hero_as_far_as_the_kerb()
    {
        Boot();
        Raise(LevelEvents.Started);
        var settings = Context.GetInstance<HeroSettings>();

        World.Input.PointerDown(new(540, 600));
        Step(2);
        World.Input.PointerMove(new(432, 900));
        StepSeconds(0.7f);
        // The pointer moved from 540 to 432, which is 108 or a tenth of a width of 1080, hence the
        // factor -0.1. The change in height plays no part in the sideways position.
        Assert.Equal(-0.1f * settings.SwipeSpeedX, Hero.Transform.Position.X, 0.01f);

        World.Input.PointerMove(new(1080, 900));
        StepSeconds(0.7f);
        // This drag asks for more than the road allows, so the hero stops at the limit instead of
        // following the pointer.
        Assert.Equal(settings.MaxMoveOffsetX, Hero.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void Bodies_are_reused_by_species_and_come_back_as_new()
    {
        Boot();
        var first = Cast([Small])[0];
        Raise(LevelEvents.Started);
        Recruit(first);
        Raise(MonsterEvents.Upgrade);
        // Only a few steps follow the upgrade, so the body may be handed back in the middle of its
        // change of size. The scale of one below shows that nothing of it remains.
        Step(3);

        // Cast gives its first monster the same species each time, which is why the body can be
        // reused here.
        var second = Cast([Large])[0];
        StepSeconds(1);

        Assert.Same(first.View, second.View);
        Assert.Equal((MonsterState.Idle, Large, Vector3.One), (second.State, second.Size, second.View.Container.LocalScale));
    }

    [Fact]
    public void At_the_bonus_chest_the_badge_follows_the_charge_from_the_nearest_wall()
    {
        Boot(savedLevel: 5);
        var companion = Cast([Large]);
        Raise(LevelEvents.Started);
        Recruit(companion);
        var badge = Context.GetInstance<MultiplierCounterView>()._multiplierText;
        var multipliers = Context.GetInstance<MultiplierService>();

        Raise(BonusEvents.ChestReached);
        // Checked without a step, so the badge must show the smallest multiplier as soon as the
        // chest is reached. Full power then takes it to the largest target within one step.
        Assert.Equal(multipliers.GetMinMultiplier().ToMultiplierString(), badge.Text);
        Model.Power = 1;
        Step();

        Assert.Equal(multipliers.GetMaxTargetMultiplier().ToMultiplierString(), badge.Text);
    }

    [Fact]
    public void The_first_levels_squad_upgrade_is_free_only_once_and_fights_with_the_health_of_its_size()
    {
        // Without videos the free upgrade is the only one to be had, so the second visit cannot
        // raise the count by another way.
        Phone.Settings.Videos = Device.VideoSupply.Missing;
        Boot();
        var monster = Cast([Small])[0];
        Raise(LevelEvents.Started);
        Recruit(monster);
        var view = Context.GetInstance<MonstersUpgradePopupView>();
        var upgrades = Count(MonsterEvents.Upgrade);
        var offers = new List<bool>();
        for (var visit = 0; visit < 2; visit++)
        {
            World.Run(() => Popups.ShowPopup(PopupType.MonstersUpgrade));
            StepSeconds(1);
            offers.Add(view._freeTag!.ActiveSelf);
            // Tapped on both visits; the count of one shows that the second tap buys nothing. The
            // fight button then closes the popup for the next round.
            Tap(view._upgradeButton);
            Tap(view._buttonFight);
            StepUntil(Popups.IsEmpty);
        }

        Assert.Equal([true, false], offers);
        // Health is compared with the settings for Medium, so an upgrade that changed the size but
        // kept the health of a Small would fail.
        Assert.Equal((1, Medium, Settings.GetHealthPoints(Medium)), (upgrades(), monster.Size, monster.Model.Health));
    }

    [Fact]
    public void A_fully_grown_squad_is_offered_no_upgrade_though_a_video_is_ready()
    {
        Boot(savedLevel: 1);
        var monster = Cast([Large])[0];
        Raise(LevelEvents.Started);
        Recruit(monster);
        var view = Context.GetInstance<MonstersUpgradePopupView>();

        World.Run(() => Popups.ShowPopup(PopupType.MonstersUpgrade));
        StepSeconds(1);

        // Large is as far as a monster grows, so there is nothing to sell and the button stays
        // hidden.
        Assert.False(view._upgradeButtonImage.SceneObject.ActiveSelf);
    }

    // A free upgrade must not look as though it plays a video.
    [Theory]
    [InlineData(0, "plain free"), InlineData(1, "video badge")]
    public void The_squad_upgrade_shows_the_video_icon_only_where_a_video_pays_for_it(int level, string expected)
    {
        Boot(level);
        var view = Context.GetInstance<MonstersUpgradePopupView>();
        World.Run(() => Popups.ShowPopup(PopupType.MonstersUpgrade));
        StepSeconds(1);

        (SceneObject? Mark, string Name)[] marks =
            [(view._videoIcon, "video"), (view._plainIcon, "plain"), (view._videoBadge, "badge"), (view._freeTag, "free")];
        // Joins the names of the visible marks in the order of the array, so one string shows both
        // what is there and what is missing. Reordering the array would change the expected texts.
        Assert.Equal(expected, string.Join(' ', marks.Where(mark => mark.Mark!.ActiveSelf).Select(mark => mark.Name)));
    }

    [Fact]
    public void The_free_squad_upgrade_takes_its_button_away_at_once()
    {
        Boot();
        var view = Context.GetInstance<MonstersUpgradePopupView>();
        var upgrades = 0;
        On(MonsterEvents.Upgrade, () => upgrades++);
        World.Run(() => Context.GetInstance<IPopupsManager>().ShowPopup(PopupType.MonstersUpgrade));
        StepSeconds(1);
        Assert.True(view._upgradeButtonImage.SceneObject.ActiveSelf);

        Tap(view._upgradeButton);
        // Read straight after the tap, with no step between. The second tap then lands on a button
        // that is already hidden and must not buy another upgrade.
        Assert.False(view._upgradeButtonImage.SceneObject.ActiveSelf);
        Tap(view._upgradeButton);
        StepUntil(() => Phone.Page == null);

        Assert.Equal(1, upgrades);
    }

    /// <summary>
    /// Expects a monster at its formation place relative to the hero. The place depends on the size
    /// of the squad as well as the index, and callers let the monsters run into position first.
    /// </summary>
    private void AssertAtPlace(MonsterData monster, int index, int of)
    {
        var place = Settings.GetSquadPosition(index, of).ToVector();
        Near.Equal(Model.HeroPosition + place, monster.View.Transform.Position, 0.05f);
    }
}
