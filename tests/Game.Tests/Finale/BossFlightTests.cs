/*
 * Plays the finale from the final kick on: the boss's flight through the walls, and the chest with
 * its rockets. The boss tests call Listen once to record events as words in _heard, then
 * RaiseWallsFacing to lay a straight road and raise the walls, then Kick to launch the boss.
 * RaiseWallsFacing empties the list, so it has to come before the kick. The restart and load tests
 * interrupt a running sequence and wait long enough for leftovers to show.
 */
namespace Critterfold.Game.Tests;

public sealed class BossFlightTests : RunningGameTest
{
    private readonly List<string> _heard = [];

    private List<WallView> Walls => Context.GetInstance<WallsView>().SceneObject.FindAll<WallView>(includeInactive: true);

    [Theory]
    [InlineData(0), InlineData(90), InlineData(180), InlineData(270)]
    public void The_boss_falls_at_the_targets_wall_for_every_target(float heading)
    {
        Boot();
        Listen();
        // At power level 9 a full charge aims at 3.8, the multiplier of the tenth wall, so target
        // / 9 picks the ten walls in turn.
        Model.PowerLevel = 9;
        for (var target = 0; target < 10; target++)
        {
            RaiseWallsFacing(heading);
            Assert.All(Walls.SelectMany(wall => wall._bricks), brick =>
            {
                Assert.InRange(brick.Position.Y - Model.ArenaPosition.Y, 0, 4);
                Near.Equal(Model.ArenaRotation * Vector3.UnitZ, brick.Transform.Forward);
            });

            Kick(power: target / 9f);
            StepUntil(() => _heard.Contains("beaten"));

            // Walls count from 2.0 in steps of 0.2, and the boss breaks those up to the target:
            // target 3 gives X2.0, X2.2, X2.4 and X2.6. The last target expects no "stopped"
            // entry.
            var broken = Enumerable.Range(0, target + 1).Select(wall => (2 + wall * 0.2f).ToMultiplierString());
            string[] expected = target < 9 ? [.. broken, "falling", "stopped", "beaten"] : [.. broken, "falling", "beaten"];
            Assert.Equal(expected, _heard.Distinct());
            var chest = Context.GetInstance<BossView>().ChestBody.Position;
            // Measured in the wall's own frame, so one range serves all four headings; zero or
            // more means at or beyond the wall.
            Assert.InRange(Walls[target].Transform.InverseTransformPoint(chest).Z, 0, 18);
            Assert.InRange(chest.Y - Model.ArenaPosition.Y, 0, 4);
        }
    }

    [Fact]
    public void Each_rocket_over_the_opened_chest_whistles_and_bangs_once()
    {
        Boot(savedLevel: 5);
        var (rockets, settings) = (Context.GetInstance<ChestView>().Fireworks.Length, Context.GetInstance<ChestSettings>());
        var (shots, bangs) = (0, 0);
        On(GameEvents.FireworksShot, () => shots++);
        On(GameEvents.FireworksExplosion, () => bangs++);

        Raise(GameEvents.FinalKick);
        // Long enough for the last rocket to start and burst, with half a second to spare.
        StepSeconds(settings.FireworksDelay + settings.FireworksInterval * rockets + settings.FireworksLifetime + 0.5f);

        Assert.Equal((rockets, rockets), (shots, bangs));
    }

    [Fact]
    public void A_restart_shuts_the_opened_chest_and_fires_no_more_rockets()
    {
        Boot(savedLevel: 5);
        var (chest, settings) = (Context.GetInstance<ChestView>(), Context.GetInstance<ChestSettings>());
        var lid = chest._openAnimation.GetSceneObject.Transform;
        var shut = lid.LocalRotation;
        var shots = 0;
        On(GameEvents.FireworksShot, () => shots++);
        Raise(GameEvents.FinalKick);
        StepSeconds(settings.FireworksDelay + 0.1f);
        Assert.NotEqual(shut, lid.LocalRotation);

        Raise(LevelEvents.Restart);
        // Counted after the restart, so a rocket started later would raise shots above it.
        var fired = shots;
        StepSeconds(settings.FireworksInterval * chest.Fireworks.Length + 1);

        Assert.Equal((shut, fired), (lid.LocalRotation, shots));
    }

    [Fact]
    public void A_restart_during_the_fall_puts_the_boss_back_and_wins_nothing()
    {
        Boot();
        Listen();
        RaiseWallsFacing(0);
        var home = Model.BossPosition;
        Kick(power: 0);
        StepUntil(() => _heard.Contains("falling"));

        Raise(LevelEvents.Restart);
        StepSeconds(4);

        Assert.DoesNotContain("beaten", _heard);
        Near.Equal(home, Model.BossPosition);
        Assert.DoesNotContain(Walls, wall => wall.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_level_of_another_kind_loaded_during_the_fall_is_not_won_by_it()
    {
        Boot();
        Listen();
        RaiseWallsFacing(0);
        Kick(power: 0);
        StepUntil(() => _heard.Contains("falling"));

        Model.SetDebugLevel(4);
        Raise(LevelEvents.Load);
        // Four seconds give the interrupted fall time to report a win, if it were still running.
        StepSeconds(4);

        Assert.DoesNotContain("beaten", _heard);
    }

    private void Listen()
    {
        On(GameEvents.MultiplierReached, multiplier => _heard.Add(multiplier.ToMultiplierString()));
        On(GameEvents.BossFalling, () => _heard.Add("falling"));
        On(GameEvents.WallCollided, () => _heard.Add("stopped"));
        On(GameEvents.BossBeaten, () => _heard.Add("beaten"));
    }

    private void RaiseWallsFacing(float heading)
    {
        var road = Context.GetInstance<LevelView>();
        // The level view and the road service both get the new spline before the level events are
        // raised, so the arena follows this heading.
        road.SetSpline([new(Vector3.Zero), new(Quaternion.Euler(0, heading, 0) * new Vector3(0, 0, 200))]);
        Context.GetInstance<RoadService>().SetSpline(road.Spline);
        Raise(LevelEvents.Restart);
        Raise(LevelEvents.Loaded);
        Raise(BattleEvents.Win);
        // The walls need time to rise, and what was heard during the set-up must not count towards
        // the flight.
        StepSeconds(1.5f);
        _heard.Clear();
    }

    private void Kick(float power)
    {
        // Two monsters fill both squad places, so the power is not reduced for missing members.
        Model.MaxSquadSize = 2;
        Model.SquadMonsters.AddRange(Model.GoodMonsters.Take(2));
        Model.Power = power;
        Raise(GameEvents.FinalKick);
    }
}
