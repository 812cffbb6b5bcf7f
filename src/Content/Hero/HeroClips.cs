using static Critterfold.Content.HeroRig;
using static Critterfold.Content.Motion;

namespace Critterfold.Content;

/// <summary>The hero's seven clips.</summary>
internal static class HeroClips
{
    private const float StrideSeconds = .44f;

    // The share of a stride for which a foot is down, and how far the road carries it back in that time.
    private const double Contact = .15;
    private const double FootTravel = HeroSection.RunningSpeed * StrideSeconds * Contact;
    private const double Landing = .25;

    public static readonly AnimationClip Idle = new("Idle", 4, (pose, t) =>
    {
        var breath = Wave(t, 3);
        var glance = Keys(t, (.15, 0), (.24, 1), (.4, 1), (.52, -1), (.68, -1), (.78, 0));
        pose.Move(Hips, y: -.025 + .015 * breath).Stand()
            .Stretch(Chest, .02 * breath).Turn(Chest, y: 9 * glance, z: 1.5 * Wave(t))
            .Turn(Head, x: -3 + 2 * Wave(t, 3, .15), y: 34 * glance, z: 4 * glance)
            .ReachBoth(2, 10 + 3 * Wave(t, 3, .15), 16)
            .ShutEyes(Bump(t, .13, .18) + Bump(t, .74, .79))
            .Flutter(t, 3, wind: .2);
    })
    { Loops = true };

    public static readonly AnimationClip Running = new(
        "Running", StrideSeconds, (pose, t) => Run(pose, t).Pump(t, true).Pump(t, false))
    {
        Loops = true,
        Events = [new(.02f, nameof(HeroView.OnFootstep)), new(.52f, nameof(HeroView.OnFootstep))],
    };

    /// <summary>A fist in the air, without breaking stride.</summary>
    public static readonly AnimationClip Happiness = new("Happiness", 2 * StrideSeconds, (pose, t) =>
    {
        var cheer = Keys(t, (0, 0), (.18, 1), (.75, 1), (1, 0));
        Run(pose, t * 2).Pump(t * 2, false)
            .Move(Root, y: .4 * Hop(Math.Clamp((t - .075) / .425, 0, 1)))
            .Reach(true, 12, 15 + 128 * cheer, 25 + 25 * Wave(t, 3))
            .Turn(Chest, x: -12 * cheer, z: 8 * cheer).Turn(Head, x: -8 * cheer, y: 25 * cheer, z: 8 * cheer)
            .ShutEyes(cheer).OpenMouth(cheer);
    });

    public static readonly AnimationClip Damage = new("Damage", .45f, (pose, t) =>
    {
        var reel = Keys(t, (0, .3), (.2, 1), (.55, .8), (1, 0));
        var air = Hop(Math.Min(t / .75, 1));
        pose.Move(Root, y: .3 * air).Turn(Root, x: -11 * reel).Stretch(Root, -.16 * Bump(t, .68, 1))
            .Move(Hips, y: -.08).Step(true, .35 * reel, .22 * air, -30 * air).Step(false, .15 * reel, .12 * air)
            .Turn(Chest, x: -5 * reel).Turn(Head, x: -9 * reel, z: 12 * Wobble(t, .1, 2))
            .Reach(true, 50 * Wave(t, 2) * reel, 15 + 80 * reel, 30).Reach(false, -50 * Wave(t, 2) * reel, 15 + 80 * reel, 30)
            .ShutEyes(reel).OpenMouth(reel)
            .Flutter(t, 2, wind: .8);
    });

    /// <summary>A dizzy turn, then flat on the back.</summary>
    public static readonly AnimationClip Dying = new("Dying", 1.1f, (pose, t) =>
    {
        var sway = Bump(t, 0, .45);
        var fall = Math.Pow(Math.Clamp((t - .25) / .3, 0, 1), 2);
        var kick = Bump(t, .45, .95);
        pose.Turn(Root, x: -84 * fall, z: 12 * sway * Wave(t, 3)).Move(Root, y: .17 * fall + .18 * Bump(t, .55, .78))
            .Move(Hips, y: -.08 * sway).Stand().TurnBoth(Thigh, x: -65 * kick, z: 16 * fall)
            .Turn(Head, x: 8 * fall, y: 25 * Ramp(t, .75, 1), z: 16 * sway * Wave(t, 3, .15))
            .ReachBoth(50 * kick, 15 + 60 * Ramp(t, .15, .55), 20)
            .ShutEyes(Ramp(t, 0, .2))
            .Flutter(0, 1, wind: 0).Turn(LongEnd[0], z: -50 * fall).Turn(ShortEnd[0], z: 50 * fall);
    });

    /// <summary>
    /// Hops with a twirl, turned about from where he faced: he wins facing the chest or the giant, with the camera behind
    /// him, and cheers to the camera.
    /// </summary>
    public static readonly AnimationClip Winning = new("Winning", 1.5f, (pose, t) =>
    {
        var phase = t * 2 % 1;
        var air = Hop(Math.Clamp((phase - .25) / .75, 0, 1));
        var crouch = Bump(phase, 0, .3);
        pose.Move(Root, y: .6 * air).Turn(Root, y: 180 + 360 * Ramp(t, .62, .98)).Stretch(Root, .08 * air - .1 * crouch)
            .Move(Hips, y: -.02 - .17 * crouch).Stand(.2 * air)
            .Turn(Chest, x: 16 * crouch - 8 * air).Turn(Head, x: -14 * air)
            .ReachBoth(10, 35 + 105 * air, 70 - 55 * air)
            .ShutEyes(1).OpenMouth(1)
            .Flutter(t, 4, wind: .25 + .5 * air);
    })
    { Loops = true };

    /// <summary>Showing off a hat: a hand on the hip, the head turned this way and that, and a wave.</summary>
    public static readonly AnimationClip Posing = new("Posing", 4, (pose, t) =>
    {
        var wave = Keys(t, (.5, 0), (.6, 1), (.86, 1), (.96, 0));
        pose.Move(Hips, y: -.03 + .015 * Wave(t, 4)).Stand().Turn(Root, y: 14 * Wave(t))
            .Turn(Chest, z: 3 * Wave(t, 2)).Turn(Head, x: -3, y: 18 * Wave(t, 1, .05), z: 7 * Wave(t, 2, .1))
            .Reach(false, -10, 42, 0).Turn(Forearm.Twin, z: 95)
            .Reach(true, 15 * wave, 12 + 88 * wave, 15).Turn(Forearm, z: wave * (40 + 22 * Wave(t, 10)))
            .ShutEyes(Bump(t, .2, .25) + Bump(t, .55, .6)).OpenMouth(wave)
            .Flutter(t, 4, wind: .3);
    })
    { Loops = true };

    private static Pose Run(Pose pose, double t)
    {
        var rise = Hop(t, 2, lag: Contact);
        return pose.Move(Hips, y: -.115 + .13 * rise * rise).Stride(t, true).Stride(t + .5, false)
            .Stretch(Chest, .05 * rise - .02).Turn(Chest, x: 15, y: 11 * Wave(t, 1, -.35), z: 3 * Wave(t, 1, -.15))
            .Turn(Head, x: -14 + 3 * Wave(t, 2, .3), y: -8 * Wave(t, 1, -.35))
            .Turn(Satchel, x: 10 + 14 * Wave(t, 2, .35), z: 8 * Wave(t, 1, .1))
            .Flutter(t, 1, wind: 1);
    }

    /// <summary>A foot that is down moves back exactly as fast as the hero runs, so it stays put on the road.</summary>
    private static Pose Stride(this Pose pose, double t, bool isRight)
    {
        var phase = t % 1;
        var toeOff = Landing - FootTravel;
        if (phase < Contact)
            return pose.Step(isRight, Landing - FootTravel * phase / Contact);
        return pose.Step(
            isRight,
            // The leg comes through low: the running camera looks down from behind, and a knee lifted high and far
            // forwards would pass behind the hips and leave him on one leg.
            forward: Keys(phase, (Contact, toeOff), (.28, -.48), (.84, .3), (1, Landing)),
            lift: Keys(phase, (Contact, 0), (.38, .46), (.66, .2), (.86, .1), (1, 0)),
            toesDown: Keys(phase, (Contact, 0), (.34, 105), (.66, 35), (.88, -20), (1, 0)));
    }

    private static Pose Pump(this Pose pose, double t, bool isRight)
    {
        var swing = Wave(t, 1, isRight ? .1 : .6);
        return pose.Reach(isRight, 52 * swing, 20, 78 + 18 * swing);
    }
}
