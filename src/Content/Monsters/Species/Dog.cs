using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A floppy-eared puppy with a bone, a rescue dog with a barrel on its collar, an armoured mastiff.</summary>
internal static class Dog
{
    private static readonly Color Tan = Color.Hex(0xE0A565), Brown = Color.Hex(0x94572F), Snow = Color.Hex(0xFFFAF0),
        Collar = Color.Hex(0x2F9BE0), Gold = Color.Hex(0xFFCB3D), Plate = Color.Hex(0x4F7FD9);

    private static readonly Face Puppy = new(.074, .135, .055, Color.Hex(0xB06A2C))
    {
        Mouth = Lips.Feline,
        MouthY = -.125,
        MouthSize = .075,
        Brows = Brown,
    };

    // Seen from the flank, the pup is a head held out before a long low back and a raised tail. Its long ears flop out
    // and down, clear of the head, so it is no round blob; held up and wide, they would read as a cap. The bone across
    // its jaws, twice as wide as its head, pokes out past both ears: an outline that neither the kitten nor the whelp has.
    public static Monster Small() => new(Rig.FourLegs, .95,
        // A baby's head, half again the size of its stubby body.
        Head(Skull(Puppy with { Mouth = Lips.None }, .5, 122, detail: 1), Chew()).Turn(y: 24, z: -12).Scale(1.3).At(0, .62, .14),
        Trunk(.18, .26).Detail(.7).At(0, .24, -.1),
        Torus(.14, .035).Turn(x: 25).At(0, .32, .05).Paint(Collar).Detail(.6),
        Legs(.15, .066, .1, .02, -.2),
        Brush(.3).Turn(y: 35).At(0, .26, -.22));

    public static Monster Medium() => new(Rig.FourLegs, 1.36,
        Head(Skull(Puppy, .33), Tongue()).Scale(1.22).At(0, 1.04, .32),
        Trunk(.28, .48).At(0, .56, -.06),
        Torus(.21, .05).Turn(x: 30).At(0, .76, .27).Paint(Collar).Detail(.6),
        Ear(Lathe((0, -.19), (.11, -.19), (.15, 0), (.11, .19), (0, .19)).Paint(Brown).Stripes(2, -.13, .13, Gold).Turn(z: 90)
            .At(0, -.12, .04)).At(0, .68, .52),
        Legs(.46, .1, .17, .2, -.3),
        Brush(.62).Turn(y: 35).At(0, .68, -.48));

    // Broader than it is tall, with a square jowled head, short folded ears and a stubby tail: a mastiff, where the
    // smaller two are spaniels. Its back, shoulders and neck are plated, so that its outline is armour and not fur.
    public static Monster Large() => new(Rig.FourLegs, 2.3,
        Head(
            Skull(Puppy with { Size = .064, Y = .04, Glare = .9, Brows = null, Mouth = Lips.Frown, MouthY = -.14 }, .24, 168),
            Sphere(.12, .13, .13).At(.095, -.16, .17).Paint(Snow).Detail(.6).Mirror(),
            Spike(.025, .08).At(.085, -.16, .28).Paint(Ivory).Mirror(),
            (Dome(.275, .2).Paint(Plate).Below(.045, Gold) + Spike(.05, .17).At(0, .19, 0).Paint(Gold)).Gloss().Turn(x: -14)
                .At(0, .12, -.01))
            .Scale(1.75).At(0, 1.28, .72),
        Trunk(.56, .78).Scale(1.18, 1, 1).At(0, .84, -.1),
        (Torus(.4, .1).Paint(Plate).Gloss() + Spike(.06, .16).Turn(z: -90).At(.48, 0, 0).Ring(7).Paint(Gold)).Detail(.6)
            .Turn(x: 62).At(0, 1.04, .36),
        Repeat(3, i => Dome(.62 - i * .04, .4).Scale(1.05, 1, .6).Paint(Plate).Below(.08, Gold).Gloss()
            .Stud(Spike(.08, .22).Paint(Ivory), 0, 90)
            .Turn(x: -6 - i * 8).At(0, 1.04 - i * .05, .12 - i * .32).Detail(.7)),
        Dome(.34, .24).Paint(Plate).Below(.06, Gold).Gloss().Stud(Spike(.07, .2).Paint(Ivory), 0, 90).Turn(z: -64)
            .At(.56, .92, .3).Detail(.7).Mirror(),
        Legs(.6, .2, .4, .3, -.48),
        Brush(.34).At(0, 1.08, -.86));

    /// <param name="hang">How far the ears turn down from upright.</param>
    /// <param name="detail">Lower where the head is scaled up, to stay in the triangle budget.</param>
    private static Part Skull(Face face, double ears, double hang = 152, double detail = 1.2)
    {
        var skull = Sphere(.28, .25, .25).Detail(detail).Paint(Tan).Stick(Flat(Outline.Heart(.17)).Paint(Snow), 180, 12);
        return Parts(
            face.On(skull + Sphere(.15, .105, .14).At(0, -.095, .165).Paint(Snow)),
            skull.Wrapped(Flat(Outline.Drop(.27, .085)).At(0, -.13, 0).Paint(Snow), pitch: 22),
            Sphere(.052, .036, .036).At(0, -.04, .29).Paint(Ink).Gloss(),
            Ear(Puff(Outline.Petal(ears, .24), .12).Turn(y: 40).Turn(z: -hang).Paint(Brown)).At(.19, .21, .02).Mirror());
    }

    private static Shape Chew() =>
        (Limb((-.4, 0, 0), (.4, 0, 0), .045).Paint(Ivory) + Sphere(.07).Copies((-.44, .045, 0), (-.44, -.045, 0),
            (.44, .045, 0), (.44, -.045, 0)).Paint(Ivory)).Detail(.5).At(0, -.15, .25);

    private static Part Tongue() => Jaw(Plume(.1, .075).Turn(x: 150).Paint(Blush)).At(0, -.145, .26);

    private static Shape Trunk(double radius, double length) =>
        Limb((0, 0, length / 2), (0, 0, -length / 2), radius, radius * .86).Paint(Snow)
            .Patch((0, radius, -length * .4), radius * 1.25, Tan);

    private static Part Legs(double hip, double girth, double apart, double front, double hind) => Parts(
        Leg(Paw(hip, girth, Tan, Snow).Detail(.8)).At(apart, hip, front),
        Leg(Paw(hip, girth, Tan, Snow).Detail(.8)).At(apart, hip, hind)).Mirror();

    private static Part Brush(double length) => Tail((0, length, -length * .4),
        Tube((0, 0, 0, .14), (0, .3, -.36, .22), (0, .7, -.42, .18), (0, 1, -.22, .04)).Paint(Tan).Above(.62, Snow)
            .Scale(length));
}
