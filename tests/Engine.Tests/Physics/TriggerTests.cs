/*
 * Moves colliders through triggers and checks which enter, stay and exit lines both sides record,
 * and also tests shape overlap directly and the allocation of a long run. Most contact tests place
 * a trigger zone and a runner with a kinematic body, set the runner's position and step once per
 * place. The order matters: a step compares the new place with the one from the step before, so a
 * position set without a step is not seen as a separate move.
 */
using static Critterfold.Engine.Tests.ContactLog;

namespace Critterfold.Engine.Tests;

public sealed class TriggerTests : WorldTest
{
    [Fact]
    public void Enter_stay_and_exit_reach_both_objects_once_a_step()
    {
        var zone = Place("Zone", default, new BoxCollider { IsTrigger = true });
        var runner = Runner("Runner", z: -1.5f);
        // The unit box reaches from -0.5 to 0.5. The runner is outside at -1.5, enters and stays
        // in the same step at -0.5, stays at 0.5, exits at 1.5, and adds nothing at 1.6.
        Walk(runner, -1.5f, -0.5f, 0.5f, 1.5f, 1.6f);

        Assert.Equal(["enter Runner", "stay Runner", "stay Runner", "exit Runner"], zone.Heard);
        Assert.Equal(["enter Zone", "stay Zone", "stay Zone", "exit Zone"], runner.Heard);
    }

    // A sweep over 21.7 m would take its first sample on the sheet; a move that long is a jump, and is not swept.
    [Theory]
    [InlineData(0.9f, true), InlineData(50, false), InlineData(21.7f, false)]
    public void A_thin_trigger_notices_what_crosses_it_in_one_step_but_not_what_is_put_beyond_it(float end, bool isNoticed)
    {
        var sheet = Place("Sheet", default, new BoxCollider { IsTrigger = true, Size = new(2, 2, 0.02f) });
        // The end is given twice because the crossing step yields enter and stay, and the exit
        // comes only with the next step. In the 0.9 case neither end of the move touches the
        // sheet, so only the path between them can find it.
        Walk(Runner("Runner", z: -0.7f), -0.7f, end, end);

        Assert.Equal(isNoticed ? ["enter Runner", "stay Runner", "exit Runner"] : [], sheet.Heard);
    }

    [Fact]
    public void Two_that_rush_through_each_other_in_one_step_meet_on_the_way()
    {
        var sheet = Place(
            "Sheet", new(0, 0, 0.7f), new RigidBody(), new BoxCollider { IsTrigger = true, Size = new(2, 2, 0.02f) });
        var runner = Runner("Runner", z: -0.7f);
        // Fixes the starting places, so that the changes below count as moves. Both are made
        // before the next step: the two swap sides and overlap neither before nor after it.
        Step();

        sheet.SceneObject.Require<RigidBody>().Position = new(0, 0, -0.7f);
        Walk(runner, 0.7f);

        Assert.Equal(["enter Runner", "stay Runner"], sheet.Heard);
    }

    [Theory]
    [InlineData(0, 0), InlineData(5, 5), InlineData(-5, 5)]
    public void A_trigger_meets_what_overlaps_it_wherever_they_are_and_whatever_was_made_between_them(float x, float z)
    {
        var runner = Place("Runner", new(x, 0, z), new RigidBody(), new CapsuleCollider { Radius = 0.2f });
        // Made between the runner and the zone, so the pair that meets is not adjacent in order of
        // creation.
        Place("Far", new(x, 0, z + 10), new BoxCollider { IsTrigger = true });
        var zone = Place("Zone", new(x, 0, z), new BoxCollider { IsTrigger = true });
        Step();

        Assert.Equal(["enter Runner", "stay Runner"], zone.Heard);
    }

    [Fact]
    public void What_stands_by_a_corner_without_touching_it_is_never_met()
    {
        var zone = Place("Zone", default, new BoxCollider { IsTrigger = true });
        // The box's corner is at 0.5, so the gap is 0.15 on each axis, less than the radius of
        // 0.2. The diagonal gap is 0.15 * 1.414 = 0.212, so bounding boxes overlap while the
        // shapes do not.
        Place("Runner", new(0.65f, 0, 0.65f), new RigidBody(), new CapsuleCollider { Radius = 0.2f });
        Step(3);

        Assert.Empty(zone.Heard);
    }

    [Fact]
    public void A_collider_switched_off_and_on_enters_anew_and_sweeps_nothing_from_its_old_place()
    {
        var zone = Place("Zone", default, new SphereCollider { IsTrigger = true, Radius = 0.1f });
        var runner = Runner("Runner", z: 0);
        var collider = runner.SceneObject.Require<Collider>();
        // The two places at 0 give one enter each. At -0.8 the runner is clear of the zone, and
        // the move to 0.8 crosses it but must not be swept, because the collider was switched in
        // between.
        foreach (var z in (float[])[0, 0, -0.8f, 0.8f])
        {
            // No step runs between off and on, so the change must be noticed although the collider
            // is enabled at every step.
            collider.Enabled = false;
            collider.Enabled = true;
            Walk(runner, z);
        }

        Assert.Equal(2, zone.Heard.Count(line => line == "enter Runner"));
    }

    [Fact]
    public void A_trigger_that_switches_itself_off_is_taken_by_the_first_enabled_of_two()
    {
        var pickUp = Place("Gem", default, new SphereCollider { IsTrigger = true });
        // Switches the gem off inside its own enter callback, while the second runner overlaps it
        // as well. The first still gets its exit but no stay, and the second must hear no enter.
        pickUp.Entered = () => pickUp.SceneObject.Require<Collider>().Enabled = false;
        Runner("First", z: 0.2f);
        var second = Runner("Second", z: -0.2f);
        Step(2);

        Assert.Equal(["enter First", "exit First"], pickUp.Heard.Where(line => line.EndsWith("First")));
        Assert.DoesNotContain("enter Gem", second.Heard);
    }

    [Fact]
    public void Nothing_is_heard_from_a_collider_without_a_body()
    {
        var zone = Place("Zone", default, new BoxCollider { IsTrigger = true });
        Place("Scenery", default, new BoxCollider());
        Step();

        Assert.Empty(zone.Heard);
    }

    /// <summary>
    /// Some rows differ only slightly around the point of contact. A box rolled by 45 reaches 0.707
    /// along x, so it touches below 1.207. For the sphere at 0.84 the corner is 0.34 * 1.414 = 0.48
    /// away, within the radius of 0.5; at 0.87 it is 0.52. A capsule rolled by 45 lies across the
    /// diagonal and behaves like the sphere there, while at -45 it points at the corner and reaches
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0.99f, 0.99f, true), InlineData("box", 0, 1.01f, 0, false)]
    [InlineData("box", 45, 1.19f, 0, true), InlineData("box", 45, 0.9f, 0.9f, false)]
    [InlineData("sphere", 0, 0.84f, 0.84f, true), InlineData("sphere", 0, 0.87f, 0.87f, false)]
    [InlineData("capsule", 0, 0, 1.99f, true), InlineData("capsule", 0, 1.01f, 0, false)]
    [InlineData("capsule", 90, 1.99f, 0, true), InlineData("capsule", 45, 0.84f, 0.84f, true)]
    [InlineData("capsule", 45, 0.87f, 0.87f, false), InlineData("capsule", -45, 1.5f, 1.5f, true)]
    public void Shapes_meet_a_unit_box_exactly(string shape, float roll, float x, float y, bool overlaps)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new CapsuleCollider { Height = 3 },
        };
        Place("Shape", new(x, y, 0), collider).Transform.Rotation = Quaternion.Euler(0, 0, roll);
        var box = Spawn(new BoxCollider());

        // Asked from both sides, since the answer must not depend on which collider is the caller.
        Assert.Equal((overlaps, overlaps), (box.Overlaps(collider), collider.Overlaps(box)));
    }

    [Fact]
    public void A_mirrored_parent_mirrors_the_collider()
    {
        var arm = Spawn(new BoxCollider { Center = new(0, 2, 0), Size = new(0.2f, 4, 0.2f) });
        var mirror = new SceneObject("Mirror").Spawn().Transform;
        mirror.LocalScale = new(-1, 1, 1);
        arm.Transform.SetParent(mirror);
        // Rolled by 45, the arm would point to the upper left; the parent's scale of -1 turns it
        // to the upper right. The probe at (2.5, 2.5) is 3.54 along it, within its length of 4.
        arm.Transform.LocalEulerAngles = new(0, 0, 45);

        var probe = Spawn(new SphereCollider { Radius = 0.1f, Center = new(2.5f, 2.5f, 0) });
        Assert.True(arm.Overlaps(probe));
        probe.Center = new(-2.5f, 2.5f, 0);
        Assert.False(arm.Overlaps(probe));
    }

    [Fact]
    public void Running_past_hundreds_of_triggers_allocates_nothing()
    {
        for (var i = 0; i < 500; i++)
            Spawn(new SphereCollider { IsTrigger = true }).Transform.Position = new(i % 5 - 2, 0, i / 5);
        var runner = Spawn(new RigidBody());
        runner.SceneObject.Add(new CapsuleCollider());

        long AllocatedByRun()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++, Step())
                runner.Position += new Vector3(0, 0, 0.15f);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run absorbs one-time allocations and its result is dropped. Each run covers
        // 200 * 0.15 = 30 along z, so the second still passes triggers, whose rows go on to 99.
        AllocatedByRun();
        Assert.Equal(0, AllocatedByRun());
    }

    private static ContactLog Runner(string name, float z) =>
        Place(name, new(0, 0, z), new RigidBody(), new CapsuleCollider { Radius = 0.2f });

    /// <summary>
    /// Takes one step per place, so each value is one move as the triggers see it.
    /// </summary>
    private void Walk(Component runner, params float[] places)
    {
        foreach (var z in places)
        {
            runner.SceneObject.Require<RigidBody>().Position = new(0, 0, z);
            Step();
        }
    }
}
