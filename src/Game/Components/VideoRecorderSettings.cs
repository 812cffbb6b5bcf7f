namespace Game.Configs.Gameplay;

/// <summary>How captures of play are recorded. Read by capture tools only, never by the game.</summary>
internal sealed class VideoRecorderSettings
{
    public bool EnableRecording { get; init; }
    public bool EnableAudio { get; init; }
    public bool EnableLevelNumeration { get; init; }
    public bool CapFrameRate { get; init; }
    public float StopRecordingDelay { get; init; }
    public int FrameRate { get; init; }
    public int Duration { get; init; }
}
