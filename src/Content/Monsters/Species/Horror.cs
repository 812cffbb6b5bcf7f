/*
 * Builds floating eyed creatures out of a spotted head, a ring of limbs and, on the larger two,
 * extra eyes on stalks. Hide makes the skin under the main face, Tentacle and Sprawl give hanging
 * or splayed limbs, and Eyestalk makes a complete eye. A limb is modelled reaching forward along
 * z, moved off the centre, and then ringed around the body. The ring is turned by half its spacing
 * (60 degrees for 3 limbs, 36 for 5, 30 for 6), which leaves a gap below the face.
 */
using static Critterfold.Content.Anatomy;
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>One eye on tentacles, then three eyes, then a whole crown of eyestalks.</summary>
internal static class Horror
{
    private static readonly Color Wine = Color.Hex(0xBD3A78), Lees = Color.Hex(0x8E2C68), Lime = Color.Hex(0xB8F03C);

    private static readonly Face Stare = new(.125, 0, .07, Lime) { MouthY = -.115, MouthSize = .075, Mouth = Lips.Grin };

    public static Monster Small() => new(Rig.Floater, .95,
        Head(Stare.On(Hide(.29, 5)), Ear(Horn(.14, .04, -.06).Paint(Lime)).Turn(z: -20).At(.1, .25, 0).Mirror()).At(0, .58, 0),
        // Three thick arms sprawled wide and curled up at the tips: a fringe hanging straight down reads as a jellyfish.
        Sprawl(.36, .075).At(0, .4, .1).Ring(3).Turn(y: 60));

    public static Monster Medium() => new(Rig.Floater, 1.5,
        Head(
            (Stare with { Size = .155, Y = .07, Glare = .3, Mouth = Lips.Grin, MouthY = -.17, MouthSize = .14 }).On(Hide(.39, 6)),
            Eyestalk(.3, .14).Turn(z: -52).At(.28, .18, 0).Mirror()).At(0, .92, 0),
        Tentacle(.52, .085).At(0, .66, .17).Ring(5).Turn(y: 36));

    /// <summary>
    /// The bell rises to .42 + .86 = 1.28, well inside a head whose underside is near .81, so the
    /// join is hidden.
    /// </summary>
    public static Monster Large() => new(Rig.Floater, 2.35,
        Head(
            (Stare with { Size = .22, Y = .14, Glare = .75, Mouth = Lips.Grin, MouthY = -.22, MouthSize = .42 }).On(Hide(.56, 7)),
            Eyestalk(.4, .15).At(0, .5, -.05),
            Eyestalk(.4, .135).Turn(z: -36).At(.3, .42, -.05).Mirror(),
            Eyestalk(.34, .125).Turn(z: -72).At(.48, .2, -.05).Mirror()).At(0, 1.34, 0),
        // A tall bell under the head and thick arms splayed flat: the outline is a tower on a skirt, not the medium's ball.
        Lathe((0, 0), (.62, .03), (.7, .14), (.58, .4), (.46, .7), (0, .86)).Paint(Lees, Wine).Detail(.8).At(0, .42, 0),
        Sprawl(.82, .16).At(0, .62, .5).Ring(6).Turn(y: 30));

    private static Shape Hide(double radius, int spots)
    {
        var hide = Sphere(radius, radius * .95, radius * .95).Detail(1.3).Paint(Lees, Wine.Lighter(.12f));
        // Spots run evenly from 110 to 250 degrees, keeping the front clear for the eye: five land
        // at 110, 145, 180, 215 and 250. The divisor needs at least two spots, as one would give
        // zero over zero. Wrapping them on the same shape makes them fit its surface.
        return hide + Repeat(spots,
            i => hide.Wrapped(Disc(radius * (.1 + i % 3 * .04)).Paint(Lime), 110 + i * 140.0 / (spots - 1), i % 2 * 40));
    }

    /// <summary>
    /// The lime tip is chosen by forward distance, not by position along the tube. At length .52 it
    /// begins at z .239, as the arm starts to curl up towards .354.
    /// </summary>
    private static Part Tentacle(double length, double girth) => Stalk((0, -length, length * .4),
        Tube((0, 0, 0, girth), (0, -length * .55, length * .1, girth * .85), (0, -length * .9, length * .42, girth * .55),
            (0, -length * .68, length * .68, girth * .25))
            .Paint(Lees).Above(length * .46, Lime, (0, 0, 1)).Detail(.75));

    /// <summary>
    /// This one spreads more than it drops: it sinks to .62 of reach, extends to 1.08, then curls
    /// back to .98. Lime begins at .8.
    /// </summary>
    private static Part Sprawl(double reach, double girth) => Stalk((0, -reach * .25, reach),
        Tube((0, 0, 0, girth), (0, -reach * .55, reach * .3, girth * .9), (0, -reach * .62, reach * .75, girth * .7),
            (0, -reach * .38, reach * 1.08, girth * .45), (0, -reach * .12, reach * .98, girth * .25))
            .Paint(Lees).Above(reach * .8, Lime, (0, 0, 1)).Detail(.75));

    private static Part Eyestalk(double length, double radius)
    {
        // Wine covers the ball behind z = radius * .25, like a lid, leaving a white cap wide
        // enough for the .6 iris.
        var ball = Sphere(radius).Paint(Color.White).Below(radius * .25, Wine, (0, 0, 1));
        // Iris, pupil and highlight are layered .004 apart so they do not share a plane. These
        // steps are fixed and do not grow with radius.
        var iris = Disc(radius * .6).Paint(Lime) + Disc(radius * .34).At(0, 0, .004).Paint(Ink)
            + Disc(radius * .14).At(radius * .2, radius * .22, .008).Paint(Color.White);
        // The ball's centre is only .4 of its radius above the stalk's end, so it swallows the
        // tip.
        return Stalk((0, length, 0),
            Tube((0, 0, 0, radius * .5), (0, length * .5, -.04, radius * .36), (0, length, 0, radius * .36))
                .Paint(Wine).Detail(.6),
            ball.Stick(iris.Glow(.7)).At(0, length + radius * .4, .03));
    }
}
