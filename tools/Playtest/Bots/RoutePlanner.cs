namespace Critterfold.Playtest;

/// <summary>Finds a good line along a course by a beam search: a strong squad first, then gems.</summary>
internal sealed class RoutePlanner(GameSession game, Course course)
{
    private const int KeptPerLane = 8;
    private const int MostLanesPerRow = 2;

    /// <summary>
    /// A careful player is clear of a hazard for this many rows up to it, its own row included, and for two rows after.
    /// </summary>
    private const int CautionRows = 5;

    private const float Recruit = 900;
    private const float Growth = 400;
    private const float Hit = -2500;
    private const float CloseShave = -12;
    private const float Swerve = 0.4f;
    private const float SwervePerRow = 0.002f;
    private const float LateSwerve = 15;
    private const float Gem = 10;

    /// <summary>More than a gem, so that it takes spare items rather than just enough.</summary>
    private const float Ammunition = 14;

    private readonly GameModel _model = game.Model;
    private readonly ThrowingSettings _throwing = game.Get<ThrowingSettings>();
    private readonly float _rowSeconds = Course.RowLength / game.Get<HeroSettings>().RunningSpeedZ * Time.Frame;

    /// <summary>The offset to hold in each row, from where the hero is now.</summary>
    public float[] Plan()
    {
        var firstRow = Math.Clamp((int)(_model.HeroDistance / Course.RowLength), 0, course.Rows - 1);
        List<Run> runs = [Start()];
        for (var row = firstRow; row < course.Rows; row++)
            runs = Best(runs.SelectMany(run => Continuations(run, row)));

        var line = new float[course.Rows];
        var step = runs.MaxBy(run => run.Score);
        for (var row = course.Rows - 1; row >= 0; row--, step = step.Before ?? step)
            line[row] = course.OffsetOf(step!.Lane);
        return line;
    }

    private static List<Run> Best(IEnumerable<Run> runs) =>
    [
        .. runs.OrderByDescending(run => run.Promise)
            .DistinctBy(run => (run.Lane, run.Balls, run.Energy, run.Keys, run.Squad, run.Sizes, run.Thrown))
            .GroupBy(run => run.Lane)
            .SelectMany(lane => lane.Take(KeptPerLane)),
    ];

    private Run Start() => new()
    {
        Lane = course.LaneAt(_model.HeroOffsetX),
        Balls = _model.BallsCounter,
        Energy = _model.EnergyCounter,
        Keys = _model.KeysCounter,
        Squad = _model.IsCompanionMode ? 1 : _model.SquadMonsters.Count,
        Sizes = _model.SquadMonsters.Sum(monster => (int)monster.Size),
    };

    private IEnumerable<Run> Continuations(Run before, int row)
    {
        var lastLane = Math.Min(course.Lanes - 1, before.Lane + MostLanesPerRow);
        for (var lane = Math.Max(0, before.Lane - MostLanesPerRow); lane <= lastLane; lane++)
        {
            // Swerving costs a little more the later it is done, so the line moves over in good time.
            var run = before with { Before = before, Lane = lane };
            run.Score -= Math.Abs(lane - before.Lane) * (course.IsApproach(row) ? LateSwerve : Swerve + row * SwervePerRow);
            Meet(run, course[row, lane]);
            for (var near = Math.Max(0, row - 2); near < Math.Min(course.Rows, row + CautionRows); near++)
                run.Score += course[near, lane].Hurts(run.Squad) ? near == row ? Hit : CloseShave : 0;
            yield return run;
        }
    }

    private void Meet(Run run, in Course.Cell cell)
    {
        foreach (var pickUp in cell.PickUps ?? [])
        {
            run.Balls += pickUp is BallView ? 1 : 0;
            run.Energy += pickUp is EnergyView ? 1 : 0;
            run.Keys += pickUp is KeyView ? 1 : 0;
            run.Score += pickUp switch
            {
                GemView => Gem,
                UpgraderView => Growth / 4,
                DowngraderView => -Growth / 4,
                _ => Ammunition,
            };
        }

        if (cell.Target is { } gate && gate.IsNotCharged())
            Throw(run, gate);

        if (cell.Field is not { } field || (field.Type == EvoGateType.Chargeable && run.Opened != field && field.IsNotCharged()))
            return;

        var change = field.Type == EvoGateType.Downgrade ? -run.Squad : Math.Min(run.Squad, 2 * run.Squad - run.Sizes);
        run.Sizes = Math.Max(0, run.Sizes + change);
        run.Score += change * Growth;
    }

    private void Throw(Run run, ChargeableGate gate)
    {
        if (run.Gate != gate)
            (run.Gate, run.Thrown, run.Pause) = (gate, 0, 0);

        ref var items = ref gate is MonsterGateView ? ref run.Balls : ref gate is EvoGateView ? ref run.Energy : ref run.Keys;
        for (run.Pause -= _rowSeconds; run.Pause < 0 && items > 0 && run.Thrown < gate.Capacity;)
        {
            items--;
            run.Pause += _throwing.GetDelay(gate.Capacity) + Time.Frame;
            if (++run.Thrown == gate.Capacity)
                Fill(run, gate);
        }

        run.Pause = Math.Max(0, run.Pause);
    }

    private void Fill(Run run, ChargeableGate gate)
    {
        run.Opened = gate;

        // A charged gate pays only when it is passed; without something now, the search would drop the run that threw at it.
        run.Score += gate switch { ChestGateView chest => chest.Rewards * Gem, EvoGateView => Growth, _ => 0 };
        if (gate is not MonsterGateView monster || _model.IsCompanionMode || run.Squad == _model.MaxSquadSize)
            return;

        run.Squad++;
        run.Sizes += (int)monster.MonsterSize;
        run.Score += Recruit + (int)monster.MonsterSize * Growth;
    }

    /// <summary>One way of having come this far.</summary>
    private sealed record Run
    {
        public Run? Before;
        public int Lane;
        public int Balls;
        public int Energy;
        public int Keys;
        public int Squad;

        /// <summary>The sum of the squad's sizes, a small monster counting 0.</summary>
        public int Sizes;

        public ChargeableGate? Gate;
        public ChargeableGate? Opened;
        public int Thrown;
        public float Pause;
        public float Score;

        /// <summary>The score with what is carried or half spent, which has yet to pay.</summary>
        public float Promise => Score + (Balls + Energy + Keys + (Opened == Gate ? 0 : Thrown)) * 40;
    }
}
