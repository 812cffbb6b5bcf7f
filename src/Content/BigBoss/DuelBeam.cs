/*
 * Builds the duel's effect as one hidden object, which BigBossSection places in the boss level.
 * Side makes a fighter's star and cone, Build joins both sides with the clash in the middle and
 * two blasts, and an AttackEffectView receives the transforms it is to work on. Some of those are
 * found by child index, so the order in which parts are nested here is part of the contract.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>Two twisting beams that meet in a ball of light: the companion's blue, the boss's hazard red.</summary>
internal static class DuelBeam
{
    /// <summary>
    /// Taken from the view, so the modelled cones and the view keep to one length.
    /// </summary>
    private const double Length = AttackEffectView.ConeSize;
    private const float Reach = .84f;

    private static readonly Material Solid = new() { Lit = false, Outline = 0 };
    /// <summary>
    /// Blends, because the outer cone is painted at .4 alpha and the striped core has to show
    /// through it.
    /// </summary>
    private static readonly Material Haze = new() { Lit = false, Blend = Blend.Alpha };
    /// <summary>
    /// Girth multiplies radii but not Length: the haze cone ends at radius .85 here and at 1.19 for
    /// the boss's 1.4.
    /// </summary>
    private static readonly Side Companion = new(Palette.Blue.Main, Color.Hex(0xBDF4FF), girth: 1);

    // Thicker, as the boss's half runs away from the camera and would read thinner than the companion's.
    private static readonly Side Boss = new(Palette.Coral.Main, Color.Hex(0xFFD9A0), girth: 1.4);

    // Small enough to burn in the open between the fighters rather than over the face of either.
    private static readonly Model Clash = new("Clash", () =>
    [
        Sphere(.45).Paint(Color.White),
        Puff(Outline.Star(9, .95, .45), .35).Paint(Palette.Yellow.Main),
    ]);

    /// <summary>
    /// Three arms, 120 degrees apart. As t goes from 0 to 1, an arm sweeps 2.2 radians, widens from
    /// .8 to 1.4 and thins from .14 to .01.
    /// </summary>
    private static readonly Model Whirl = new("Whirl", () =>
    [
        Repeat(3, i => Tube(t => (Math.Cos(t * 2.2) * (.8 + .6 * t), Math.Sin(t * 2.2) * (.8 + .6 * t), .4 - .8 * t,
            .13 * (1 - t) + .01)).Turn(z: 120 * i)).Paint(Color.White),
    ]);

    public static SceneObject Build()
    {
        var (left, right) = (Companion.Build(), Boss.Build());
        var (glow, twirl) = (Part(Clash, Solid).Holding(Sparks()), Part(Whirl, Solid));
        // Each blast wears the other fighter's colour: coral on the companion's side, blue on the
        // boss's.
        var (leftBlast, rightBlast) = (Blast(Palette.Coral, 0.6f), Blast(Palette.Blue, 1));
        // Short of the boss's mouth, so that with the companion winning the clash still burns in front of the giant's face:
        // the boss's star then hangs before it like a charged breath.
        var beam = Node("Beam", left.Source, left.Cone, right.Source, right.Cone, glow, twirl).Scaled(1, 1, Reach);
        // The blasts stand beside the beam and not in it, so Reach does not flatten them. Child 0
        // of a source is its heart; children 0 and 1 of a cone are its core and haze, as
        // Side.Build nests them.
        return Node("Duel", beam, leftBlast.SceneObject, rightBlast.SceneObject).With(new AttackEffectView
        {
            _container = beam.Transform,
            _leftSource = left.Source.Transform,
            _leftSourceInner = left.Source.Transform.Children[0],
            _leftCone = left.Cone.Transform,
            _leftConeInner = left.Cone.Transform.Children[0],
            _leftConeOuter = left.Cone.Transform.Children[1],
            _rightSource = right.Source.Transform,
            _rightSourceInner = right.Source.Transform.Children[0],
            _rightCone = right.Cone.Transform,
            _rightConeInner = right.Cone.Transform.Children[0],
            _rightConeOuter = right.Cone.Transform.Children[1],
            _glow = glow.Transform,
            _twirl = twirl.Transform,
            _leftExplosion = leftBlast,
            _rightExplosion = rightBlast,
        }).Hidden();
    }

    private static SceneObject Part(Model model, Material material) =>
        Node("Part").With(new MeshRenderer { Mesh = model, Material = material, CastsShadow = false });

    private static SceneObject Sparks() => Fx.Of(
        Fx.Halo(Motes.Glow, Palette.Yellow.Light, 2.8f, material: Motes.Light),
        new ParticleSystem
        {
            Material = Motes.Paint,
            Picture = Motes.Streak,
            Colors = [Color.White, Palette.Yellow.Main, Palette.Blue.Light, Palette.Coral.Light],
            PlayOnEnable = true,
            Rate = 70,
            Emitter = Emitter.Sphere(0.6f),
            Facing = ParticleFacing.Motion,
            Lifetime = (0.25, 0.45),
            Speed = (5, 9),
            Size = 0.35,
            Drag = 3,
            SizeOverLife = Fx.Shrink,
        }).SceneObject;

    /// <summary>
    /// The scale goes on the object, so Require is needed to get back to the particle system.
    /// </summary>
    private static ParticleSystem Blast(Tone tone, float scale) => Fx.Of(
        Fx.Flash(Color.White, 11, 0.3f, Motes.Impact, round: true),
        Fx.Flash(tone.Light, 16, 0.5f, round: true),
        Fx.Shockwave(tone.Main, 18, 0.7f, ParticleFacing.Camera, round: true),
        Fx.Sparks(24, 34, 0.9f, Color.White, tone.Light),
        Fx.Scatter(Motes.Star, 18, 22, 1.3f, Palette.Yellow.Main, tone.Main)).SceneObject.Scaled(scale).Require<ParticleSystem>();

    /// <summary>One fighter's half: a star at its mouth, a striped core, and a haze with ribbons wound round it.</summary>
    private sealed class Side(Color deep, Color pale, double girth)
    {
        private readonly Model _star = new("Beam star", () => [Puff(Outline.Star(8, .85 * girth, .5 * girth), .2).Paint(deep)]);
        private readonly Model _heart = new("Beam heart", () => [Sphere(.42 * girth).Paint(pale)]);

        /// <summary>
        /// Modelled upright along Y, then turned to lie along Z, the axis that Reach shortens. The
        /// ribbon's path keeps .05 * girth outside the cone at both ends, .25 against .2 and .55
        /// against .5, so it is not buried.
        /// </summary>
        private readonly Model _core = new("Beam core", () =>
        [
            Group(
                Cone(.2 * girth, Length, topRadius: .5 * girth).Paint(deep, pale),
                Tube(t => Wound(t, 2, .25 * girth, .55 * girth, .07)).Ring(2).Paint(Color.White)).Turn(x: 90),
        ], detail: 4);

        /// <summary>
        /// The negative turns wind these ribbons against those of the core.
        /// </summary>
        private readonly Model _haze = new("Beam haze", () =>
        [
            Group(
                Cone(.36 * girth, Length, topRadius: .85 * girth).Paint(deep.WithAlpha(.4f)),
                Tube(t => Wound(t, -1.5, .45 * girth, girth, .08)).Ring(2).Paint(deep)).Turn(x: 90),
        ], detail: 4);

        public (SceneObject Source, SceneObject Cone) Build() =>
            (Part(_star, Solid).Holding(Part(_heart, Solid)), Node("Cone", Part(_core, Solid), Part(_haze, Haze)));

        /// <summary>
        /// A point on a widening helix. With t = .5, 2 turns and radii .25 to .55, the angle is one
        /// full circle, so the point lies at X .4, Z 0, halfway along Length.
        /// </summary>
        private static (double X, double Y, double Z, double Radius) Wound(
            double t, double turns, double from, double to, double thickness)
        {
            var (sin, cos) = Math.SinCos(t * turns * Math.Tau);
            var reach = double.Lerp(from, to, t);
            return (cos * reach, t * Length, sin * reach, thickness);
        }
    }
}
