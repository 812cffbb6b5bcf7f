/*
 * Checks how MonstersService picks enemies, gate species, companions, bosses and offers, and what
 * it saves, without booting the game. Start builds a service with a new state model and loads it
 * from Prefs, so a second Start within a test plays the part of the next run, and text written
 * under Key beforehand is the save it finds. Picks also change counters and turns, so the order of
 * calls decides the expected lists. The first three species of the queue, Cat, Dog and Bat, are
 * owned from the beginning.
 */
using static Game.Constants.MonsterSize;
using static Game.Constants.MonsterType;

namespace Critterfold.Game.Tests;

public sealed class RosterTests : WorldTest
{
    private const string Key = MonstersStateModel.MonstersStateKey;

    [Fact]
    public void Ownership_and_unlock_progress_outlive_the_run_but_recency_does_not()
    {
        var before = Start();
        before.PurchaseMonster(Mole);
        // Picking is not a mere query: it counts an appearance for the species chosen, which is
        // what the last assertion reads back after the reload.
        before.GetBadMonsters(7);
        before.GetGoodMonsters([MonsterIndex.First], 7, []);
        before.UpdateMonsterProgress(Snake);

        var after = Start();

        Assert.True(after.IsMonsterOwned(Mole));
        // Snake gains 0.25 per update. The first run took it from 0 to 0.25, so the range returned
        // here starts at the saved value.
        Assert.Equal(new FloatRange(0.25f, 0.5f), after.UpdateMonsterProgress(Snake));
        Assert.Equal((1, 1, 0), (after.GetGoodCounter(Cat), after.GetBadCounter(Dog), after.GetLastTeamLevel(Cat)));
    }

    [Fact]
    public void The_saved_form_is_stable()
    {
        var model = new MonstersStateModel();
        model.Initialize([Dog], freeAmount: 1);
        model.ProgressData[0].UnlockProgress = 0.5f;
        model.SaveState();

        // Compares the exact text, which pins the field names, their order and the numbers behind
        // the enums. Renaming a field or renumbering a species would stop the saves already on a
        // device from matching.
        Assert.Equal(
            """{"_progressData":[{"_type":8,"State":2,"GoodCounter":0,"BadCounter":0,"BonusCounter":0,"LastTeamLevel":0,"""
            + """ "LastBossTeamLevel":0,"BossCounter":0,"UnlockProgress":0.5}]}""".TrimStart(),
            Prefs.GetString(Key));
    }

    /// <summary>
    /// The first row breaks the document or its list; the other two break single entries with a
    /// null, an unknown species, names in place of numbers and an unknown state. Mole stored by
    /// name does not count as owned.
    /// </summary>
    [Theory]
    [InlineData("not json"), InlineData("{}"), InlineData("""{"_progressData":7}"""), InlineData("""{"_progressData":null}""")]
    [InlineData("""{"_progressData":[null,{"_type":99,"State":2},{"_type":"Mole","State":2}]}""")]
    [InlineData("""{"_progressData":[{"_type":6,"State":"Owned"},{"_type":8},{"_type":1,"State":77}]}""")]
    public void A_damaged_save_leaves_a_roster_that_can_cast_a_level(string text)
    {
        Prefs.SetString(Key, text);

        var roster = Start();

        Assert.Equal([Cat, Dog, Bat], roster.GetUnlockQueue().Where(roster.IsMonsterOwned));
        Assert.Equal([Mole, Dog, Unknown], roster.GetBadMonsters(0).GetTypes());
    }

    [Theory]
    [InlineData(-3, 0), InlineData(0.5f, 0.5f), InlineData(1e30f, 1)]
    public void A_saved_unlock_progress_comes_back_within_its_bar(float saved, float restored)
    {
        Prefs.SetString(Key, $$"""{"_progressData":[{"_type":{{(int)Snake}},"State":0,"UnlockProgress":{{saved}}}]}""");

        // The range's lower end is the progress before this update, which is the restored value
        // after clamping to 0 and 1.
        Assert.Equal(restored, Start().UpdateMonsterProgress(Snake).Min);
    }

    [Theory]
    [InlineData(int.MaxValue, 1_000_000_000), InlineData(-7, 0), InlineData(4, 4)]
    public void Saved_counters_come_back_within_what_play_can_reach(int saved, int restored)
    {
        Prefs.SetString(Key, $$"""{"_progressData":[{"_type":{{(int)Dog}},"GoodCounter":{{saved}},"BadCounter":{{saved}}}]}""");

        var roster = Start();

        // With Dog listed as an enemy the gate goes to Cat, so this pick leaves the restored Dog
        // counters as they were loaded.
        Assert.Equal([Cat], roster.GetGoodMonsters([MonsterIndex.First], 10, [Dog]));
        Assert.Equal((restored, restored), (roster.GetGoodCounter(Dog), roster.GetBadCounter(Dog)));
    }

    [Theory]
    [InlineData(1, Medium), InlineData(2, Small), InlineData(7, Medium), InlineData(9, Large), InlineData(8, null)]
    [InlineData(6, null)]
    internal void The_next_species_shows_itself_among_the_enemies_and_never_grows(int level, MonsterSize? size)
    {
        // Strength 9 is three Large enemies at 3 points each, so anything smaller in the team is
        // Mole, the first species in the queue not yet owned. A null size means that Mole stays
        // away at that level.
        var team = Start(strength: 9).GetBadMonsters(level);

        foreach (var (type, actual) in team.GetTypes().Zip(team.GetSizes()))
            Assert.Equal(type == Mole ? size : Large, actual);
        Assert.Equal(size != null, team.Contains(Mole));
    }

    /// <summary>
    /// Small counts 1, Medium 2 and Large 3, so the team of three has 3 points at its weakest and 8
    /// one short of all Large.
    /// </summary>
    [Theory]
    [InlineData(3), InlineData(5), InlineData(8)]
    public void Enemies_grow_to_the_levels_strength(int strength) =>
        Assert.Equal(strength, Start(strength).GetBadMonsters(8).GetSizes().Sum(size => (int)size + 1));

    [Fact]
    public void Gates_prefer_species_that_are_neither_enemies_nor_recent()
    {
        var roster = Start();
        Assert.Equal([Cat, Cat], roster.GetGoodMonsters([MonsterIndex.First, MonsterIndex.First], 10, []));
        // Two gates with the same index share one species and count it once. The new service sees
        // the count too, so it was saved at once.
        Assert.Equal((1, 1), (roster.GetGoodCounter(Cat), Start().GetGoodCounter(Cat)));

        var next = roster.GetGoodMonsters([MonsterIndex.First, MonsterIndex.Second, MonsterIndex.Third], 11, [Dog]);
        // Bat is unused, Cat appeared a level ago and Dog is among the enemies, which puts it
        // last.
        Assert.Equal([Bat, Cat, Dog], next);
    }

    [Fact]
    public void A_gate_species_of_the_last_two_levels_waits_behind_ones_used_more_but_longer_ago()
    {
        var roster = Start();
        Assert.Equal([Cat], roster.GetGoodMonsters([MonsterIndex.First], 9, [Dog, Bat]));
        Use(Dog, times: 3, lastAt: 8);
        Use(Bat, times: 5, lastAt: 0);

        // The last levels are 0 for Bat, 8 for Dog and 9 for Cat, while the uses are 5, 3 and 1.
        // Sorting by uses would give exactly the reverse.
        Assert.Equal(
            [Bat, Dog, Cat], roster.GetGoodMonsters([MonsterIndex.First, MonsterIndex.Second, MonsterIndex.Third], 11, []));

        void Use(MonsterType type, int times, int lastAt)
        {
            for (var i = 0; i < times; i++)
                roster.IncreaseGoodCounter(type);
            roster.SetLastTeamLevel(type, lastAt);
        }
    }

    [Fact]
    public void Enemies_rest_for_three_levels_and_then_come_by_fewest_appearances()
    {
        var roster = Start();
        roster.UnlockMonster(Mole);
        roster.UnlockMonster(Snake);
        for (var i = 0; i < 3; i++)
            roster.IncreaseBadCounter(Mole);

        // Cat, Dog, Bat and Snake all stand at no appearances, and the queue order breaks the tie.
        Assert.Equal([Cat, Dog, Bat], roster.GetBadMonsters(20).GetTypes());
        // The three from level 20 are resting, which leaves Snake with 0 and Mole with 3. Cat
        // fills the last place although it has not rested.
        Assert.Equal([Snake, Mole, Cat], roster.GetBadMonsters(22).GetTypes());
        // All have rested by now. Dog, Bat and Snake have one appearance each, against two for Cat
        // and four for Mole.
        Assert.Equal([Dog, Bat, Snake], roster.GetBadMonsters(26).GetTypes());
    }

    /// <summary>
    /// The steps stand at 0 and 5. Level 5 meets the second exactly, and 6 lies beyond both and
    /// keeps the last.
    /// </summary>
    [Theory]
    [InlineData(0, 3), InlineData(5, 8), InlineData(6, 8)]
    public void The_enemies_strength_comes_from_the_first_step_that_reaches_the_level(int level, int strength) =>
        Assert.Equal(new IntRange(strength, strength), Start(strength: 8).GetBossTeamLevelRange(level));

    [Fact]
    public void Companions_and_bosses_take_turns_and_offers_run_out()
    {
        var roster = Start();
        // Snake heads the companions' queue but is not owned, so Dog and Cat alternate. Each call
        // passes the turn on.
        Assert.Equal([Dog, Cat, Dog], [roster.GetCompanionMonster(), roster.GetCompanionMonster(), roster.GetCompanionMonster()]);

        roster.UnlockMonster(Mole);
        Assert.Equal((Snake, Snake), (roster.GetMonsterForOffer(), roster.GetBossMonster()));

        roster.PurchaseMonster(Snake);
        Assert.Equal((Mole, Cat, Dog), (roster.GetMonsterForOffer(), roster.GetBossMonster(), roster.GetBossMonster()));

        roster.PurchaseMonster(Mole);
        Assert.Equal(Unknown, roster.GetMonsterForOffer());
    }

    /// <summary>
    /// The strength applies from level 1 upwards; level 0 has a step of its own, fixed at 3.
    /// </summary>
    private static MonstersService Start(int strength = 3)
    {
        var settings = new MonstersServiceSettings
        {
            FreeAmount = 3,
            UnlockQueue = [Cat, Dog, Bat, Mole, Snake],
            CompanionsQueue = [Snake, Dog, Cat],
            UnlockSteps = [new(Cat, 0.5f), new(Snake, 0.25f)],
            BossTeamDifficulty = [new(0, new(3, 3)), new(5, new(strength, strength))],
            SpritesData = [],
        };
        var roster = new MonstersService(settings, new MonstersStateModel());
        roster.LoadMonstersState();
        return roster;
    }
}
