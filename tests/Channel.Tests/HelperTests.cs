/*
 * Tests helpers that stand apart from each other: promise chains, the sound pool, the performance
 * check and its quality settings, named vibrations, and stored forms of lists, maps and times.
 * Most tests call a helper, step the world where its work is spread over frames, and compare the
 * state it left. The performance tests put a CountingPainter on the stage before the check starts,
 * so that the frames in which it draws can be counted.
 */
namespace Zk.Tests;

public sealed class HelperTests : ChannelTest
{
    [Fact]
    public void An_outcome_travels_down_a_chain_until_a_step_replaces_it()
    {
        List<string> heard = [];
        ResolveCallback Hear(string name) => values => heard.Add($"{name}({string.Join(',', values)})");
        ResolveCallback reject = null!;
        // Handling a rejection does not end it: the first "no" hears 7 and "a", and "no again"
        // hears the same values. The third step takes a resolver of its own, runs although the
        // chain was rejected, and replaces the outcome with "mended".
        var last = new Promise((_, fail) => reject = fail)
            .Then(Hear("yes"), Hear("no"))
            .Then(Hear("yes"), Hear("no again"))
            .Then((resolve, _) => resolve("mended"));
        Assert.Empty(heard);

        reject(7, "a");
        // The chain has already settled, yet a handler added now is still called. No frame passes
        // in this test, so the handlers run without waiting for one.
        last.Then(Hear("late"), Hear("late no"));

        Assert.Equal(["no(7,a)", "no again(7,a)", "late(mended)"], heard);
    }

    [Fact]
    public void All_and_any_wait_for_enough_resolved_chains()
    {
        List<ResolveCallback> resolvers = [];
        Promise[] three = [.. Enumerable.Range(0, 3).Select(_ => new Promise((resolve, _) => resolvers.Add(resolve)))];
        // The number is how many chains must resolve. Five is more than there are and means all
        // three, while zero is satisfied by the first at the latest.
        Promise[] waits =
            [Promise.All([]), Promise.Any(0, three)!, Promise.Any(2, three)!, Promise.Any(5, three)!, Promise.All(three)];

        // Select is lazy, so the chains are resolved one at a time when ToArray runs below. After
        // the first, two waits are over: the empty All and Any with 0. The second adds Any with 2,
        // and the third adds the last two.
        var resolved = resolvers.Select(resolve =>
        {
            resolve();
            Step();
            return waits.Count(wait => wait.status == Promise.Status.Resolved);
        });

        Assert.Equal([2, 3, 5], resolved.ToArray());
        // With no chains Any returns null, whereas All returns a promise that resolves.
        Assert.Null(Promise.Any([]));
    }

    [Fact]
    public void A_chain_counts_as_resolved_only_once_its_last_step_is()
    {
        ResolveCallback finish = null!;
        var chain = new Promise((resolve, _) => resolve());
        // The added step keeps its resolver for later. The chain's own status is already Resolved,
        // but All looks at the end of the chain and goes on waiting.
        chain.Then((resolve, _) => finish = resolve);
        var all = Promise.All([chain]);
        Step(2);
        Assert.Equal((Promise.Status.Resolved, Promise.Status.None), (chain.status, all.status));

        finish();
        Step();
        Assert.Equal(Promise.Status.Resolved, all.status);
    }

    [Fact]
    public void The_sound_pool_swaps_music_mutes_by_kind_and_ends_a_loop_that_is_let_go()
    {
        foreach (var name in (string[])["a", "b", "c", "hum"])
            World.Resources.Add($"Sound/{name}", () => new AudioClip(name, () => [0]));
        var sounds = SoundManager.inst;
        IEnumerable<string> Playing() => sounds.SceneObject.FindAll<AudioSource>()
            .Where(source => source.IsPlaying).Select(source => $"{source.Name} {source.Volume}");

        sounds.PlayBgm("a");
        sounds.PlaySound("b");
        // The sound "b" is taken over as music: "a" stops, and from here "b" follows the music
        // switch, which is why its volume becomes 0 while "hum" stays at 1.
        sounds.PlayBgm("b");
        sounds.SetMusic(false);
        // The loop lives on being asked for in each frame. It still plays 0.1 seconds after the
        // last request and has ended by 0.3 seconds.
        for (var frame = 0; frame < 30; frame++, Step())
            sounds.PlaySoundLoopStop("hum", 9);
        StepSeconds(0.1f);
        Assert.Equal(["b 0", "hum 1"], Playing());

        // A second listener appears in the scene, and the pool has to see to it that one remains.
        Spawn(new AudioListener());
        StepSeconds(0.2f);
        Assert.Equal(["b 0"], Playing());
        Assert.Single(Scenes.FindAll<AudioListener>());

        // A sound first heard after the sounds were muted is muted as well.
        sounds.SetMusic(true);
        sounds.SetSound(false);
        sounds.PlaySound("c");
        Assert.Equal(["b 1", "c 0"], Playing());
    }

    [Fact]
    public void Music_and_loops_go_round_sounds_do_not_and_each_kind_follows_its_switch()
    {
        foreach (var name in (string[])["tune", "later", "shot", "hum"])
            World.Resources.Add($"Sound/{name}", () => new AudioClip(name, () => [0]));
        var sounds = SoundManager.inst;
        AudioSource Source(string name) => sounds.SceneObject.FindAll<AudioSource>().Single(source => source.Name == name);

        sounds.PlayMusic("tune");
        sounds.PlaySound("shot");
        sounds.PlaySoundLoop("hum");
        Assert.Equal((true, false, true), (Source("tune").Loop, Source("shot").Loop, Source("hum").Loop));
        Assert.True(Source("tune").IsPlaying && Source("hum").IsPlaying);

        sounds.SetMusic(false);
        sounds.PlayBgm("later");
        // Turning the sounds off and on again restores "shot" but must not wake the music, so both
        // tunes stay at 0, including the one started after the switch.
        sounds.SetSound(false);
        sounds.SetSound(true);
        Assert.Equal((0, 0, 1), (Source("tune").Volume, Source("later").Volume, Source("shot").Volume));

        sounds.StopSoundLoop("hum");
        Step();
        Assert.False(Source("hum").IsPlaying);
        Assert.Single(Scenes.FindAll<AudioListener>());
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void An_earlier_runs_verdict_is_trusted_without_drawing(bool isLow)
    {
        var painter = new CountingPainter();
        World.Stage.Painter = painter;
        // These two stored values are the verdict of an earlier run. The callback still comes, but
        // nothing is drawn.
        GameData.SetBool("DevicePerformanceChecker.IsDetected", true);
        GameData.SetBool("DevicePerformanceChecker.IsLowQuality", isLow);
        var callbacks = 0;

        DevicePerformanceDetecter.StartDetect(() => callbacks++);
        Step(3);

        Assert.Equal((1, isLow, 0), (callbacks, DevicePerformanceDetecter.IsLowQuality, painter.Frames.Count));
    }

    [Fact]
    public void The_benchmark_draws_for_eleven_frames_and_never_again()
    {
        var painter = new CountingPainter();
        World.Stage.Painter = painter;
        var callbacks = 0;

        DevicePerformanceDetecter.StartDetect(() => callbacks++);
        StepUntil(() => callbacks == 1);
        // Clearing the flag does not bring the benchmark back: the second call is answered without
        // adding to the eleven frames.
        DevicePerformanceDetecter.IsDetected = false;
        DevicePerformanceDetecter.StartDetect(() => callbacks++);
        Step(3);

        Assert.Equal((2, 11), (callbacks, painter.Frames.Count));
    }

    /// <summary>
    /// The first four rows each have one weak point that turns smoothing off: the vendor, four
    /// processors, 3000 MB of system memory, and 1999 MB of graphics memory. The fifth has more
    /// processors and graphics memory than the sixth but gets 2 samples instead of 8, because its
    /// system memory is 6000 MB and not 8000.
    /// </summary>
    [Theory]
    [InlineData(0x8086, 16, 8000, 16000, 0), InlineData(0, 4, 8000, 16000, 0), InlineData(0, 8, 4096, 3000, 0)]
    [InlineData(0, 8, 1999, 16000, 0), InlineData(0, 8, 6144, 6000, 2), InlineData(0, 5, 6000, 8000, 8)]
    public void Quality_follows_the_class_of_the_device(int vendor, int processors, int graphicsMb, int systemMb, int samples)
    {
        var device = World.Device;
        (device.GraphicsVendorId, device.ProcessorCount, device.GraphicsMemoryMb, device.SystemMemoryMb) =
            (vendor, processors, graphicsMb, systemMb);

        DevicePerformanceUtil.ModifySettingsBasedOnPerformance();

        Assert.Equal(samples, World.Stage.Quality.AntiAliasing);
    }

    [Fact]
    public void Named_vibrations_obey_their_switch()
    {
        TapticManager.Light();
        TapticManager.Warning();
        TapticManager.Heavy();
        // With the switch off Heavy and Medium send nothing. ShockPhone does not ask the switch
        // and makes the fourth entry.
        TapticManager.tapticOn = false;
        TapticManager.Heavy();
        TapticManager.Medium();
        TapticManager.ShockPhone();

        Assert.Equal(["shockPhoneTime(15)", "shockPhone()", "shockPhone()", "shockPhone()"], Received);
    }

    [Fact]
    public void Lists_maps_and_timestamps_survive_their_stored_forms()
    {
        Assert.Equal([1, 2], Json.Read<Serialization<int>>(Json.Write(new Serialization<int>([1, 2]))).ToList());
        Assert.Equal("""{"keys":["a"],"values":[1]}""", Json.Write(new Serialization<string, int>(new() { ["a"] = 1 })));
        // The key "b" has no value. It is dropped, and reading does not fail.
        var uneven = Json.Read<Serialization<string, int>>("""{"keys":["a","b"],"values":[1]}""");
        Assert.Equal(new() { ["a"] = 1 }, uneven.ToDictionary());

        // The time is noon UTC plus 999 milliseconds. Whole seconds lose the fraction and give
        // exactly 12:00:00, while the way back to milliseconds keeps it.
        var date = Util.ConvertJavaTimestampToDate(1_735_732_800_999);
        var seconds = Util.ConvertDateTimeToUnixTimestamp(date);
        Assert.Equal(new DateTime(2025, 1, 1, 12, 0, 0), Util.ConvertUnixTimestampToDate(seconds));
        Assert.Equal(1_735_732_800_999, Util.ConvertDateTimeToJavaTimestamp(date));
    }

    private sealed class CountingPainter : IPainter
    {
        /// <summary>
        /// A set of frame numbers, so several draws within one frame count once.
        /// </summary>
        public HashSet<int> Frames { get; } = [];

        /// <summary>
        /// Rendering a camera is not expected from the check, and throwing makes a test fail if it
        /// happens.
        /// </summary>
        public void Render(Camera camera, RenderTexture target) => throw new NotSupportedException();

        public void DrawUnseen(Mesh mesh, Material material, Vector3 position) => Frames.Add(Time.FrameCount);
    }
}
