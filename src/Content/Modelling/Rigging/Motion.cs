namespace Critterfold.Content;

/// <summary>
/// The words in which clips are written: curves of a clip's time (0 to 1), and ways to bend a pose, which add up.
/// </summary>
internal static class Motion
{
    /// <summary>Between -1 and 1, a whole number of times a clip; the lag is in cycles.</summary>
    public static double Wave(double t, double cycles = 1, double lag = 0) => Math.Sin(Math.Tau * (t * cycles - lag));

    /// <summary>Arcs from 0 up to 1 and down again, like a bouncing ball.</summary>
    public static double Hop(double t, double hops = 1, double lag = 0) => Math.Abs(Math.Sin(Math.PI * (t * hops - lag)));

    /// <summary>0 before the span and 1 after it, eased between.</summary>
    public static double Ramp(double t, double from, double to) => Maths.Smooth((float)((t - from) / (to - from)));

    /// <summary>Swells smoothly to 1 in the middle of the span; 0 outside it.</summary>
    public static double Bump(double t, double from, double to) =>
        t <= from || t >= to ? 0 : (1 - Math.Cos(Math.Tau * (t - from) / (to - from))) / 2;

    /// <summary>A wobble that starts at a time and has died away by the clip's end.</summary>
    public static double Wobble(double t, double from, double cycles)
    {
        var since = Math.Clamp((t - from) / (1 - from), 0, 1);
        return Wave(since, cycles) * (1 - since) * (1 - since);
    }

    /// <summary>Eases from key to key, and holds the first and last values.</summary>
    public static double Keys(double t, params ReadOnlySpan<(double Time, double Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
                return double.Lerp(keys[i - 1].Value, keys[i].Value, Ramp(t, keys[i - 1].Time, keys[i].Time));
        }

        return keys[^1].Value;
    }

    extension(Pose pose)
    {
        /// <summary>
        /// Degrees: +x tips the top forwards (a hanging limb backwards), +y turns right, +z lifts the right side.
        /// </summary>
        public Pose Turn(Bone bone, double x = 0, double y = 0, double z = 0)
        {
            pose[bone].Rotation = Quaternion.Euler((float)x, (float)y, (float)z) * pose[bone].Rotation;
            return pose;
        }

        /// <summary>Turns a bone, and its twin in mirror image.</summary>
        public Pose TurnBoth(Bone bone, double x = 0, double z = 0) =>
            bone.Twin == bone ? pose.Turn(bone, x, z: z) : pose.Turn(bone, x, z: z).Turn(bone.Twin, x, z: -z);

        public Pose Spin(Bone bone, Vector3 axis, double degrees)
        {
            pose[bone].Rotation *= Quaternion.AngleAxis((float)degrees, axis);
            return pose;
        }

        public Pose Move(Bone bone, double x = 0, double y = 0, double z = 0)
        {
            pose[bone].Position += new Point(x, y, z).Vector;
            return pose;
        }

        public Pose Resize(Bone bone, double x, double y, double z)
        {
            pose[bone].Scale *= new Point(x, y, z).Vector;
            return pose;
        }

        /// <summary>Taller by a share of its height (squashed when negative), keeping its volume.</summary>
        public Pose Stretch(Bone bone, double amount)
        {
            var girth = 1 / Math.Sqrt(1 + amount);
            return pose.Resize(bone, girth, 1 + amount, girth);
        }
    }
}
