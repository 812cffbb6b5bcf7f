/*
 * Drives one AnimationPlayer with small clips on a single bone and reads the outcome from the
 * bone's position or from the events heard. Most sliding clips add their time to X, so the
 * position shows how far the clip has come, while held clips give a constant X that shows only the
 * blend weights. StepSeconds moves the world's time on between calls to Play.
 */
namespace Critterfold.Engine.Tests;

public sealed class AnimationTests : WorldTest
{
    private readonly Transform _bone = new SceneObject("Bone").Transform;
    private readonly AnimationPlayer _player;

    public AnimationTests() => _player = Spawn(new AnimationPlayer { Bones = [_bone] });

    [Fact]
    public void A_clip_ends_at_its_speed_and_holds_its_last_pose()
    {
        var state = _player.Play(new AnimationClip("Slide", 1, (pose, t) => pose[0].Position.X += t));
        state.Speed = 2;

        StepSeconds(.25f);
        Assert.True(state.IsRunning);
        // A quarter of a second at double speed brings the clip to .5. The next second would take
        // it to 2.5, so it stops at its length of 1.
        Assert.Equal(.5f, _bone.LocalPosition.X, .001f);

        StepSeconds(1);
        Assert.False(state.IsRunning);
        Assert.Equal(1, _bone.LocalPosition.X);
    }

    [Fact]
    public void A_finished_clip_played_again_starts_over_and_stands_still_while_time_does()
    {
        var slide = new AnimationClip("Slide", 1, (pose, t) => pose[0].Position.X += t);
        _player.Play(slide);
        StepSeconds(1.5f);

        _player.Play(slide);
        // With time standing still, only the restart itself can bring the bone back from 1 to 0.
        Time.Scale = 0;
        StepSeconds(1);

        Assert.Equal(0, _bone.LocalPosition.X);
    }

    [Fact]
    public void A_new_clip_takes_over_at_once_and_fades_in_without_a_jump()
    {
        var first = _player.Play(Holding(2), .5f);
        // The first clip has nothing to fade from, so it shows in full at once despite its fade of
        // .5.
        Assert.Equal(2, _bone.LocalPosition.X);

        _player.Play(Holding(4), .5f);
        Assert.False(first.IsRunning);
        StepSeconds(.25f);
        Assert.Equal(3, _bone.LocalPosition.X, .001f);

        // The fade starts from the blend on show, halfway between 2 and 4, and not from the 4 it
        // was heading for. The .6 seconds that follow outlast the fade, so 10 is reached exactly.
        _player.Play(Holding(10), .5f);
        Assert.Equal(3, _bone.LocalPosition.X, .001f);
        StepSeconds(.6f);
        Assert.Equal(10, _bone.LocalPosition.X);
    }

    [Fact]
    public void A_clip_played_again_while_it_shows_carries_on_from_its_time()
    {
        var slide = new AnimationClip("Slide", 1, (pose, t) => pose[0].Position.X += t);
        var sway = new AnimationClip("Sway", 1, (pose, t) => pose[0].Position.Y += t) { Loops = true };
        _player.Play(slide);
        StepSeconds(.5f);
        _player.Play(slide);
        Assert.Equal(.5f, _bone.LocalPosition.X, .001f);

        var swaying = _player.Play(sway);
        StepSeconds(.25f);
        _player.Play(slide, .5f);
        StepSeconds(.1f);
        _player.Play(sway, .5f);

        // Sway ran .25 seconds, then .1 more while it faded out under the slide. It was still
        // showing when played again, so it resumes at .35 and not at 0.
        Assert.Equal(.35f, swaying.NormalizedTime, .001f);
    }

    [Fact]
    public void Clips_that_fade_at_once_are_blended_by_their_weights_from_the_bones_rest_pose()
    {
        _bone.LocalPosition = new(0, 1, 0);
        _player.Play(Holding(2));
        _player.Play(Holding(4), .5f);
        StepSeconds(.25f);
        _player.Play(Holding(10), .5f);
        StepSeconds(.1f);

        // After .25 seconds the first two clips weigh .5 each. In the next .1 of a .5 fade the
        // third gains .2 and the others lose .2, giving .3, .3 and .2. Their sum is .8, so the
        // blend is divided by it: 3.8 / .8 = 4.75. No clip touches Y, which stays at the resting
        // 1.
        Near.Equal(new(((.3f * 2) + (.3f * 4) + (.2f * 10)) / .8f, 1, 0), _bone.LocalPosition, .01f);
    }

    [Fact]
    public void The_events_of_a_clip_that_does_not_loop_come_once_however_long_it_holds_its_end()
    {
        var heard = 0;
        _player.ClipEvent += _ => heard++;
        _player.Play(new AnimationClip("Kick", .5f, (_, _) => { }) { Events = [new(.5f, "hit")] });

        StepSeconds(2);

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Events_come_once_a_loop_until_the_clip_is_replaced()
    {
        var heard = "";
        _player.ClipEvent += name => heard += name;
        _player.Play(new AnimationClip("Run", .5f, (_, _) => { }) { Loops = true, Events = [new(.5f, "L"), new(0, "R")] });

        StepSeconds(1.3f);
        _player.Play(Holding(0), 1);
        StepSeconds(1);

        // An event's place is a share of the clip, so L falls at .25, .75 and 1.25 seconds and R
        // at each new loop, .5 and 1. R is not heard when play begins, and the clip fading out
        // after 1.3 seconds is silent.
        Assert.Equal("LRLRL", heard);
    }

    [Theory]
    [InlineData(0), InlineData(4), InlineData(30)]
    public void A_looping_clip_plays_on_at_its_pace_after_days(double days)
    {
        var heard = 0;
        _player.ClipEvent += _ => heard++;
        _player.Play(
            new AnimationClip("Sway", 1, (pose, t) => pose[0].Position.X += t) { Loops = true, Events = [new(.5f, "")] });
        SkipScaledDays(days);
        var start = _bone.LocalPosition.X;
        // Drops whatever was heard during the skip, so that only the 1.25 seconds below are
        // counted.
        heard = 0;

        StepSeconds(.25f);
        // Repeat wraps the difference, since X falls back by 1 whenever the clip loops.
        Assert.Equal(.25f, Maths.Repeat(_bone.LocalPosition.X - start, 1), .002f);
        StepSeconds(1);
        Assert.Equal(1, heard);
    }

    /// <summary>
    /// Loops, so that it keeps running for as long as a test needs it.
    /// </summary>
    private static AnimationClip Holding(float x) => new("Hold", 1, (pose, _) => pose[0].Position.X = x) { Loops = true };
}
