using static Critterfold.Content.Motion;

namespace Critterfold.Content;

/// <summary>What a clip asks of a monster's parts at one moment; each role answers in its own way. Angles are degrees.</summary>
internal struct Gesture
{
    /// <summary>Cycles so far of stepping and swaying, of wing beats, and of spinners. Whole at the end of a clip.</summary>
    public double Beat, WingBeat, Turns;

    /// <summary>How far legs and arms swing, wings flap, and loose parts sway.</summary>
    public double Stride, Flap, Sway;

    /// <summary>How far loose parts are swept backwards, and how far they hang.</summary>
    public double Drag, Droop;

    /// <summary>Arms and wings upwards; arms, wings and necks forwards.</summary>
    public double Raise, Reach;

    public double Nod, Look, Tilt;

    /// <summary>From 0 to 1 each. A wail opens the mouth narrow and deep, an "ouch" rather than the wide shout of a
    /// grin.</summary>
    public double Blink, Joy, Daze, Shout, Wail;

    public readonly void Apply(Pose pose, Monster monster)
    {
        foreach (var joint in monster.Joints)
            Apply(pose, monster, joint);
    }

    private readonly void Apply(Pose pose, Monster monster, MovingBone joint)
    {
        var (bone, role, side, order, link, axis) = joint;
        var lag = .15 * (link + 1) + .27 * order;
        switch (role)
        {
            case Role.Head:
                pose.Turn(bone, Nod, Look * (order % 2 == 0 ? 1 : -1), Tilt + (order == 0 ? 0 : Sway * .5 * Wave(Beat, 1, lag)));
                break;
            case Role.Jaw:
                pose.Turn(bone, x: 30 * Math.Max(Shout, Wail * .7));
                break;
            case Role.Ear:
                pose.Turn(bone, x: -Drag * .6, z: -side * (Sway * .6 * Wave(Beat, 1, .2) + Droop));
                break;
            case Role.Arm:
                var swing = Stride * .7 * side * Wave(Beat) - Reach * .4;
                pose.Turn(bone, swing, -side * Reach * .6, side * (Raise + Sway * .4 * Wave(Beat, 1, .15) - Droop * .5));
                break;
            case Role.RaisedArm:
                var jab = Reach * .5 + Stride * .5 * side * Wave(Beat);
                pose.Turn(bone, jab, -side * Reach * .3, side * (Sway * .5 * Wave(Beat, 1, .15) - Raise * .25 - Droop));
                break;
            case Role.Wing:
                // A mirrored pair is numbered 0 and 1, 2 and 3: it beats together, a little after the pair before it.
                var beat = Wave(WingBeat, 1, order / 2 * .12);
                pose.Turn(bone, y: side * (Droop * .4 - Reach * .6 - Flap * .3 * Wave(WingBeat, 1, .25)),
                    z: side * (Flap * beat + Raise * .4));
                break;
            case Role.Leg:
                Step(pose, monster, joint);
                break;
            case Role.Tail:
                var wag = Sway * Wave(Beat, 1, lag);
                pose.Turn(bone, -(Drag + Droop) * .3, wag * 1.1, wag * .6);
                break;
            case Role.Stalk:
                var trail = -MathF.Sign(axis.Y) * Drag * .35 + Sway * .3 * Wave(Beat, 1, lag + .25);
                pose.Turn(bone, x: trail, z: Sway * .5 * Wave(Beat, 1, lag) - side * Droop * .15);
                break;
            case Role.Neck:
                // The last link, at the tip, turns back against the other two, so the head tilts less than the neck bends.
                var bend = link == 2 ? -1.2 : 1;
                pose.Turn(bone, x: bend * Reach * .25, z: bend * (Sway * .45 * Wave(Beat, 1, lag) - side * Droop * .3));
                break;
            case Role.Spinner:
                pose.Spin(bone, axis, 360 * Turns * (order % 2 == 0 ? 1 : -1));
                break;
            case Role.Drifter:
                pose.Move(bone, y: monster.Height * .025 * Wave(Beat, 1, lag), z: monster.Height * Reach * .002);
                break;
            case Role.Flame:
                pose.Stretch(bone, .13 * Wave(Beat, 3, lag) + Shout * .4 - Daze * .6)
                    .Turn(bone, -Drag, 0, 7 * Wave(Beat, 2, lag));
                break;
            case Role.OpenEyes:
                Open(pose, bone, (1 - Blink * .92) * (1 - Joy) * (1 - Daze));
                break;
            case Role.HappyEyes:
                Open(pose, bone, Joy);
                break;
            case Role.CrossedEyes:
                Open(pose, bone, Daze);
                break;
            case Role.OpenMouth:
                if (Wail > Shout)
                    Open(pose, bone, Wail * .75, narrow: 1 - Wail * .3);
                else
                    Open(pose, bone, Shout);
                break;
            case Role.Grin:
                Open(pose, bone, Math.Max(0, 1 - Wail * 3));
                break;
        }
    }

    /// <summary>
    /// A feature of the face closes by flattening, so that a cross-fade between two looks is a squint. Shut, it is also
    /// drawn into the skull, or its edge would show from above.
    /// </summary>
    private static void Open(Pose pose, Bone feature, double amount, double narrow = 1) =>
        pose.Resize(feature, narrow, amount, amount > .02 ? 1 : .92);

    private readonly void Step(Pose pose, Monster monster, MovingBone leg)
    {
        var (bone, side) = (leg.Bone, leg.Side);
        var lag = monster.Rig switch
        {
            Rig.FourLegs => (bone.Pivot.Z > 0 ? .5 : 0) + side * .05,
            Rig.Crawler => (leg.Order / 2 + leg.Order) % 2 * .5,
            _ => side > 0 ? 0 : .5,
        };
        var (swing, lift) = (Wave(Beat, 1, lag), Math.Max(0, Wave(Beat, 1, lag - .25)));
        if (monster.IsAirborne)
            pose.Turn(bone, x: Drag * 1.4 + Sway * swing);
        else if (monster.Rig == Rig.Crawler)
            pose.Turn(bone, y: -side * Stride * .5 * swing, z: side * (Stride * .4 * lift + Droop * .5));
        else
            pose.Turn(bone, x: -Stride * swing - Droop * .4).Move(bone, y: bone.Pivot.Y * Stride * .004 * lift);
    }
}
