using static Critterfold.Content.Motion;

namespace Critterfold.Content;

/// <summary>The six clips. Each moves the body as its rig would, and leaves the parts to a <see cref="Gesture"/>.</summary>
internal static class MonsterClips
{
    /// <summary>The share of the attack at which the shot leaves.</summary>
    private const double Release = .43;

    public static void Idle(Pose pose, Monster m, double t)
    {
        var (root, breath) = (m.Skeleton.Root, Wave(t, 2));
        pose.Stretch(m.Body, .03 * breath);
        if (m.IsAirborne)
            pose.Move(root, y: m.Height * .03 * Wave(t, 2, .15)).Turn(m.Body, z: 3 * Wave(t));
        else if (m.Rig is Rig.Rooted or Rig.TwoLegs)
            pose.Turn(m.Body, z: 3 * Wave(t));

        new Gesture
        {
            Beat = t * 2,
            WingBeat = t * (m.Rig == Rig.Flyer ? 6 : 2),
            Turns = t,
            Flap = m.Rig == Rig.Flyer ? 24 : 8,
            Sway = 9,
            Nod = 2 * Wave(t, 2, .2),
            Look = 7 * Wave(t),
            Tilt = 4 * Wave(t, 1, .1),
            Blink = Bump(t, .66, .75),
        }.Apply(pose, m);
    }

    public static void Run(Pose pose, Monster m, double t)
    {
        var (root, h) = (m.Skeleton.Root, m.Height);
        var gesture = new Gesture
        {
            Beat = t,
            WingBeat = t * 2,
            Turns = t,
            Stride = 48,
            Flap = m.Rig == Rig.Flyer ? 38 : 12,
            Sway = 14,
            Drag = 14 + 10 * Wave(t, 1, .35),
        };
        switch (m.Rig)
        {
            case Rig.FourLegs:
                pose.Move(root, y: h * .11 * Hop(t, 1, .45)).Turn(root, x: 9 * Wave(t, 1, .7))
                    .Stretch(m.Body, .05 * Wave(t, 1, .7));
                gesture.Nod = -6 * Wave(t, 1, .8);
                break;
            case Rig.TwoLegs:
                pose.Move(root, y: h * .06 * Hop(t, 2)).Turn(root, 8, 0, 4 * Wave(t, 1, .25)).Turn(m.Body, y: 8 * Wave(t));
                pose.Stretch(m.Body, .05 * Wave(t, 2, .2));
                (gesture.Nod, gesture.Raise) = (4 * Wave(t, 2, .4) - 5, 15);
                break;
            case Rig.Rooted:
                var landing = Math.Pow(1 - Hop(t), 2);
                pose.Move(root, y: h * .17 * Hop(t)).Turn(root, x: 6 + 7 * Wave(t)).Stretch(root, .09 - .3 * landing);
                (gesture.Stride, gesture.Raise, gesture.Nod) = (22, 22 * Wave(t, 1, .4), 6 * Wave(t, 1, .2));
                break;
            case Rig.Serpent:
                pose.Move(root, h * .07 * Wave(t), h * .02 * Hop(t, 2)).Turn(root, y: 14 * Wave(t, 1, -.25));
                pose.Stretch(m.Body, .04 * Wave(t, 2));
                (gesture.Reach, gesture.Sway, gesture.Look, gesture.Stride) = (30, 20, -10 * Wave(t, 1, -.25), 20);
                break;
            case Rig.Crawler:
                pose.Move(root, y: h * .025 * Hop(t, 4)).Turn(m.Body, 4, 5 * Wave(t), 4 * Wave(t, 2));
                (gesture.Beat, gesture.Sway, gesture.Raise) = (t * 2, 8, 14);
                break;
            case Rig.Flyer:
                pose.Move(root, y: h * (.1 + .035 * Wave(t, 2, .4))).Turn(m.Body, 22, 0, 4 * Wave(t));
                (gesture.Nod, gesture.Stride) = (-14, 10);
                break;
            case Rig.Floater:
                pose.Move(root, y: h * (.06 + .04 * Wave(t))).Turn(m.Body, 15, 0, 5 * Wave(t, 1, .25));
                pose.Stretch(m.Body, .06 * Wave(t, 1, -.2));
                (gesture.Drag, gesture.Stride) = (gesture.Drag + 12, 10);
                break;
        }

        gesture.Apply(pose, m);
    }

    public static void Attack(Pose pose, Monster m, double t)
    {
        var (root, h) = (m.Skeleton.Root, m.Height);
        var windUp = Keys(t, (0, 0), (Release - .14, 1), (Release, 0));
        var strike = Keys(t, (Release - .1, 0), (Release, 1), (Release + .1, .8), (.8, 0));

        // Seen from above and behind, a body tipped far forwards looks fallen over; the hop and thrust carry the lunge.
        var (rear, lunge) = m.Rig switch
        {
            Rig.FourLegs => (6, 5),
            Rig.Serpent or Rig.Crawler => (5, 6),
            Rig.Rooted => (5, 7),
            _ => (7, 10),
        };
        pose.Move(root, y: h * .09 * Bump(t, Release - .1, Release + .22), z: h * (.26 * strike - .08 * windUp));
        Lean(pose, m, lunge * strike - rear * windUp);

        // It crouches to gather, then stretches out along the thrust.
        var (crouch, reach) = (.15 * windUp - .07 * Wobble(t, .62, 1.5), .22 * strike);
        pose.Stretch(root, -crouch).Resize(root, 1 / Math.Sqrt(1 + reach), 1 / Math.Sqrt(1 + reach), 1 + reach);

        (Busy(m, t, 2) with
        {
            Drag = 30 * strike - 20 * windUp + 30 * Wobble(t, .55, 1.5),
            Raise = 55 * windUp + 15 * strike,
            Reach = 70 * strike - 45 * windUp,
            Nod = -8 * windUp - 4 * strike,
            Blink = .55 * windUp,
            Shout = strike,
        }).Apply(pose, m);
    }

    public static void Damage(Pose pose, Monster m, double t)
    {
        var (root, hit) = (m.Skeleton.Root, Keys(t, (0, 0), (.16, 1), (.45, .8), (1, 0)));
        pose.Move(root, z: -m.Height * .12 * hit).Turn(root, z: 12 * Wobble(t, .1, 2));
        Lean(pose, m, -15 * hit);
        pose.Stretch(root, -.3 * Wobble(t, 0, 2));

        (Busy(m, t, 1) with
        {
            Drag = -35 * hit,
            Raise = 45 * hit,
            Nod = -14 * hit,
            Daze = Keys(t, (0, 0), (.1, 1), (.7, 1), (.9, 0)),
            Shout = hit,
        }).Apply(pose, m);
    }

    public static void Die(Pose pose, Monster m, double t)
    {
        var (root, h) = (m.Skeleton.Root, m.Height);
        var fall = Math.Pow(Math.Clamp((t - .15) / .45, 0, 1), 2) - .09 * Bump(t, .6, .85);
        pose.Move(root, y: h * .22 * Bump(t, 0, .6)).Stretch(root, .15 * Bump(t, 0, .35) - .18 * Wobble(t, .58, 1.5));

        // A crawler is too wide to lie on its side, and keels over backwards.
        if (m.Rig is Rig.Crawler)
            pose.Turn(root, x: -50 * fall, z: 14 * fall).Move(root, y: h * .2 * fall, z: h * .2 * fall);
        else if (m.Rig is Rig.FourLegs or Rig.Serpent)
            pose.Turn(root, z: 80 * fall).Move(root, h * .35 * fall, h * .25 * fall);

        // A flyer on its back shows the camera only its belly and an upside-down face, so it lies on its side as well,
        // its wings folded back so that it can lie low: raised any higher, a giant seen from over the arena floats above
        // the far kerb. It topples onto its right side, to the left as seen from in front, and forwards, which for a giant
        // at the arena's edge is inwards, so that its folded wings do not hang over the rim.
        else if (m.Rig is Rig.Flyer)
            pose.Turn(root, z: -78 * fall).Move(root, -h * .3 * fall, h * .2 * fall, h * .3 * fall);
        else
            pose.Turn(root, -78 * fall, 25 * fall).Move(root, h * .12 * fall, h * .17 * fall, h * .3 * fall);

        var fading = 1 - Ramp(t, .5, 1);

        // Spread wings on the ground read as a heap of limbs; a flyer folds them back along its body as it falls.
        var folding = m.Rig == Rig.Flyer ? Ramp(t, .3, .7) : 0;
        new Gesture
        {
            Beat = t * 3,
            WingBeat = t * 4,
            Turns = Ramp(t, 0, 1),
            Stride = 30 * Bump(t, 0, 1),
            Flap = 30 * fading * (1 - folding),
            Sway = 18 * fading,
            Droop = 35 * Ramp(t, .4, .8),
            // Swept straight back, and not down, so that the wing under a flyer on its side stays above the floor.
            Raise = 50 * Bump(t, 0, .8) * (1 - folding),
            Reach = -(m.Rig == Rig.Flyer ? 125 : 80) * folding,
            Tilt = -12 * fall,
            Daze = Ramp(t, 0, .12),

            // An open mouth left on a fallen monster reads as a grin; a beaten one wails.
            Wail = Keys(t, (0, 0), (.15, 1), (.8, .7)),
        }.Apply(pose, m);
    }

    public static void Victory(Pose pose, Monster m, double t)
    {
        var (root, cheer) = (m.Skeleton.Root, Keys(t, (.05, 0), (.2, 1), (.85, 1), (1, 0)));
        var leap = Bump(t, .1, .62) + .4 * Bump(t, .62, .92);
        pose.Move(root, y: m.Height * (m.Rig == Rig.Serpent ? .12 : .26) * leap);
        pose.Stretch(root, .14 * leap - .2 * (Bump(t, 0, .2) + Bump(t, .54, .7)) - .1 * Bump(t, .86, 1));
        if (m.Rig == Rig.FourLegs)
            Lean(pose, m, -30 * leap);
        else if (m.Rig == Rig.Crawler)
            pose.Move(root, x: m.Height * .12 * Wave(t, 2) * cheer).Turn(root, z: 10 * Wave(t, 2) * cheer);
        else
            pose.Turn(root, y: 360 * Ramp(t, .14, .6));

        (Busy(m, t, 4) with
        {
            Stride = 25 * cheer,
            Sway = 9 + 10 * cheer,
            Drag = 20 * Wave(t, 2, .1) * cheer,
            Raise = 60 * cheer,
            Nod = -10 * cheer,
            Joy = cheer,
            Shout = cheer,
        }).Apply(pose, m);
    }

    /// <summary>Tips the monster forwards or back, lifting a long body so that neither end sinks into the ground.</summary>
    private static void Lean(Pose pose, Monster m, double degrees)
    {
        var footprint = m.Height * (m.IsAirborne ? 0 : m.Rig is Rig.TwoLegs or Rig.Rooted ? .1 : .26);
        pose.Turn(m.IsAirborne ? m.Body : m.Skeleton.Root, x: degrees);
        pose.Move(m.Skeleton.Root, y: footprint * Math.Abs(Math.Sin(double.DegreesToRadians(degrees))));
    }

    /// <summary>What goes on in the background of a one-off clip.</summary>
    private static Gesture Busy(Monster m, double t, int beats) =>
        new() { Beat = t * beats, WingBeat = t * beats, Turns = t, Flap = m.Rig == Rig.Flyer ? 24 : 8, Sway = 9 };
}
