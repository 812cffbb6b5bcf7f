/*
 * Builds one SoundPlayer for each valid entry of the settings, with an audio source for each of
 * its clips. PlaySound finds the player by identifier, and the player drops the request or picks a
 * source and starts it. The sources sit on one persistent scene object.
 */
namespace Game.Features.Sound;

/// <summary>Plays sound effects by identifier. Every clip has a source of its own, which outlives the scene.</summary>
internal sealed class SoundService
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the container is there when
    /// InitSounds registers clips on it.
    /// </summary>
    private readonly SoundSourceContainer _container =
        new SceneObject(nameof(SoundSourceContainer)).Persist().Add(new SoundSourceContainer());

    private readonly Dictionary<SoundID, SoundPlayer> _soundsById = [];

    public SoundService(SoundSettings settings) => InitSounds(settings.Sounds);

    public void PlaySound(SoundID id, float volume)
    {
        if (_soundsById.TryGetValue(id, out var player))
            player.Play(volume);
        else
            LogError($"There is no sound with ID = {id}");
    }

    private static void LogError(string message) => Log.Error($"<color=red>[{nameof(SoundService)}] {message}</color>");

    private void InitSounds(IEnumerable<SoundData> sounds)
    {
        foreach (var data in sounds)
        {
            // A faulty entry is logged and skipped while the rest still load; of two with the same
            // identifier, the first stays.
            if (data.Id == SoundID.None)
                LogError("Trying to add sound without ID.");
            else if (_soundsById.ContainsKey(data.Id))
                LogError($"Trying to add sound twice. Sound ID = {data.Id}");
            else
                _soundsById[data.Id] = new(data, [.. data.Sounds.Select(clip => _container.RegisterSound(clip, data.Volume))]);
        }
    }

    private sealed class SoundPlayer(SoundData data, List<AudioSource> sources)
    {
        // In double, as a float's steps outgrow the interval after days of play.
        private double _timeStamp;
        /// <summary>
        /// No index is -1, so the first draw is taken as it falls.
        /// </summary>
        private int _previousRandomIndex = -1;
        private int _iteration;

        public void Play(float volume)
        {
            // A dropped play leaves the time stamp alone. With an interval of 0.1, plays at 10.00,
            // 10.06 and 10.12 sound at the first and the third.
            if (sources.Count == 0 || Time.PreciseRealtime - _timeStamp < data.MinInterval)
                return;

            _timeStamp = Time.PreciseRealtime;
            var source = sources[data.Randomize ? DrawIndex() : _iteration++ % sources.Count];
            source.Volume = data.Volume * volume;
            source.Play();
        }

        private int DrawIndex()
        {
            // A repeat moves on to the next source: of three, drawing 2 after 2 gives 0. Two
            // sources therefore alternate, and a single one gives 0 each time.
            var index = Chance.Looks.Range(0, sources.Count);
            return _previousRandomIndex = index == _previousRandomIndex ? (index + 1) % sources.Count : index;
        }
    }
}
