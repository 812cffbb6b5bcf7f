/*
 * Drives the hero past monster, evolution and chest gates and checks what each one takes, shows
 * and pays. A test places a gate, sets it up, raises Loaded, fills a counter on the model and then
 * moves the hero with StandAt or RunTo, which step the world. Results are read from the model,
 * from the gate's own labels and transforms, and from Heard, the log of track events. Counters go
 * down because the base class's listener spends one unit per Thrown event, so the checks on what
 * is left depend on it.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class GateTests : TrackTest
{
    private const float GateAt = 20;

    /// <summary>
    /// The expected throws are the smaller of capacity and held: 3 and 5 give 3, while 10 and 5
    /// give 5 and leave the gate unfilled. The last row moves the hero from x = 1.5 to 1.75, where
    /// nothing is thrown, so the edge of the gate's reach lies between the two.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0, 3), InlineData(10, 5, 0, 5), InlineData(20, 20, 0, 20), InlineData(3, 0, 0, 0)]
    [InlineData(3, 5, 1.5f, 3), InlineData(3, 5, 1.75f, 0)]
    public void The_monster_is_hit_by_as_many_balls_as_are_needed_and_held(int capacity, int held, float x, int thrown)
    {
        var gate = Place(Gates.Monster, GateAt);
        gate.SetChargeCapacity(capacity);
        // The figure stands where the gate is, and its counter tells balls that landed from balls
        // that were merely spent.
        var monster = Figure(Tags.Monster, 0, GateAt).Add(new BallCounter());
        var (shown, charges) = (new List<string>(), 0);
        // The label is read inside the event, so its text must already be up to date when
        // CounterChanged is raised. Capacity 10 with 5 landed gives 9, 8, 7, 6, 5.
        gate.CounterChanged.AddListener(() => shown.Add(gate._counterText.Text));
        gate.Charged.AddListener(() => charges++);
        Raise(LevelEvents.Loaded);

        Model.BallsCounter = held;
        // RunTo keeps the current x, so this one call sets the lane for the whole run.
        StandAt(0, x);
        RunTo(GateAt + 5);

        Assert.Equal((held - thrown, thrown, thrown == capacity ? 1 : 0), (Model.BallsCounter, monster.Hits, charges));
        Assert.Equal(Enumerable.Range(1, thrown).Select(landed => $"{capacity - landed}"), shown);
        Assert.Equal((float)thrown / capacity, gate._chargeMeter.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(0), InlineData(2), InlineData(30)]
    public void A_gate_is_filled_as_fast_after_days_of_play(int days)
    {
        // The time is skipped before the gate exists, so the gate does its filling at a late clock
        // value. With 20 balls for a capacity of 20, a single missed throw would leave a ball over
        // and the gate uncharged.
        SkipScaledDays(days);
        var gate = Place(Gates.Monster, GateAt);
        gate.SetChargeCapacity(20);
        var charges = 0;
        gate.Charged.AddListener(() => charges++);
        Raise(LevelEvents.Loaded);

        Model.BallsCounter = 20;
        RunTo(GateAt + 5);

        Assert.Equal((0, 1), (Model.BallsCounter, charges));
    }

    // At 60 frames a second a gate of 10 takes a throw every third step: 8 in 0.4 s.
    [Theory]
    [InlineData(1 / 120f, 48), InlineData(1 / 60f, 24), InlineData(1 / 30f, 12), InlineData(1 / 15f, 6), InlineData(2f, 4)]
    public void A_gate_takes_as_many_throws_in_a_stay_whatever_the_frame_rate(float frameSeconds, int frames)
    {
        Place(Gates.Monster, GateAt).SetChargeCapacity(10);
        Raise(LevelEvents.Loaded);
        Model.BallsCounter = 20;
        StandAt(GateAt - 5);
        // Read after StandAt, whose own step may already have thrown. Each row then covers the
        // same 0.4 s, for example 48 / 120 or 6 / 15.
        var before = Model.BallsCounter;

        // A frame of 2 s is cut to a tenth of one, so four of them make 0.4 s as well.
        for (var frame = 0; frame < frames; frame++)
            World.Step(frameSeconds);

        Assert.Equal(8, before - Model.BallsCounter);
    }

    /// <summary>
    /// Upgrade and Downgrade act whatever the energy, while a Chargeable gate of capacity 4 needs
    /// all four units: with 3 it stays silent. When it does act, its charged event comes before the
    /// upgrade.
    /// </summary>
    [Theory]
    [InlineData(nameof(EvoGateType.Upgrade), 0, "Upgrade"), InlineData(nameof(EvoGateType.Downgrade), 9, "Downgrade")]
    [InlineData(nameof(EvoGateType.Chargeable), 4, "EvoGateCharged Upgrade"), InlineData(nameof(EvoGateType.Chargeable), 3, "")]
    public void An_evolution_gate_acts_once_it_is_open_and_again_after_a_restart(string type, int energy, string events)
    {
        var gate = Place(Gates.Evolution, GateAt);
        gate.SetType(Enum.Parse<EvoGateType>(type));
        gate.SetChargeCapacity(4);
        Raise(LevelEvents.Loaded);

        // The second attempt shows that a restart makes the gate ready again. Energy is set anew
        // each time because the first run may have spent it.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Model.EnergyCounter = energy;
            RunTo(GateAt + 5);
            Assert.Equal(events, string.Join(' ', Heard));

            // The hero goes back to the start before Restart is raised, and the log is cleared
            // last, so that nothing heard on the way back counts in the next attempt.
            StandAt(0);
            Raise(LevelEvents.Restart);
            Heard.Clear();
        }
    }

    [Theory]
    [InlineData(0), InlineData(7)]
    public void An_open_gates_arrow_bobs_on_every_frame_however_long_the_level_has_stood(int days)
    {
        var gate = Place(Gates.Evolution, GateAt);
        gate.SetType(EvoGateType.Upgrade);
        Raise(LevelEvents.Loaded);
        // Set after Loaded, straight on the gate. Seven days are 604,800 s, where neighbouring
        // single-precision values lie 1/16 s apart, so a frame of 1/60 s added there would be
        // rounded away and the arrow would stand still.
        gate.Timer = days * 86_400;
        var heights = new List<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            Step();
            heights.Add(gate._arrowTransform.LocalPosition.Y);
        }

        // Zipping the list with itself shifted by one pairs each height with the next: ten frames
        // give nine pairs, and one equal pair fails the test.
        Assert.DoesNotContain(heights.Zip(heights.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// The gate is placed at x = 0, yet a hero at -2 triggers it and one at 1 does not, so the
    /// trigger must have moved with the gate by the time the hero arrives. No type is set, and the
    /// default one upgrades.
    /// </summary>
    [Theory]
    [InlineData(-2, "Upgrade"), InlineData(1, "")]
    public void A_movable_gate_takes_its_field_along(float x, string events)
    {
        Place(Gates.Evolution, GateAt).SetMovable(true);
        Raise(LevelEvents.Loaded);
        StandAt(0, x);
        RunTo(GateAt + 5);

        Assert.Equal(events, string.Join(' ', Heard));
    }

    // A knock-back as the gems are about to fly decides nothing by itself: what counts is how it ends.
    [Theory]
    [InlineData(12, "Running", "Claim 10 Gem"), InlineData(13, "Running", "Claim 15 Gem"), InlineData(40, "Dead", null)]
    [InlineData(20, "Impact Running", "Claim 20 Gem"), InlineData(20, "Impact Dead", null)]
    public void A_chest_pays_its_rounded_reward_only_to_a_running_hero(int reward, string states, string? claim)
    {
        // The reward is paid to the nearest multiple of five: 12 becomes 10 and 13 becomes 15.
        var chest = OpenChest(reward);
        // Each state lasts a second, so "Impact Dead" holds the hero in Impact for a second before
        // he dies.
        foreach (var state in states.Split(' '))
        {
            Model.HeroState = Enum.Parse<HeroState>(state);
            StepSeconds(1);
        }

        StepSeconds(2);

        // SingleOrDefault gives null when nothing was claimed, which the Dead rows expect, and
        // throws if the chest pays twice.
        Assert.Equal(claim, Heard.SingleOrDefault(line => line.StartsWith("Claim")));
        Assert.Equal(chest.Gems.Count, Heard.Count(line => line == "CounterTick"));
        Assert.Equal(0, chest._chestTransform.GetScale(), 0.001f);
    }

    [Fact]
    public void A_restart_while_a_chest_bursts_leaves_it_whole_and_nothing_in_the_air()
    {
        var chest = OpenChest(reward: 20);
        StandAt(0);
        Raise(LevelEvents.Restart);
        Assert.Null(Scenes.Find<KeyView>());

        // Three seconds give any animation left over from the burst time to spoil the restored
        // label or scales.
        StepSeconds(3);
        Assert.Equal(("2", 1, 1),
            (chest._counterText.Text, chest._counterText.Transform.GetScale(), chest._chestTransform.GetScale()));
    }

    private ChestGateView OpenChest(int reward)
    {
        var chest = Place(Gates.Chest, GateAt);
        chest.SetRewards(reward);
        chest.SetChargeCapacity(2);

        // A pooled gate is loaded again and again, and must not gather listeners.
        Raise(LevelEvents.Loaded);
        Raise(LevelEvents.Clear);
        Raise(LevelEvents.Loaded);

        // Two keys match the capacity of 2, so the chest can be opened in full. The method returns
        // on the step where ChestActivated is first heard, before the reward has been settled.
        Model.KeysCounter = 2;
        StandAt(GateAt - 8);
        StepUntil(() => Heard.Contains("ChestActivated"));
        return chest;
    }

    private sealed class BallCounter : Component, ITriggerEnter
    {
        public int Hits { get; private set; }

        /// <summary>
        /// The tag is checked because other colliders, such as the hero's, may enter the trigger
        /// too.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Hits += other.HasTag(Tags.Ball) ? 1 : 0;
    }
}
