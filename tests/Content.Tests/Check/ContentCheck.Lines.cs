namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    // A hazard that no line of the hero's escapes is a blow that the player cannot avoid, and a pick-up beside every clear
    // line is one that costs a blow. A line starts in the middle and steers sideways no faster than the hero does; the hero
    // is its body, held against each hazard's pose at each step. Downgraders are there to be missed.
    [Fact]
    public void A_clear_line_runs_the_whole_road_and_past_every_pick_up()
    {
        const float lane = 0.05f, pickUpReach = 0.85f;
        var hero = Settings<HeroSettings>();
        var (run, edge) = (hero.RunningSpeedZ, hero.MaxMoveOffsetX);
        var lanes = (int)MathF.Round(2 * edge / lane) + 1;
        var swerve = (int)(hero.RunningSpeedX * Time.FixedStep / lane + 1e-3f);
        var body = new SceneObject("Hero").Add(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f });
        foreach (var level in AllLevels)
        {
            var road = new SplineSamples(level.Spline);
            var steps = (int)(road.Length / run);
            var isHit = Hits(level, road, steps);
            var reached = Sweep(0, 1, x => MathF.Abs(x) < lane / 2);
            var lasting = Sweep(steps - 1, -1, _ => true);
            var isClear = Enumerable.Range(0, lanes).Any(at => reached[0, at] && lasting[0, at]);
            Require(isClear, level.Name, "obstacle", "leaves the hero no line along the road without a blow");
            if (!isClear)
                continue;

            foreach (var thing in level.Objects.Where(thing => thing.Type != LevelObjectType.Downgrader))
            {
                var at = road.Project(thing.Position).Percent * road.Length;
                var isTaken = Enumerable.Range((int)((at - 1) / run), (int)(2 / run))
                    .Where(step => step >= 0 && step < steps)
                    .Any(step => Enumerable.Range(0, lanes).Any(x => reached[step, x] && lasting[step, x]
                        && Vector3.Distance(Where(road, step, x) with { Y = 0 }, thing.Position with { Y = 0 }) < pickUpReach));
                Require(isTaken, level.Name, $"{thing.Type} at {Spot(road, thing.Position)}", "costs a blow to take");
            }

            // Where a line can be at each step: from the start going on, or from the end coming back.
            bool[,] Sweep(int from, int direction, Func<float, bool> starts)
            {
                var open = new bool[steps, lanes];
                for (var x = 0; x < lanes; x++)
                    open[from, x] = !isHit[from, x] && starts(X(x));
                for (var step = from + direction; step >= 0 && step < steps; step += direction)
                {
                    for (var x = 0; x < lanes; x++)
                    {
                        for (var before = Math.Max(0, x - swerve); !isHit[step, x] && before <= Math.Min(lanes - 1, x + swerve);
                            before++)
                            open[step, x] |= open[step - direction, before];
                    }
                }

                return open;
            }
        }

        float X(int x) => -edge + x * lane;

        Vector3 Where(SplineSamples road, int step, int x) => road.At(step * run).PositionWith(new Vector2(X(x), 0));

        bool[,] Hits(LevelData level, SplineSamples road, int steps)
        {
            var obstacles = level.Obstacles.Select(entry => (entry.Type, View: Place(entry))).ToList();
            var along = obstacles.Select(obstacle => road.Project(obstacle.View.Transform.Position).Percent * road.Length)
                .Select(at => (float)at).ToList();
            var parts = obstacles.Select(obstacle =>
                obstacle.View.SceneObject.FindAll<Collider>().Where(part => part.HasTag(Tags.Obstacle)).ToList()).ToList();
            var isHit = new bool[steps, lanes];
            for (var step = 0; step < steps; step++)
            {
                var near = Enumerable.Range(0, obstacles.Count).Where(i => MathF.Abs(along[i] - step * run) < 6).ToList();
                foreach (var i in near)
                {
                    // As the game poses them: by how far ahead of the hero they stand.
                    var cycle = Settings<ObstaclesSettings>().GetObstacleStep(obstacles[i].Type);
                    var ahead = along[i] - step * run;
                    var phase = Maths.Clamp01(MathF.Abs(ahead) % cycle / cycle);
                    obstacles[i].View.UpdatePosition(ahead > 0 ? phase : -phase);
                }

                for (var x = 0; x < lanes && near.Count > 0; x++)
                {
                    body.Transform.SetPose(Where(road, step, x), road.At(step * run).Rotation);
                    isHit[step, x] = near.Any(i => parts[i].Any(body.Overlaps));
                }
            }

            return isHit;
        }
    }
}
