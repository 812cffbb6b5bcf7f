/*
 * Lays small roads with a few things at known distances, lets the bot drive them by touch, and
 * compares the hero, the squad and the counters with what those distances imply. A test calls Lay
 * first, which launches the game and sets the bot to the middle of the road, and may then give the
 * bot another route. RunTo moves the run on to a point between two things, so that the effect of
 * the one just passed can be read alone.
 */
using Critterfold.Content;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>The run along the road, by touches, on small levels made for the purpose.</summary>
public sealed class RoadTests : PlaythroughTest
{
    /// <summary>
    /// Has no comma at its end, so what a test appends must begin with one.
    /// </summary>
    private const string Recruit =
        """{ "at": 8, "pickups": "ball", "count": 5 }, { "at": 34, "monsterGate": "first", "color": "blue" }""";

    private MonsterSize[] Squad => [.. Model.SquadMonsters.Select(monster => monster.Size)];

    [Fact]
    public void A_drag_steers_the_hero_smoothly_through_a_bend_to_the_arena()
    {
        Lay("", road: """{ "straight": 20 }, { "left": 90, "radius": 20 }, { "straight": 20 }""");
        // The bend is about 31 long (a quarter circle of radius 20) and runs from 20 to 51, so the
        // change of side at 35 falls inside it.
        Bot.Driver.Route = distance => distance < 35 ? 2 : -2;
        var path = new List<Vector3>();
        Game.Stepped += () => path.Add(Model.HeroPosition);

        RunTo(33);
        Assert.Equal(2, Game.Get<RoadService>().GetProjectionData(Model.HeroPosition).Offset, 0.15);
        RunTo(60);
        // The road leaves the bend along Z = 40 towards negative X. Right is then positive Z, so
        // an offset of -2 puts the hero at 38, facing 270 degrees.
        Assert.Equal(38, Model.HeroPosition.Z, 0.15);
        Assert.Equal(270, Model.HeroRotation.EulerAngles.Y, 0.5);

        Bot.PlayUntil(() => Model.HeroState == HeroState.Battle);
        // The bend ends at X = -20 and the last straight adds 20 more, so the road ends at -40 and
        // the arena's centre lies beyond that.
        var centre = new Vector3(-40 - ArenaModel.NormalCentre, 0, 40);
        Assert.InRange(Vector3.Distance(Model.HeroPosition, centre), 0, ArenaModel.NormalRadius);
        // No step longer than 0.5 means no jump, neither in the bend nor on the way into the
        // arena.
        Assert.All(path.Zip(path.Skip(1), Vector3.Distance), step => Assert.InRange(step, 0, 0.5));
    }

    [Fact]
    public void Balls_recruit_a_monster_which_gates_then_grow_and_shrink()
    {
        // The four energies fill the chargeable gate's capacity of 4, so the squad goes from small
        // to medium, to large and back to medium.
        Lay(Recruit + """
            , { "at": 50, "evoGate": "upgrade" }, { "at": 56, "pickups": "energy", "count": 4 },
            { "at": 80, "evoGate": "chargeable", "capacity": 4 }, { "at": 95, "evoGate": "downgrade" }
            """);

        RunTo(45);
        Assert.Equal([MonsterSize.Small], Squad);
        Assert.Equal(5 - Game.Get<MonstersSettings>().GetCost(MonsterSize.Small), Model.BallsCounter);
        RunTo(55);
        Assert.Equal([MonsterSize.Medium], Squad);
        RunTo(85);
        Assert.Equal([MonsterSize.Large], Squad);
        RunTo(100);
        Assert.Equal([MonsterSize.Medium], Squad);
    }

    [Theory]
    [InlineData(2, 30), InlineData(1, 0)]
    public void A_chest_gate_pays_only_for_all_its_keys(int keys, int gems)
    {
        Lay($$"""{ "at": 10, "pickups": "key", "count": {{keys}} }, { "at": 34, "chestGate": 30, "capacity": 2 }""");
        RunTo(70);
        // The keys end at 0 in both cases: the gate takes a single key too, though it pays nothing
        // for it.
        Assert.Equal((0, gems), (Model.KeysCounter, Model.GemsCounter));
    }

    [Fact]
    public void An_obstacle_knocks_back_shrinks_kills_the_monster_and_at_last_the_hero()
    {
        Lay(Recruit + """, { "at": 50, "evoGate": "upgrade" }, { "at": 70, "obstacle": "column" }""");
        RunTo(60);

        // The upgraded monster is medium, so the first hit makes it small, the second removes it
        // and the third kills the hero.
        MonsterSize[][] squadAfterEachHit = [[MonsterSize.Small], []];
        foreach (var expected in squadAfterEachHit)
        {
            Bot.PlayUntil(() => Model.HeroState == HeroState.Impact);
            var hitAt = Model.HeroDistance;
            Bot.PlayUntil(() => Model.HeroState == HeroState.Running);
            // Thrown back by more than 1, the hero runs at the same column again, as the bot keeps
            // to the middle.
            Assert.True(Model.HeroDistance < hitAt - 1);
            Assert.Equal(expected, Squad);
        }

        Bot.PlayUntil(() => Model.HeroState == HeroState.Dead, withinSeconds: 5);
        Assert.Equal(LevelState.FailedOnTrack, Model.LevelState);
    }

    [Fact]
    public void A_movable_gate_slides_where_the_bots_course_expects_it()
    {
        Lay("""{ "at": 60, "evoGate": "upgrade", "movable": true }""");
        var gate = Game.Get<LevelView>().SceneObject.FindAll<EvoGateView>().Single();
        var course = new Course(Game);
        var slides = new List<(float Real, float Expected)>();
        Game.Stepped += () => slides.Add((gate._gateTransform.LocalPosition.X, course.SlidingOffset(gate, Model.HeroDistance)));

        RunTo(58);
        Assert.All(slides, slide => Assert.Equal(slide.Expected, slide.Real, 0.001));
        // A gate that stood still could match its forecast at each step, so the width of the slide
        // is checked as well.
        Assert.InRange(slides.Max(slide => slide.Real) - slides.Min(slide => slide.Real), 2.5f, 3);
    }

    /// <summary>Puts the level in place of the first, with the bot holding the middle of the road.</summary>
    private void Lay(string things, string road = """{ "straight": 120 }""")
    {
        LaunchAt(level: 0);
        UseLevel(things, road);
        // Set after the launch, because each launch makes a new bot.
        Bot.Driver.Route = _ => 0;
    }

    private void RunTo(float distance) => Bot.PlayUntil(() => Model.HeroDistance >= distance);
}
