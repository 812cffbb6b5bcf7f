namespace Game.Configs.Gameplay;

/// <summary>How captures of play would be recorded. Nothing reads it, neither the game nor its tools.</summary>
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
