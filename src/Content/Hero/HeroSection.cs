using static Game.Constants.AnimationTrigger;

namespace Critterfold.Content;

/// <summary>The hero in the main scene, and how it handles.</summary>
internal static class HeroSection
{
    /// <summary>Metres a second.</summary>
    public const float RunningSpeed = 9;

    /// <summary>How far to either side of the road's middle the hero can steer.</summary>
    public const float Reach = 2.8f;

    public static HeroSettings Settings() => new()
    {
        FightPosition = new(-0.7f, 0, -5.5f),
        BossFightPosition = new(2.6f, 0, -4.2f),
        FastFightingDistance = 8,
        SwipeSpeedX = 9,
        MaxMoveOffsetX = Reach,
        RunningSpeedZ = RunningSpeed * Time.Frame,
        RunningSpeedX = 16,
        RunningLerpX = 0.3f,
        KeyboardRunningSpeed = 7,
        RotationOffsetX = 0.14f,
        MaxRotationY = 28,
        RotationLerpSpeed = 0.22f,
        ImpactDistance = 4.5f,
        ImpactDuration = 0.45f,
        ImpactEffectDuration = 0.45f,
        ImpactEffectCurve = Curve.Eased((0, 1), (0.3f, 0.25f), (0.55f, 0.8f), (1, 0)),
        DefaultAnimationFade = 0.2f,
        Animations =
        [
            new(Idle, HeroClips.Idle),
            new(Running, HeroClips.Running),
            new(Happiness, HeroClips.Happiness),
            new(Damage, HeroClips.Damage),
            new(Dying, HeroClips.Dying),
            new(Winning, HeroClips.Winning),
            new(Posing, HeroClips.Posing),
        ],
        Transitions =
        [
            new(ANY, Damage, 0.05f),
            new(Damage, ANY, 0.12f),
            new(Idle, Running, 0.12f, ToBothSides: true),
            new(Running, Happiness, 0.08f, ToBothSides: true),
            new(Dying, ANY, 0.3f),
            // He wins turned about, to face the camera: a slower fade makes that a turn rather than a flip.
            new(ANY, Winning, 0.4f),
        ],
    };

    /// <summary>Hats go under the object "Hat", at the centre of the head; it holds the renderer "Hair".</summary>
    public static SceneObject Build()
    {
        var figure = HeroRig.Skeleton.Build(Node("Figure").As(out var model), HeroModel.Body);
        var hair = Node("Hair").With(new MeshRenderer { Mesh = HeroHair.Full });
        figure.Attach("Hat", HeroRig.Head, HeroRig.HeadCentre)
            .Holding(hair)
            .With(new HatSkinView { _hairMesh = hair.Require<MeshRenderer>() });
        var upgrade = SquadEffects.PowerUp();
        var dust = SquadEffects.Footfall();
        figure.Player.ClipEvent += _ => dust.Play();
        return Node("Hero", model, upgrade.SceneObject, dust.SceneObject)
            .Tagged(Tags.Hero)
            .With(new RigidBody(), out var body)
            .With(new CapsuleCollider { Center = new(0, 0.9f, 0), Radius = 0.35f, Height = 1.8f })
            .With(new HeroView
            {
                _animationPlayer = figure.Player,
                _renderer = figure.Renderer,
                _rigidbody = body,
                _upgradeFX = upgrade,
                _hair = hair,
            });
    }
}
