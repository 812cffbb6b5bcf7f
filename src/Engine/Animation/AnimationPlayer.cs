namespace Critterfold.Engine;

/// <summary>Plays clips on a figure's bones, one at a time, cross-fading from whatever was showing.</summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationState> _states = [];
    private AnimationState? _current;
    private float _fadeSeconds;
    private Pose? _rest, _blend, _sample;

    /// <summary>Raised with an event's name when the clip played last passes it.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>Where these stand when a clip is first played or shown is the rest pose.</summary>
    public Transform[] Bones { get; init; } = [];

    /// <summary>The clip played last, unless it was stopped.</summary>
    public AnimationState? Current => _current;

    /// <summary>
    /// A clip that is still showing carries on from its time, unless it does not loop and has reached its end; any other
    /// starts from its beginning.
    /// </summary>
    public AnimationState Play(AnimationClip clip, float fadeSeconds = 0)
    {
        var state = StateOf(clip);
        if (state.Weight == 0 || (!clip.Loops && state.NormalizedTime >= 1))
            state.NormalizedTime = 0;
        _fadeSeconds = _current == null ? 0 : fadeSeconds;
        _current?.IsCurrent = false;
        _current = state;
        state.IsCurrent = true;
        Fade(0);
        Apply();
        return state;
    }

    /// <summary>Stops and rewinds every clip; the bones stay as they are.</summary>
    public void Stop()
    {
        _current = null;
        foreach (var state in _states)
            (state.IsCurrent, state.Weight, state.NormalizedTime) = (false, 0, 0);
    }

    /// <summary>Poses the bones at once, without playing anything. Needs no world, so it serves for pictures.</summary>
    public void Show(AnimationClip clip, float normalizedTime) => Write(Sample(clip, normalizedTime));

    protected override void OnAnimate()
    {
        if (_current is not { } current)
            return;

        var seconds = Time.Delta;
        var before = current.NormalizedTime;
        Fade(seconds);
        foreach (var state in _states)
        {
            if (state.Weight > 0 || state.IsCurrent)
                state.NormalizedTime += seconds * state.Speed / state.Clip.Length;
        }

        Apply();
        RaiseEvents(current.Clip, before, current.NormalizedTime);

        // Counted on for days, a loop's time would grow so large that a frame's step no longer moved it. Past its first pass
        // it keeps only its place in the pass, which is all that its pose and events depend on.
        foreach (var state in _states)
        {
            if (state.Clip.Loops && state.NormalizedTime >= 2)
                state.NormalizedTime -= MathF.Floor(state.NormalizedTime) - 1;
        }
    }

    private AnimationState StateOf(AnimationClip clip)
    {
        foreach (var state in _states)
        {
            if (state.Clip == clip)
                return state;
        }

        _states.Add(new AnimationState(clip));
        return _states[^1];
    }

    private void Fade(float seconds)
    {
        var step = _fadeSeconds > 0 ? seconds / _fadeSeconds : 1;
        foreach (var state in _states)
            state.Weight = Maths.MoveTowards(state.Weight, state.IsCurrent ? 1 : 0, step);
    }

    private void Apply()
    {
        _blend ??= new Pose(Bones.Length);
        var total = 0f;
        foreach (var state in _states)
        {
            if (state.Weight == 0)
                continue;
            var sample = Sample(state.Clip, state.NormalizedTime);
            if (total == 0)
                _blend.CopyFrom(sample);
            else
                _blend.BlendTowards(sample, state.Weight / (total + state.Weight));
            total += state.Weight;
        }

        Write(_blend);
    }

    private Pose Sample(AnimationClip clip, float normalizedTime)
    {
        _sample ??= new Pose(Bones.Length);
        _sample.CopyFrom(_rest ??= Read());
        clip.Sample(_sample, normalizedTime);
        return _sample;
    }

    private Pose Read()
    {
        var pose = new Pose(Bones.Length);
        for (var i = 0; i < Bones.Length; i++)
            pose[i] = new(Bones[i].LocalPosition, Bones[i].LocalRotation, Bones[i].LocalScale);
        return pose;
    }

    private void Write(Pose pose)
    {
        for (var i = 0; i < Bones.Length; i++)
            (Bones[i].LocalPosition, Bones[i].LocalRotation, Bones[i].LocalScale) = pose[i];
    }

    private void RaiseEvents(AnimationClip clip, float before, float now)
    {
        foreach (var (time, name) in clip.Events)
        {
            var due = clip.Loops ? time + MathF.Floor(before - time) + 1 : time;
            if (before < due && due <= now)
                ClipEvent?.Invoke(name);
        }
    }
}
