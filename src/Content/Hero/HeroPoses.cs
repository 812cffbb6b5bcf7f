using static Critterfold.Content.HeroRig;
using static Critterfold.Content.Motion;

namespace Critterfold.Content;

/// <summary>The moves that the hero's clips share.</summary>
internal static class HeroPoses
{
    extension(Pose pose)
    {
        /// <summary>Bends a leg to put its foot on or above the ground, wherever the hips have been moved.</summary>
        public Pose Step(bool isRight, double forward, double lift = 0, double toesDown = 0)
        {
            var hips = pose[Hips].Position;
            var (ahead, below) = (forward - hips.Z, hips.Y - AnkleHeight - lift);
            var bend = double.RadiansToDegrees(Math.Acos(Math.Min(1, double.Hypot(ahead, below) / (2 * LegBone))));
            var swing = double.RadiansToDegrees(Math.Atan2(ahead, below));
            return pose
                .Turn(isRight ? Thigh : Thigh.Twin, x: -swing - bend)
                .Turn(isRight ? Shin : Shin.Twin, x: 2 * bend)
                .Turn(isRight ? Foot : Foot.Twin, x: swing - bend + toesDown);
        }

        public Pose Stand(double lift = 0) => pose.Step(true, .02, lift, lift * 80).Step(false, -.02, lift, lift * 80);

        /// <summary>In degrees: forwards from hanging, out to the side, and the bend of the elbow.</summary>
        public Pose Reach(bool isRight, double forward, double outward, double elbow) => pose
            .Turn(isRight ? Arm : Arm.Twin, z: isRight ? outward : -outward)
            .Turn(isRight ? Arm : Arm.Twin, x: -forward)
            .Turn(isRight ? Forearm : Forearm.Twin, x: -elbow);

        public Pose ReachBoth(double forward, double outward, double elbow) =>
            pose.Reach(true, forward, outward, elbow).Reach(false, forward, outward, elbow);

        /// <summary>Sends ripples down the scarf, which hangs in no wind and streams in a wind of 1.</summary>
        public Pose Flutter(double t, double cycles, double wind)
        {
            // In a wind the two ends trail back and down, a little apart: level and wide, they read from behind as a moustache.
            Ripple(LongEnd, side: 1, lag: 0);
            Ripple(ShortEnd, side: -1, lag: .35);
            return pose;

            void Ripple(Bone[] links, double side, double lag)
            {
                // Still, the ends hang close down the back and curl in at the tip: swung aside, they jut past the hip.
                pose.Turn(links[0], x: double.Lerp(-70, -30, wind), y: side * double.Lerp(-6, 12, wind));
                pose.Turn(links[1], x: double.Lerp(-14, 0, wind));
                pose.Turn(links[^1], x: double.Lerp(22, 0, wind));
                for (var i = 0; i < links.Length; i++)
                {
                    var swell = (3 + 15 * wind) * (.4 + .25 * i);
                    var (up, across) = (Wave(t, cycles, lag + .2 * i), Wave(t, cycles, lag + .3 + .17 * i));
                    pose.Turn(links[i], x: swell * up, y: swell * .7 * across);
                }
            }
        }

        public Pose ShutEyes(double amount) => pose.Resize(Eyes, 1 + .2 * amount, 1 - .85 * amount, 1);

        public Pose OpenMouth(double amount) => pose.Resize(Mouth, 1, 1 + .35 * amount, 1);
    }
}
