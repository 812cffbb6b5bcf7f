using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A kitten at play with yarn, a tufted lynx, a maned sabre-tooth.</summary>
internal static class Cat
{
    private static readonly Color Ginger = Color.Hex(0xFFA23E), Stripe = Color.Hex(0xD9691F), Cream = Color.Hex(0xFFF1D6),
        Yarn = Color.Hex(0x4FC3E8), Mane = Color.Hex(0xE2691F);

    private static readonly Face Kitten = new(.085, .135, 0, Color.Hex(0x3FD08A))
    {
        Mouth = Lips.Feline,
        MouthY = -.115,
        Cheeks = Blush
    };

    // The yarn lies apart at its front paws, wound in hoops with a loose end, so that it reads as yarn and the kitten's
    // outline, ball and all, is nothing like the dragon whelp's.
    public static Monster Small() => new(Rig.FourLegs, .92,
        // A baby's head on a body no longer than it is.
        Head(Skull(Kitten, detail: .85), Ears(.27)).Scale(1.22).At(0, .5, .12),
        Limb((0, .03, .08), (0, 0, -.12), .16, .15).Paint(Ginger).Stripes(2, -.16, -.02, Stripe, (0, 0, 1)).Detail(.5)
            .At(0, .24, -.06),
        Leg(Paw(.2, .064, Ginger, Cream).Detail(.4)).At(.1, .2, .04).Mirror(),
        Leg(Paw(.2, .066, Ginger, Cream).Detail(.4)).At(.11, .2, -.16).Mirror(),
        Ball(.15).At(.1, .15, .42),
        Tail((0, .36, -.16), Tube((0, 0, 0, .04), (0, .08, -.15, .048), (.04, .26, -.17, .055), (.1, .35, -.13, .05))
            .Paint(Ginger).Above(.27, Cream).Detail(.6)).Scale(1.2).Turn(0, 25, 20).At(-.04, .26, -.24));

    public static Monster Medium() => new(Rig.FourLegs, 1.45,
        Head(
            Skull(Kitten with { Size = .075, Glare = .35, Cheeks = null }),
            Ears(.3, Leaf(.17, .06, 0).At(0, .25, 0).Paint(Ink)),
            Leaf(.24, .15, 0).Fan(2, 38).Turn(z: -108).At(.2, -.07, .02).Paint(Cream).Mirror()).Scale(1.2).At(0, .92, .34),
        Trunk(.23, .22, .5).At(0, .55, 0),
        Egg(.19, .22, -.3).At(0, .6, .32).Paint(Cream),
        Leg(Paw(.5, .088, Ginger, Cream)).At(.15, .5, .2).Mirror(),
        Leg(Paw(.5, .09, Ginger, Cream), Sphere(.11, .18, .16).At(0, -.04, 0).Paint(Ginger)).At(.17, .5, -.3).Mirror(),
        Tail((0, .28, -.14), Tube((0, 0, 0, .06), (0, .14, -.16, .075), (.05, .38, -.16, .09), (.1, .5, -.08, .04))
            .Paint(Ginger).Above(.36, Cream)).At(0, .66, -.44));

    public static Monster Large() => new(Rig.FourLegs, 2.2,
        Head(
            Skull(Kitten with { Size = .074, Y = .03, Glare = .8, Cheeks = null, Iris = Color.Hex(0xFFD23F) }),
            Ears(.22).At(0, .02, .03),
            Horn(.29, .038, -.04).Turn(z: 180).At(.085, -.13, .225).Paint(Ivory).Gloss().Mirror(),
            Puff(Outline.Star(11, .6, .41), .36).At(0, .01, -.1).Paint(Mane),
            // The companion is mostly seen from behind, so the mane is modelled all round: a second ring of spikes
            // between the front ones, and a rounded back of the head, both in the mane's colour.
            Puff(Outline.Star(11, .44, .28), .3).Turn(z: 180 / 11.0).At(0, .01, -.22).Paint(Mane),
            Sphere(.31, .3, .24).At(0, .01, -.24).Paint(Mane)).Scale(1.55).At(0, 1.3, .6),
        Trunk(.4, .31, .8).At(0, .8, -.05),
        Leg(Paw(.76, .16, Ginger, Cream)).At(.29, .76, .33).Mirror(),
        Leg(Paw(.7, .135, Ginger, Cream), Sphere(.17, .27, .25).At(0, -.04, 0).Paint(Ginger)).At(.26, .7, -.52).Mirror(),
        Tail((-.3, .9, -.45),
            Tube((0, 0, 0, .075), (-.18, .02, -.34, .065), (-.38, .32, -.56, .06), (-.26, .66, -.4, .055), (-.3, .9, -.45, .05))
                .Paint(Ginger).Detail(.7),
            Fire(.48, Mane, Ginger).Glow(0).Detail(.7).At(-.3, .84, -.45)).At(0, .9, -.72));

    /// <param name="detail">Lower where the head is scaled up, to stay in the triangle budget.</param>
    private static Part Skull(Face face, double detail = 1.3)
    {
        var skull = Sphere(.3, .25, .25).Taper(1.1, .9).Detail(detail).Paint(Ginger).Patch((0, -.24, .24), .215, Cream);
        var stripe = Flat(Outline.Leaf(.12, .045)).At(0, -.06, 0).Paint(Stripe);
        return Parts(
            face.On(skull),
            skull.Wrapped(stripe.Row(3, (.07, 0, 0)), pitch: 45),
            skull.Wrapped(stripe.Scale(1.8).Row(3, (.12, 0, 0)), 180, 20),
            Sphere(.03, .02, .02).At(0, -.07, .25).Paint(Blush).NoOutline());
    }

    /// <summary>Wound in crossing hoops of a lighter thread, with the loose end along the ground.</summary>
    private static Shape Ball(double radius)
    {
        var hoop = Torus(radius * .97, radius * .09).Paint(Yarn.Lighter(.55f)).Detail(.3);
        return Sphere(radius).Paint(Yarn).Detail(.45)
            + hoop.Turn(x: 90) + hoop.Turn(x: 90, y: 60) + hoop.Turn(x: 90, y: -60)
            + Tube((0, 0, 0, .016), (.06, -.04, .04, .016), (.16, -radius + .02, .02, .016), (.3, -radius + .02, -.06, .016))
                .At(radius * .7, 0, radius * .5).Paint(Yarn).Detail(.4);
    }

    private static Part Ears(double length, params Part[] tufts) =>
        Ear([Pricked(length, .21, Ginger, Blush), .. tufts]).Turn(z: -24).At(.15, .11, 0).Mirror();

    private static Shape Trunk(double chest, double rump, double length) =>
        Limb((0, .03, length * .4), (0, 0, -length * .6), chest, rump).Paint(Ginger)
            .Stripes(3, -length * .7, length * .1, Stripe, (0, 0, 1));
}
