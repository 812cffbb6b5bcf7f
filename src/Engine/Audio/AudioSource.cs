namespace Critterfold.Engine;

/// <summary>Plays one clip at a time, wherever its object is. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    public bool IsPlaying => World.Current.Audio.IsPlaying(this);

    /// <summary>
    /// Starts from the beginning, also when it is already playing. Without a clip, or while disabled, it does nothing.
    /// </summary>
    public void Play()
    {
        if (Clip != null && IsActiveAndEnabled)
            World.Current.Audio.Play(this, Clip);
    }

    public void Stop() => World.Current.Audio.Stop(this);

    protected override void OnDisable() => Stop();
}
