namespace Critterfold.Content;

/// <summary>The hero's bones. Paired ones name the right side.</summary>
internal static class HeroRig
{
    public const double HipHeight = .68;
    public const double AnkleHeight = .12;

    /// <summary>Thigh and shin are equally long.</summary>
    public const double LegBone = (HipHeight - AnkleHeight) / 2;

    public static readonly Point HeadCentre = (0, 1.44, .02);

    public static readonly Skeleton Skeleton = new();
    public static readonly Bone Root = Skeleton.Root;
    public static readonly Bone Hips = Skeleton.Add("Hips", Root, (0, HipHeight, 0));
    public static readonly Bone Chest = Skeleton.Add("Chest", Hips, (0, .74, 0));
    public static readonly Bone Head = Skeleton.Add("Head", Chest, (0, 1.14, 0));
    public static readonly Bone Eyes = Skeleton.Add("Eyes", Head, (0, 1.42, .3));
    public static readonly Bone Mouth = Skeleton.Add("Mouth", Head, (0, 1.3, .31));
    public static readonly Bone Arm = Skeleton.Pair("Arm", Chest, (.22, 1.04, 0));
    public static readonly Bone Forearm = Skeleton.Pair("Forearm", Arm, (.27, .85, 0));
    public static readonly Bone Thigh = Skeleton.Pair("Thigh", Hips, (.135, HipHeight, 0));
    public static readonly Bone Shin = Skeleton.Pair("Shin", Thigh, (.135, HipHeight - LegBone, 0));
    public static readonly Bone Foot = Skeleton.Pair("Foot", Shin, (.135, AnkleHeight, 0));
    public static readonly Bone Satchel = Skeleton.Add("Satchel", Chest, (.16, .86, -.2));

    /// <summary>The scarf's two ends, from the knot outwards. At rest they stream straight back.</summary>
    // Short, and apart at the knot: one long end hanging down the back reads, from behind, as a tail or a braid.
    public static readonly Bone[] LongEnd = Chain("Long end", x: -.07, length: .32);
    public static readonly Bone[] ShortEnd = Chain("Short end", x: .03, length: .24);

    private static Bone[] Chain(string name, double x, double length)
    {
        var links = new Bone[5];
        for (var i = 0; i < links.Length; i++)
        {
            var back = .22 + length * i / (links.Length - 1);
            links[i] = Skeleton.Add($"{name} {i}", i == 0 ? Chest : links[i - 1], (x, 1.12, -back));
        }
        return links;
    }
}
