/*
 * Checks how ClipAnimationController picks fade durations and moves through a sequence, using a
 * bare AnimationPlayer instead of the whole game. Each clip writes its own trigger into
 * _lastSampled when sampled, and the tests read that field to learn which clip is playing.
 */
using static Game.Constants.AnimationTrigger;

namespace Critterfold.Game.Tests;

public sealed class ClipAnimationTests : WorldTest
{
    private readonly AnimationPlayer _player;
    private readonly ClipAnimationController _clips;
    private AnimationTrigger _lastSampled;

    public ClipAnimationTests()
    {
        _player = Spawn(new AnimationPlayer());
        _clips = new ClipAnimationController(_player);
        _clips.Initialize(
            [Clip(Idle), Clip(Running), Clip(Damage), Clip(Dying)],
            [new(Idle, Running, 0.1f, ToBothSides: true), new(Damage, ANY, 0.2f), new(ANY, Idle, 0.3f)],
            defaultFadeDuration: 0.4f);
    }

    /// <summary>
    /// Running to Idle uses the Idle-Running rule backwards, thanks to ToBothSides. Damage to Idle
    /// fits both ANY rules, and the one naming the source wins. Idle to Dying fits none and gets
    /// the default.
    /// </summary>
    [Theory]
    [InlineData(Running, Idle, 0.1f), InlineData(Damage, Idle, 0.2f)]
    [InlineData(Dying, Idle, 0.3f), InlineData(Idle, Dying, 0.4f)]
    internal void The_most_particular_fade_wins(AnimationTrigger from, AnimationTrigger to, float seconds) =>
        Assert.Equal(seconds, _clips.GetFadeDuration(from, to));

    /// <summary>
    /// A fade out of Damage takes 0.2, so the next clip starts that much before the end of the
    /// first: 1 - 0.2 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(false, 1), InlineData(true, 0.8f)]
    public void A_sequence_moves_on_in_time(bool withFade, float seconds)
    {
        var sequence = StartSequence(withFade);

        StepSeconds(seconds - 0.05f);
        Assert.True(sequence.IsRunning);
        StepSeconds(0.5f);
        Assert.Equal(Running, _lastSampled);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_figure_that_dies_during_a_sequence_stays_down(bool withFade)
    {
        StartSequence(withFade);
        StepSeconds(0.3f);

        _clips.Play(Dying);
        // Long enough to pass the moment at which the interrupted sequence would have moved on to
        // Running.
        StepSeconds(2);

        Assert.Equal(Dying, _lastSampled);
    }

    private Routine StartSequence(bool withFade) =>
        _player.StartRoutine(withFade ? _clips.PlaySequenceWithFade(Damage, Running) : _clips.PlaySequence(Damage, Running));

    private AnimationData Clip(AnimationTrigger trigger) =>
        new(trigger, new AnimationClip($"{trigger}", 1, (_, _) => _lastSampled = trigger));
}
