/*
 * Assembles the boss for the scene and tunes his flight. Build makes a root with one body and one
 * capsule, builds the animated figure under it, then gives the figure's bones bodies of their own
 * for the ragdoll. The view receives both sets, the root's and the ragdoll's, along with the
 * animation player. Settings pairs each animation trigger with its clip.
 */
using static Critterfold.Content.Rival;

namespace Critterfold.Content;

/// <summary>The rival as he stands in the scene, with his ragdoll, and how he flies.</summary>
internal static class RivalSection
{
    /// <summary>
    /// The impulse drifts .06 sideways for each 1 forward, so the 1.05 he stands off the middle is
    /// made up over about 17.5 metres, some two wall spacings.
    /// </summary>
    public static BossSettings Settings() => new()
    {
        // In the gap behind a line of three enemies, not hidden behind the middle one, and far enough back on the arena's
        // rim that his boots stand above their health bars; he flies from there, and his fall tips back towards the
        // track's middle.
        FightPosition = new(-1.05f, 0, 6.6f),
        FallingImpulseNormal = Vector3.Normalize(new(0.06f, 0.33f, 1)),
        HighFallingImpulse = 22,
        LowFallingImpulse = 11,
        FallingDuration = 1.7f,
        FallingDelay = 0.07f,
        FlyingSpeed = 22,
        _animations =
        [
            new(AnimationTrigger.Idle, RivalClips.Idle),
            new(AnimationTrigger.Winning, RivalClips.Winning),
            new(AnimationTrigger.Flying, RivalClips.Flying),
            new(AnimationTrigger.WallSmash, RivalClips.WallSmash),
        ],
        _transitions =
        [
            new(AnimationTrigger.ANY, AnimationTrigger.Flying, 0.1f),
            new(AnimationTrigger.ANY, AnimationTrigger.WallSmash, 0.04f),
        ],
    };

    public static SceneObject Build()
    {
        var boss = Node("Boss", Node("Figure").As(out var holder))
            .Tagged(Tags.Boss)
            .With(new RigidBody(), out var body)
            .With(new CapsuleCollider { Center = new(0, 1.8f, 0), Radius = 1, Height = 3 }, out var capsule);
        var figure = Rival.Skeleton.Build(holder, Rival.Model);
        var ragdoll = Ragdoll(figure);
        // The chest is picked by its index, so it must stay second in the array that Ragdoll
        // returns.
        return boss.With(new BossView
        {
            _rigidbody = body,
            _collider = capsule,
            _animationPlayer = figure.Player,
            _chestBody = ragdoll[1],
            _ragdollBodies = ragdoll,
        });
    }

    /// <summary>
    /// Masses add up to 30 + 24 + 4 + 2 * 8.5 = 75, the figure against which the wall's bricks are
    /// weighted. Bodies are made from the hips outwards, because each joint needs the body it
    /// connects to.
    /// </summary>
    private static RigidBody[] Ragdoll(Figure figure)
    {
        var hips = Part(Hips, mass: 30, radius: .52f, center: new(0, .12f, 0));
        var chest = Part(Chest, 24, .42f, new(0, .2f, 0), new RagdollJoint { ConnectedBody = hips, Swing = 22, Twist = 15 });
        var head = Part(Head, 4, .36f, new(0, .36f, 0), new RagdollJoint { ConnectedBody = chest, Swing = 30, Twist = 30 });
        return [hips, chest, head, .. Side(Arm, Forearm, Leg, Shin, 1), .. Side(Arm.Twin, Forearm.Twin, Leg.Twin, Shin.Twin, -1)];

        // The side is 1 or -1 and flips only x, so one set of numbers serves both halves.
        RigidBody[] Side(Bone arm, Bone forearm, Bone leg, Bone shin, float side)
        {
            var outwards = Vector3.Normalize(new(side, -0.6f, 0));
            var upperArm = Part(arm, 2, .13f, new(.14f * side, -.12f, 0),
                new RagdollJoint { ConnectedBody = chest, Axis = outwards, Swing = 85 });
            var thigh = Part(leg, 3, .16f, new(0, -.18f, 0),
                new RagdollJoint { ConnectedBody = hips, Axis = -Vector3.UnitY, Swing = 60 });
            // Elbow and knee turn about opposite x axes, so the forearm folds forwards and the
            // shin back. Their spheres sit low, round the fist and the boot, where the limb
            // strikes first.
            var lowerArm = Part(forearm, 1.5f, .17f, new(.1f * side, -.28f, .05f),
                new HingeJoint { ConnectedBody = upperArm, Axis = -Vector3.UnitX, Max = 100 });
            var calf = Part(shin, 2, .17f, new(0, -.2f, .05f),
                new HingeJoint { ConnectedBody = thigh, Axis = Vector3.UnitX, Max = 90 });
            return [upperArm, lowerArm, thigh, calf];
        }

        // Centres are relative to the bone's pivot, unlike the model's shapes. Only the hips pass
        // no joint, as the rest hangs from them.
        RigidBody Part(Bone bone, float mass, float radius, Vector3 center, Joint? joint = null)
        {
            var limb = figure[bone].SceneObject.Tagged(Tags.Ragdoll)
                .With(new RigidBody { Mass = mass, Friction = 0.9f, AngularDrag = 0.8f }, out var limbBody)
                .With(new SphereCollider { Center = center, Radius = radius });
            if (joint != null)
                limb.Add(joint);
            return limbBody;
        }
    }
}
