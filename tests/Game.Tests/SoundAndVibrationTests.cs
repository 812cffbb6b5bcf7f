/*
 * Checks which sounds and vibrations the game's events cause, and how repeats are spaced and
 * varied. Some tests drive SoundService or AndroidVibrationManager directly, some boot the whole
 * game, and the two table tests spawn a context with a single controller, so that each event's
 * effect can be read on its own. Sound is observed through the AudioSource objects that are
 * playing and the names of their clips, vibration through log messages or the list that Motor
 * fills. The music player that keeps its state per world is tested last, in worlds created by
 * hand.
 */
namespace Critterfold.Game.Tests;

public sealed class SoundAndVibrationTests : RunningGameTest
{
    /// <summary>
    /// Each expected string lists the result of successive asks, three frames apart. Three frames
    /// are shorter than 0.09 s and six are not, so every second ask is refused and prints "-", and
    /// a refused ask does not use up a variant: 0, -, 1. The case with one clip shows that a random
    /// choice may repeat when there is nothing else to pick.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, 0, "0 1 2 0 1 2"), InlineData(1, true, 0, 0, "0 0 0 0 0 0")]
    [InlineData(3, false, 0.09f, 0, "0 - 1 - 2 - 0 - 1 - 2 -"), InlineData(3, false, 0.09f, 20, "0 - 1 - 2 - 0 - 1 - 2 -")]
    public void Variants_come_in_turn_and_no_sooner_than_their_interval(
        int clips, bool randomize, float interval, int days, string expected)
    {
        // Twenty days are 1,728,000 seconds, where neighbouring float values lie 0.125 s apart.
        // Time kept in a float could not measure an interval of 0.09 s there, so this case guards
        // the precision of the clock.
        RunForDays(days);
        // Play never ends by itself; Take stops it after as many asks as the expected string has
        // entries.
        Assert.Equal(expected, string.Join(' ', Play(clips, randomize, interval).Take(expected.Split(' ').Length)));
    }

    [Fact]
    public void A_random_variant_never_follows_itself()
    {
        var played = Play(clips: 3, randomize: true, interval: 0).Take(60).ToList();

        // With no clip following itself, missing one of the three would take strict alternation
        // between the other two for all 60 plays, which chance will practically not produce.
        Assert.Equal(3, played.Distinct().Count());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Events_are_heard_and_felt_only_while_the_switches_are_on(bool isOn)
    {
        // The state is saved before Boot, which loads it, and Boot gets no level, because a level
        // would overwrite this same key. An empty object leaves both switches at their defaults,
        // which are on.
        Prefs.SetString(
            PlayerStateData.PlayerStateKey, isOn ? "{}" : """{"_isSoundEnabled":false,"_isVibrationEnabled":false}""");
        Boot();

        Raise(CollectablesEvents.Received, CollectableType.Key);

        // Only sources under the container are looked at, so other audio in the scene cannot
        // affect the result. The query is lazy and runs in the assertion below.
        var playing = Scenes.Find<SoundSourceContainer>()!.SceneObject.FindAll<AudioSource>().Where(source => source.IsPlaying);
        Assert.Equal(isOn ? ["CollectKey"] : [], playing.Select(source => source.Clip!.ToString()));
        Assert.Equal(isOn ? 1 : 0, Vibrations().Count);
    }

    /// <summary>
    /// Android accepts vibration strengths from API level 26 on, so the two cases lie on either
    /// side of that boundary and differ only in the strengths.
    /// </summary>
    [Theory]
    [InlineData(26, "vibrate 50,50 ms at 64,64"), InlineData(25, "vibrate 50,50 ms")]
    public void A_pattern_suits_the_system_and_one_that_follows_too_soon_is_dropped(int androidLevel, string expected)
    {
        Phone.Settings.AndroidLevel = androidLevel;
        var vibration = new AndroidVibrationManager();
        Step(6);

        vibration.PlayVibration(VibrationType.Double);
        // Two frames are too short an interval, so the Heavy request must vanish rather than be
        // played late.
        Step(2);
        vibration.PlayVibration(VibrationType.Heavy);

        // Single fails if the second pattern got through. Matching the end of the message also
        // fails level 25 if strengths were appended after "ms".
        Assert.EndsWith(expected, Assert.Single(Vibrations()));
    }

    /// <summary>
    /// Light to Heavy share one 25 ms pulse and differ only in strength, which doubles from 16 to
    /// 128. Triple and HeavyTriple likewise share their timings. At level 25 the strengths drop
    /// out, and the timings alone are left to compare.
    /// </summary>
    [Theory]
    [InlineData(VibrationType.Light, 34, "vibrate 25 ms at 16"), InlineData(VibrationType.Normal, 34, "vibrate 25 ms at 32")]
    [InlineData(VibrationType.Medium, 34, "vibrate 25 ms at 64"), InlineData(VibrationType.Heavy, 34, "vibrate 25 ms at 128")]
    [InlineData(VibrationType.Double, 34, "vibrate 50,50 ms at 64,64")]
    [InlineData(VibrationType.Triple, 34, "vibrate 50,25,50,25,50 ms at 64,1,32,1,16")]
    [InlineData(VibrationType.HeavyTriple, 34, "vibrate 50,25,50,25,50 ms at 255,1,128,1,64")]
    [InlineData(VibrationType.Heavy, 25, "vibrate 25 ms"), InlineData(VibrationType.HeavyTriple, 25, "vibrate 50,25,50,25,50 ms")]
    internal void Each_pattern_reaches_the_vibrator_with_its_own_timings_and_strengths(
        VibrationType type, int androidLevel, string expected)
    {
        Phone.Settings.AndroidLevel = androidLevel;
        var vibration = new AndroidVibrationManager();
        Step(6);

        vibration.PlayVibration(type);

        Assert.EndsWith(expected, Assert.Single(Vibrations()));
    }

    [Fact]
    public void Patterns_that_keep_their_interval_are_all_felt_after_days_of_play()
    {
        // After twenty days a float clock advances in steps of 0.125 s, longer than the four
        // frames between requests, so rounding could make two requests seem simultaneous and lose
        // one.
        RunForDays(20);
        var vibration = new AndroidVibrationManager();
        for (var i = 0; i < 8; i++)
        {
            vibration.PlayVibration(VibrationType.Light);
            // Four frames are enough for the interval, so all eight requests count, unlike the two
            // frames in the test above that drops one.
            Step(4);
        }

        Assert.Equal(8, Vibrations().Count);
    }

    [Fact]
    public void Each_event_is_felt_as_its_own_pattern_and_a_counter_tick_not_at_all()
    {
        // The context's Motor writes to this list, and the test reads and clears it around each
        // event.
        var felt = new List<VibrationType>();
        var context = Spawn(new FeedbackContext(felt));
        Step(10);
        (Action Raise, VibrationType? Felt)[] table =
        [
            (() => context.DispatchEvent(ChestRoomEvents.ChestOpened), VibrationType.Double),
            (() => context.DispatchEvent(ChestRoomEvents.BestPrizeCollected), VibrationType.Triple),
            (() => context.DispatchEvent(CollectablesEvents.Thrown, CollectableType.Key), VibrationType.Heavy),
            (() => context.DispatchEvent(CollectablesEvents.Received, CollectableType.Key), VibrationType.Medium),
            (() => context.DispatchEvent(BattleEvents.Failed), VibrationType.HeavyTriple),
            (() => context.DispatchEvent(GameEvents.Click), VibrationType.Medium),
            (() => context.DispatchEvent(GameEvents.FinalKick), VibrationType.Double),
            (() => context.DispatchEvent(GameEvents.Confetti), VibrationType.Double),
            (() => context.DispatchEvent(GameEvents.FireworksShot), VibrationType.Medium),
            (() => context.DispatchEvent(GameEvents.FireworksExplosion), VibrationType.Double),
            (() => context.DispatchEvent(GameEvents.HeroDamaged, default(HeroDamageSource)), VibrationType.Double),
            (() => context.DispatchEvent(GameEvents.HeroDead), VibrationType.HeavyTriple),
            (() => context.DispatchEvent(GameEvents.LastWallBroken), VibrationType.HeavyTriple),
            (() => context.DispatchEvent(GameEvents.MultiplierReached, 1.5f), VibrationType.Heavy),
            (() => context.DispatchEvent(GameEvents.PowerCharge), VibrationType.Heavy),
            (() => context.DispatchEvent(GameEvents.PowerCharged), VibrationType.Triple),
            (() => context.DispatchEvent(GameEvents.Upgrade, default(UpgradeType)), VibrationType.Triple),
            (() => context.DispatchEvent(GameEvents.WallCollided), VibrationType.HeavyTriple),
            (() => context.DispatchEvent(MonsterEvents.Activated), VibrationType.Triple),
            (() => context.DispatchEvent(MonsterEvents.Attack), VibrationType.Normal),
            (() => context.DispatchEvent(MonsterEvents.Upgrade), VibrationType.Triple),
            (() => context.DispatchEvent(MonsterEvents.Downgrade), VibrationType.Triple),
            (() => context.DispatchEvent(BigBossEvents.PowerCharge), VibrationType.Medium),
            (() => context.DispatchEvent(GameEvents.CounterTick), null),
        ];

        // Each row is turned into text before the next one clears the list. An event felt twice
        // would give "Double,Double" and fail, so the table also checks that there is just one
        // pattern per event.
        var patterns = table.Select(row =>
        {
            felt.Clear();
            World.Run(row.Raise);
            return string.Join(',', felt);
        });

        // A null in the table formats as empty text, which is also what joining an empty list
        // gives, so CounterTick passes only if nothing was played.
        Assert.Equal(table.Select(row => $"{row.Felt}"), patterns);
    }

    [Fact]
    public void A_button_that_was_hidden_at_the_start_is_felt_like_any_other()
    {
        Boot();

        // The settings popup is closed, so its button cannot be tapped; the click is invoked
        // directly. The expected 25 ms at 64 is the Medium pattern, the one the table gives for
        // GameEvents.Click.
        Context.GetInstance<SettingsPopupView>().GdprClicked.Invoke();

        Assert.EndsWith("vibrate 25 ms at 64", Assert.Single(Vibrations()));
    }

    [Fact]
    public void The_spare_music_player_is_silent_until_it_is_switched_on()
    {
        // The clip is all zeros, so the test relies on IsPlaying and not on anything audible.
        var clip = new AudioClip("Track", () => new float[AudioMixer.SampleRate]);
        var track = new Sound_Tovak { name = "Track", clip = clip, volume = 1, pitch = 1, loop = true };
        var player = new SceneObject("Music").Spawn().Add(new MusicManager { sounds_Tovak = track });
        // The track's source does not exist until the player has started, so these frames must
        // pass before it is read.
        Step(2);
        Assert.False(track.source!.IsPlaying);

        player.MusicEnabled(true);
        Assert.True(track.source.IsPlaying);
        player.MusicEnabled(false);
        Assert.False(track.source.IsPlaying);
    }

    [Fact]
    public void The_spare_level_music_plays_from_a_level_start_until_its_restart()
    {
        Boot();
        var source = Scenes.Find<AudioSource>()!;
        // MusicController is not part of the running game's own set here. Adding it below the
        // popups controller ties it to the game's context, so it hears the events raised next.
        World.Run(() => ((Controller)Popups).AddController(new MusicController()));

        var playing = new List<bool>();
        foreach (var @event in (VelkanEvent[])[LevelEvents.Started, LevelEvents.Restart, LevelEvents.Started])
        {
            Raise(@event);
            // The state is noted straight after each event, which makes the second start prove
            // that a restart stops the music without disabling it.
            playing.Add(source.IsPlaying);
        }

        Assert.Equal([true, false, true], playing);
    }

    [Fact]
    public void Each_event_is_heard_as_its_own_sound()
    {
        var context = Spawn(new SoundContext());
        Step(10);
        // The sources are collected after the context has started, since the sound service brings
        // them into the scene. The same list is then used for every row.
        var sources = Scenes.FindAll<AudioSource>();
        (Action Raise, SoundID Heard)[] table =
        [
            (() => context.DispatchEvent(LevelEvents.Completed), SoundID.LevelCompleted),
            (() => context.DispatchEvent(LevelEvents.Failed), SoundID.LevelFailed),
            (() => context.DispatchEvent(LevelEvents.Revive), SoundID.LevelRevive),
            (() => context.DispatchEvent(BigBossEvents.BattleStarted), SoundID.AttackStarted),
            (() => context.DispatchEvent(BigBossEvents.BattleFailed), SoundID.PowerExplosion),
            (() => context.DispatchEvent(BigBossEvents.BattleWin), SoundID.PowerExplosion),
            (() => context.DispatchEvent(ChestRoomEvents.ChestOpened), SoundID.ChestOpening),
            (() => context.DispatchEvent(ChestRoomEvents.BestPrizeCollected), SoundID.BestPrize),
            (() => context.DispatchEvent(MonsterEvents.Attack), SoundID.Projectile),
            (() => context.DispatchEvent(MonsterEvents.Collected), SoundID.MonsterCollected),
            (() => context.DispatchEvent(MonsterEvents.Upgrade), SoundID.MonsterUpgrade),
            (() => context.DispatchEvent(MonsterEvents.Downgrade), SoundID.MonsterDowngrade),
            (() => context.DispatchEvent(BonusEvents.ChestActivated), SoundID.BonusChestActivated),
            (() => context.DispatchEvent(BonusEvents.ChestOpened), SoundID.BonusChestOpening),
            (() => context.DispatchEvent(GameEvents.CounterTick), SoundID.GemsCounter),
            (() => context.DispatchEvent(GameEvents.EvoGateCharged), SoundID.MonsterCollected),
            (() => context.DispatchEvent(GameEvents.HeroDamaged, default(HeroDamageSource)), SoundID.Obstacle),
            (() => context.DispatchEvent(GameEvents.Upgrade, default(UpgradeType)), SoundID.UpgradeButton),
            (() => context.DispatchEvent(GameEvents.Confetti), SoundID.Confetti),
            (() => context.DispatchEvent(GameEvents.FireworksShot), SoundID.FireworksShot),
            (() => context.DispatchEvent(GameEvents.FireworksExplosion), SoundID.FireworksExplosion),
            (() => context.DispatchEvent(GameEvents.HeroFootstep), SoundID.Footstep),
            (() => context.DispatchEvent(GameEvents.PowerShot), SoundID.PowerShot),
            (() => context.DispatchEvent(GameEvents.PowerExplosion), SoundID.PowerExplosion),
            (() => context.DispatchEvent(GameEvents.PowerStartCharging), SoundID.AttackStarted),
            (() => context.DispatchEvent(GameEvents.MultiplierReached, 1.5f), SoundID.WallBreaking),
            (() => context.DispatchEvent(GameEvents.WallCollided), SoundID.WallBreaking),
            (() => context.DispatchEvent(GameEvents.LastWallBroken), SoundID.WallSlowMo),
            (() => context.DispatchEvent(RewardsEvents.Claim, default(ClaimRewardsData)), SoundID.GemsClaim),
            (() => context.DispatchEvent(CollectablesEvents.Thrown, CollectableType.Key), SoundID.GateCharge),
            (() => context.DispatchEvent(CollectablesEvents.Received, CollectableType.Gem), SoundID.CollectGem),
            (() => context.DispatchEvent(CollectablesEvents.Received, CollectableType.Downgrader), SoundID.CollectDowngrader),
            (() => context.DispatchEvent(CollectablesEvents.Received, CollectableType.Upgrader), SoundID.CollectOrb),
        ];

        var heard = table.Select(row =>
        {
            // Without this, a clip from an earlier row could still be playing and would be counted
            // for the current one.
            sources.ForEach(source => source.Stop());
            World.Run(row.Raise);
            // All playing sources are joined, so an event that sets off two sounds fails as surely
            // as one that sets off none.
            return string.Join(',', sources.Where(source => source.IsPlaying).Select(source => source.Clip!.ToString()));
        });

        Assert.Equal(table.Select(row => $"{row.Heard}"), heard);
    }

    /// <summary>Hears the game's events with the sound table alone, each sound a clip named after it.</summary>
    private sealed class SoundContext : ContextBase
    {
        protected override void InstallBindings()
        {
            BindInstance(new GameModel());
            // GetValues sorts by value, so Skip(1) leaves out the lowest id and every other one
            // gets a clip bearing its name. No interval is set, because neighbouring rows such as
            // the two with WallBreaking ask for the same sound with no frame between them.
            var sounds = Enum.GetValues<SoundID>().Skip(1).Select(id => new SoundData(id) { Sounds = [new($"{id}", () => [])] });
            BindInstance(new SoundService(new SoundSettings { _sounds = [.. sounds] }));
            BindController<SoundController>();
        }

        /// <summary>
        /// Nothing asks for the controller by type, so it has to be created here, or no one would
        /// hear the events.
        /// </summary>
        protected override void OnInitialized() => CreateLazySingletonControllers();
    }

    /// <summary>Hears the game's events with the feedback table alone, and notes what it plays.</summary>
    private sealed class FeedbackContext(List<VibrationType> felt) : ContextBase
    {
        protected override void InstallBindings()
        {
            BindInstance(new GameModel());
            BindInstance<IVibrationManager, Motor>(new Motor(felt));
            BindController<FeedbackController>();
        }

        protected override void OnInitialized() => CreateLazySingletonControllers();
    }

    /// <summary>
    /// Notes each request without any interval rule, so events dispatched back to back are all
    /// recorded, which the real manager would not allow.
    /// </summary>
    private sealed class Motor(List<VibrationType> felt) : IVibrationManager
    {
        public void PlayVibration(VibrationType type) => felt.Add(type);
    }

    /// <summary>
    /// Read afresh from the log at each call, so it holds everything the phone was told since the
    /// test began.
    /// </summary>
    private List<string> Vibrations() =>
        [.. Logged.Select(entry => entry.Message).Where(message => message.Contains("vibrate "))];

    /// <summary>Asks for the sound every three frames, and tells which clip played, or "-".</summary>
    private IEnumerable<string> Play(int clips, bool randomize, float interval)
    {
        var data = new SoundData(SoundID.Footstep)
        {
            Sounds = [.. Enumerable.Range(0, clips).Select(i => new AudioClip($"{i}", () => []))],
            Randomize = randomize,
            MinInterval = interval,
        };
        var service = new SoundService(new SoundSettings { _sounds = [data] });
        // The service has to exist first, because its sources are what this search is meant to
        // find.
        var sources = Scenes.FindAll<AudioSource>();
        StepSeconds(1);
        while (true)
        {
            service.PlaySound(SoundID.Footstep, 1);
            // No source playing gives null, which becomes "-", the mark of a refused ask.
            yield return sources.Find(source => source.IsPlaying)?.Clip!.ToString() ?? "-";
            // Stopping every source before moving on ensures that the next result shows what that
            // ask started, not a clip left over from this one.
            sources.ForEach(source => source.Stop());
            Step(3);
        }
    }
}

public sealed class SpareMusicTests
{
    // Its switch and its instance are the world's, as all such state is: a world that follows starts silent and with neither.
    [Fact]
    public void The_spare_music_players_switch_and_instance_end_with_their_world()
    {
        // The first world ends with this block, with its music switched on, so anything kept
        // outside the world would show up in the second.
        using (var first = new World(new WorldOptions()))
            Spawn(first).MusicEnabled(true);

        using var second = new World(new WorldOptions());
        // This has to be checked before the second player is spawned, because spawning sets the
        // instance.
        Assert.Null(MusicManager.Instance);
        var player = Spawn(second);

        Assert.Same(player, MusicManager.Instance);
        Assert.False(player.sounds_Tovak.source!.IsPlaying);
    }

    /// <summary>
    /// The scene object is not told which world it belongs to; the argument only serves for
    /// stepping. Call this while the given world is the current one, as both uses do right after
    /// creating it.
    /// </summary>
    private static MusicManager Spawn(World world)
    {
        var clip = new AudioClip("Track", () => new float[AudioMixer.SampleRate]);
        var track = new Sound_Tovak { name = "Track", clip = clip, volume = 1, pitch = 1, loop = true };
        var player = new SceneObject("Music").Spawn().Add(new MusicManager { sounds_Tovak = track });
        world.Step();
        // As in the music test above, two frames pass before the player's source and instance are
        // read.
        world.Step();
        return player;
    }
}
