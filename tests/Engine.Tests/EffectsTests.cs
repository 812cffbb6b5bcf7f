/*
 * Plays particle systems, trails, virtual cameras and shakes in a world that is stepped by hand,
 * then checks what they draw or where the camera stands. A test spawns its components, advances
 * the world with Step or StepSeconds and reads the result. Drawn output is read by collecting a
 * renderer into a fresh QuadBatch, where four corners make one quad, so particles are counted as
 * quads. Most camera tests step once before they change anything, because the rig must hold a shot
 * before it can blend or lag away from it.
 */
namespace Critterfold.Engine.Tests;

public sealed class EffectsTests : WorldTest
{
    [Fact]
    public void An_effect_plays_with_its_layers_and_leaves_the_games_chance_alone()
    {
        // The shortest lifetime is 0.2 s and the count is read after six frames, 0.1 s, so the
        // five particles are still alive.
        var burst = Spawn(new ParticleSystem { Burst = 5, Lifetime = (0.2, 0.3), Speed = (1, 2) });
        // Sixty a second is one particle a frame, which makes six after six frames, none of them
        // near its 0.5 s.
        var stream = Spawn(new ParticleSystem { Rate = 60, Lifetime = 0.5 });
        // Play and Stop are called on the parent alone, so the stream's quads and its end show
        // that both calls reach child systems.
        stream.Transform.SetParent(burst.Transform);

        burst.Play();
        Step(6);
        Assert.Equal((5, 6), (QuadsOf(burst), QuadsOf(stream)));

        burst.Stop();
        // This outlasts the longest lifetime, 0.5 s, so particles alive at the stop have run out
        // too.
        StepSeconds(0.6f);
        Assert.False(burst.IsPlaying || stream.IsPlaying);
        // The burst needs random lifetimes and speeds. The game's generator must still give the
        // first value of its seed, which fails if an effect has drawn from it.
        Assert.Equal(new Chance(World.Options.Seed).Value(), Chance.Game.Value());
    }

    [Fact]
    public void A_stream_waits_its_delay_and_ends_after_its_duration()
    {
        var stream = Spawn(new ParticleSystem { Rate = 20, Delay = 0.5f, Duration = 1, Lifetime = 0.3 });
        stream.Play();
        StepSeconds(0.4f);
        Assert.Equal(0, QuadsOf(stream));

        // At 0.7 s the stream has run for 0.2 s after its delay: 20 a second makes about 4
        // particles, none yet 0.3 s old. The range leaves room for rounding to frames.
        StepSeconds(0.3f);
        Assert.InRange(QuadsOf(stream), 1, 6);

        // The last particle is gone by 0.5 + 1 + 0.3 = 1.8 s, and this step ends at 1.9 s.
        StepSeconds(1.2f);
        Assert.False(stream.IsPlaying);
    }

    [Fact]
    public void A_lasting_glow_goes_when_it_is_stopped_or_switched_off()
    {
        // An infinite lifetime never runs out, so only Stop can remove this particle. PlayOnEnable
        // starts it without a call to Play.
        var glow = Spawn(new ParticleSystem { Burst = 1, Lifetime = double.PositiveInfinity, PlayOnEnable = true });
        var spark = Spawn(new ParticleSystem { Burst = 1, Lifetime = 5 });
        spark.Play();
        Step(2);
        Assert.Equal((1, 1), (QuadsOf(glow), QuadsOf(spark)));

        glow.Stop();
        // Both switches fall within one frame. The particle has most of its 5 s left, so a count
        // of 0 shows that switching off clears it and that switching on does not play it again.
        spark.SceneObject.SetActive(false);
        spark.SceneObject.SetActive(true);
        Step();
        Assert.Equal((0, 0), (QuadsOf(glow), QuadsOf(spark)));
    }

    [Fact]
    public void A_stream_of_lasting_particles_keeps_them_all_until_it_is_stopped()
    {
        var stream = Spawn(new ParticleSystem { Rate = 60, Lifetime = double.PositiveInfinity });
        stream.Play();
        Step(30);
        // One particle a frame for 30 frames, with none expiring.
        Assert.Equal(30, QuadsOf(stream));

        stream.Stop();
        Step();
        Assert.False(stream.IsPlaying);
    }

    [Fact]
    public void Particles_leave_from_their_object_turned_with_it_then_fall_and_slow()
    {
        // The three systems differ only in gravity and drag, so the free one gives the path the
        // other two are measured against.
        var (free, falling, slowed) = (Launch(gravity: 0, drag: 0), Launch(gravity: 2, drag: 0), Launch(gravity: 0, drag: 1));
        // The particle comes out in this step with no distance covered, so the next line gives
        // exactly one second of flight: 10 units at speed 10. One frame more would end at 10.17,
        // outside the tolerance.
        Step();
        StepSeconds(1);

        Near.Equal(new Vector3(10, 0, 10), CenterOf(free), 0.01f);
        // Falling from rest under gravity 2 for one second covers half of 2 × 1², which is 1 unit.
        Assert.InRange(CenterOf(falling).Y, -1.1f, -0.9f);
        // Drag 1 lets the speed decay exponentially: 10 × (1 - 1/e) is about 6.3 units instead of
        // 10.
        Assert.InRange(CenterOf(slowed).Z, 6, 7);

        ParticleSystem Launch(float gravity, float drag)
        {
            var system = Spawn(new ParticleSystem
            {
                Burst = 1, Speed = 10, Lifetime = 5, Emitter = Emitter.Cone(0), Gravity = gravity, Drag = drag,
            });
            // The quarter turn about X sends the particle along world Z, so the expected centre
            // depends on both the position and the rotation of the object.
            system.Transform.SetPose(new(10, 0, 0), Quaternion.Euler(90, 0, 0));
            system.Play();
            return system;
        }
    }

    [Fact]
    public void An_enlarged_spark_keeps_its_proportions()
    {
        Assert.Equal(100 * LengthAt(1), LengthAt(100), 0.01f);

        float LengthAt(float scale)
        {
            var spark = Spawn(
                new ParticleSystem { Burst = 1, Speed = 9, Emitter = Emitter.Cone(0), Facing = ParticleFacing.Motion });
            spark.Transform.LocalScale = new(scale);
            spark.Play();
            Step(2);

            // Measured from the first corner to the third, so that the length and the width of the
            // spark both count and neither may grow without the other.
            var quads = new QuadBatch();
            quads.Begin(Vector3.Zero, Quaternion.Identity);
            quads.Collect(spark);
            return Vector3.Distance(quads.Corners[0].Position, quads.Corners[2].Position);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1)]
    public void A_round_glow_comes_forward_at_the_same_size_on_screen_and_stays_in_front_of_the_camera(float distance)
    {
        var glow = Spawn(new ParticleSystem { Burst = 1, Size = 4, IsAttached = true, IsRound = true });
        glow.Transform.Position = new(0, 0, distance);
        glow.Play();
        Step(1);

        var quads = new QuadBatch();
        quads.Begin(Vector3.Zero, Quaternion.Identity);
        quads.Collect(glow);
        var corner = quads.Corners[0].Position;
        // The glow may come forward by half its size, 2 units, but by no more than half its
        // distance. From 10 it may stand between 5 and 8; from 1 it must stand at 0.5, as 2 units
        // would put it behind the camera.
        Assert.InRange(corner.Z, distance / 2 - 0.01f, Math.Max(distance - 2, distance / 2) + 0.01f);
        // Half the size over the original distance is the size on screen: 0.2 from 10 units. A
        // glow brought forward to 8 must therefore shrink to a half width of 1.6.
        Assert.Equal(2 / distance, MathF.Abs(corner.X) / corner.Z, 0.001f);
    }

    [Fact]
    public void The_rig_blends_to_the_highest_priority_and_cuts_when_the_target_jumps()
    {
        var target = new SceneObject("Target").Spawn().Transform;
        var near = Spawn(new VirtualCamera { Target = target, FollowOffset = new(0, 0, -4), Priority = 1 });
        var far = Spawn(new VirtualCamera { Target = target, FollowOffset = new(0, 0, -10), BlendSeconds = 1 });
        var camera = Spawn(new Camera());
        Spawn(new CameraRig { Camera = camera, Cameras = [near, far] });
        Step();

        far.Priority = 2;
        // Halfway through the one-second blend the camera is midway between -4 and -10.
        StepSeconds(0.5f);
        Near.Equal(new Vector3(0, 0, -7), camera.Transform.Position, 0.01f);

        // Half of the blend is still to come, yet the jump of 100 units must end it. With the
        // target facing along X, an offset of 10 behind it gives 100 - 10 = 90.
        target.SetPose(new(100, 0, 0), Quaternion.Euler(0, 90, 0));
        Step();
        Near.Equal(new Vector3(90, 0, 0), camera.Transform.Position);
        Near.Equal(Vector3.UnitX, camera.Transform.Forward);
    }

    [Theory]
    [InlineData(false, -4.7f, -4.5f)]
    [InlineData(true, -7.1f, -6.8f)]
    public void A_camera_that_leaves_quickly_is_well_away_early_in_its_blend(bool quickly, float lowest, float highest)
    {
        var target = new SceneObject("Target").Spawn().Transform;
        var near = Spawn(new VirtualCamera { Target = target, FollowOffset = new(0, 0, -4), Priority = 1 });
        // LeavesQuickly is set on the camera that is blended to, not on the one that is left.
        var far = Spawn(new VirtualCamera
        {
            Target = target, FollowOffset = new(0, 0, -10), BlendSeconds = 1, LeavesQuickly = quickly,
        });
        var camera = Spawn(new Camera());
        Spawn(new CameraRig { Camera = camera, Cameras = [near, far] });
        Step();

        far.Priority = 2;
        // The way is 6 units long. After a fifth of the time the plain blend has covered about a
        // tenth of it, and the quick one about half; an even pace would stand at -5.2.
        StepSeconds(0.2f);
        Assert.InRange(camera.Transform.Position.Z, lowest, highest);
    }

    [Fact]
    public void A_camera_trails_its_target_aims_along_its_heading_and_zooms()
    {
        var target = new SceneObject("Target").Spawn().Transform;
        target.Rotation = Quaternion.Euler(0, 90, 0);
        var shot = Spawn(new VirtualCamera
        {
            Target = target, FollowOffset = new(0, 0, -4), AimOffset = new(0, 0, 5), Lag = 0.5f, TurnLag = 0.5f,
            ZoomScale = 0.5f,
        });
        var camera = Spawn(new Camera());
        Spawn(new CameraRig { Camera = camera, Cameras = [shot] });
        // The first shot is taken up without lag, so the camera stands exactly at its offset,
        // turned with the target. A ZoomScale of 0.5 halves the 60 degree field of view.
        Step();
        Near.Equal(new Vector3(-4, 0, 0), camera.Transform.Position);
        Near.Equal(Vector3.UnitX, camera.Transform.Forward);
        Assert.Equal(30, camera.FieldOfView, 0.001f);

        // A move of 5 units must not count as a jump. X has 9 units to go, from -4 to 5, and after
        // 0.25 s only 2 to 4 of them may be covered; a cut would show 5.
        target.SetPose(new(5, 0, 0), Quaternion.Euler(0, 180, 0));
        StepSeconds(0.25f);
        Assert.InRange(camera.Transform.Position.X, -2, 0);
        Assert.InRange(camera.Transform.Forward.X, 0.3f, 0.95f);
    }

    [Fact]
    public void A_blend_carries_the_shot_it_leaves_along_with_the_target_and_blends_the_zoom()
    {
        var target = new SceneObject("Target").Spawn().Transform;
        var near = Spawn(new VirtualCamera { Target = target, FollowOffset = new(0, 0, -4), Priority = 1 });
        var far = Spawn(new VirtualCamera
        {
            Target = target, FollowOffset = new(0, 0, -10), BlendSeconds = 1, FieldOfView = 40,
        });
        var camera = Spawn(new Camera());
        Spawn(new CameraRig { Camera = camera, Cameras = [near, far] });
        Step();

        far.Priority = 2;
        for (var frame = 0; frame < 30; frame++)
        {
            target.Position += new Vector3(0, 0, 0.1f);
            Step();
        }

        // The target has moved 3 units in half the blend, so the shots stand at -1 and -7 and
        // their middle is -4. Had the old shot stayed behind at -4, the camera would be at -5.5.
        Near.Equal(new Vector3(0, 0, -4), camera.Transform.Position, 0.1f);
        Assert.Equal(50, camera.FieldOfView, 0.01f);
    }

    [Theory]
    [InlineData(0.001f, 1, 0, 1, 1, 1), InlineData(1, 0, 0, 1, 1, 0.5f), InlineData(0.001f, 0, 1, 1, 1, 0.5f)]
    [InlineData(0.001f, 1, 0, 2, 1, 2), InlineData(0.001f, 1, 0, 1, 2, 2)]
    public void A_shake_rises_holds_dies_away_and_adds_up(
        float attack, float sustain, float decay, float gain, int impulses, float share)
    {
        // The plain source is at full strength when read at 0.5 s and serves as the measure. An
        // attack or a decay of one second is halfway then, which gives a share of 0.5, while a
        // doubled gain or a second impulse gives 2.
        var (plain, shake) = (Source(0.001f, 1, 0, 1), Source(attack, sustain, decay, gain));
        Step();
        plain.Fire();
        for (var i = 0; i < impulses; i++)
            shake.Fire();

        StepSeconds(0.5f);
        Assert.NotEqual(Vector3.Zero, plain.Offset);
        // Comparing offsets works because sources fired in the same frame move alike and differ
        // only in strength.
        Near.Equal(plain.Offset * share, shake.Offset, 0.002f);

        // At 1.6 s the longest envelope, about one second, is over, and the offset must be exactly
        // zero, not merely small.
        StepSeconds(1.1f);
        Assert.Equal(Vector3.Zero, shake.Offset);

        ImpulseSource Source(float attack, float sustain, float decay, float gain) => Spawn(new ImpulseSource
        {
            AttackTime = attack, SustainTime = sustain, DecayTime = decay, AmplitudeGain = gain,
        });
    }

    [Theory]
    [InlineData(0), InlineData(20)]
    public void A_shake_moves_on_every_frame_however_long_the_world_has_run(int days)
    {
        // Twenty days are 1,728,000 s, where neighbouring float values lie 0.125 s apart, more
        // than seven frames. A shake timed by such a float would stand still between frames.
        RunForDays(days);
        var shake = Spawn(new ImpulseSource());
        Step();
        shake.Fire();
        var offsets = new List<Vector3>();
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            offsets.Add(shake.Offset);
        }

        Assert.DoesNotContain(offsets.Zip(offsets.Skip(1)), pair => pair.First == pair.Second);
    }

    [Theory]
    [InlineData(0), InlineData(20)]
    public void A_trail_narrows_piece_by_piece_however_long_the_world_has_run(int days)
    {
        RunForDays(days);
        // A quarter of a second is 15 frames, so no piece expires during the 12 frames below.
        var trail = Spawn(new Trail { Seconds = 0.25f });
        trail.Transform.Position = new(0, 0, 5);
        for (var frame = 0; frame < 12; frame++)
        {
            Step();
            // Moving after the step lets the first step see the starting point. Twelve steps then
            // see twelve points, which 11 pieces join.
            trail.Transform.Position += new Vector3(0.1f, 0, 0);
        }

        var quads = new QuadBatch();
        quads.Collect(trail);
        var corners = quads.Corners.ToArray();
        var widths = corners.Chunk(4).Select(quad => Vector3.Distance(quad[0].Position, quad[3].Position)).ToList();
        Assert.Equal(11, widths.Count);
        // Widths must grow strictly in the order of collection. Equal neighbours fail as well,
        // which is what a clock too coarse for single frames would produce.
        Assert.DoesNotContain(widths.Zip(widths.Skip(1)), pair => pair.First >= pair.Second);
    }

    [Fact]
    public void A_shake_moves_the_camera_of_its_rig()
    {
        var target = new SceneObject("Target").Spawn().Transform;
        var shake = Spawn(new ImpulseSource { SustainTime = 1 });
        var camera = Spawn(new Camera());
        Spawn(new CameraRig
        {
            Camera = camera, Cameras = [Spawn(new VirtualCamera { Target = target, FollowOffset = new(0, 0, -4) })],
            Shake = shake,
        });
        Step();
        shake.Fire();
        StepSeconds(0.1f);

        Near.Equal(new Vector3(0, 0, -4) + shake.Offset, camera.Transform.Position);
        // Without this check the comparison above would also pass with a shake that does nothing.
        Assert.NotEqual(Vector3.Zero, shake.Offset);
    }

    /// <summary>
    /// Requires exactly one quad, so it fails if the particle is missing or has company. The mean
    /// of the corners is the centre whichever way the quad faces.
    /// </summary>
    private static Vector3 CenterOf(QuadRenderer renderer)
    {
        var quads = new QuadBatch();
        quads.Collect(renderer);
        var corners = quads.Corners;
        Assert.Equal(4, corners.Length);
        return (corners[0].Position + corners[1].Position + corners[2].Position + corners[3].Position) / 4;
    }

    private static int QuadsOf(QuadRenderer renderer)
    {
        var quads = new QuadBatch();
        quads.Collect(renderer);
        return quads.Corners.Length / 4;
    }
}
