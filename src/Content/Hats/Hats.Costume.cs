/*
 * Models six hats, each method returning one finished shape and calling none of the others. All
 * are fitted round a head of roughly .4 radius, with the front at +z. Small pieces are made at the
 * origin, painted, then placed, mirrored or ringed, so a piece that must keep its own colour is
 * painted before it is joined to others. Curved hats are built straight and bent last, together
 * with whatever is fixed to them.
 */
using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

// Hats out of storybooks.
internal static partial class Hats
{
    private static Shape PirateHat()
    {
        var flap = Outline.Symmetric(
            (0, -.02), (.35, -.03), (.64, -.06), (.64, -.06), (.55, .13), (.33, .23), (.2, .4), (0, .46));
        // The mirror applies to the knobs alone, giving two at each end; the whole bone is crossed
        // with its mirror image below.
        var bone = Limb((-.15, 0, 0), (.15, 0, 0), .018) + Sphere(.026).Copies((.155, .018, 0), (.155, -.018, 0)).Mirror();
        var skull = Group(
            (bone.Turn(z: 28).Mirror().At(0, -.02, 0) + Sphere(.092, .082, .04) + Box(.09, .07, .05).At(0, -.07, 0)).Paint(Cream),
            Sphere(.024, .028, .012).At(.036, -.005, .034).Paint(Palette.Navy).Mirror()).NoOutline();
        // The dark slab is smaller but thicker than the gold one, .07 against .05, so it covers
        // the middle and leaves a gold edge. The cuts across x give the warp points to bend;
        // without them the flat board would stay straight between its ends.
        var board = (Slab(flap, .05).Paint(Gold) + Slab(flap.Scale(.88), .07).At(0, .022, 0).Paint(Night).NoOutline())
            .Sliced(14, -.6, .6, axis: (1, 0, 0));
        return Group(
            // The crown between the flaps is the felt's own colour: a red one would show as a hole from behind.
            Dome(.39, .33).At(0, -.04, 0).Paint(Night.Lighter(.12f)),
            (board + skull.At(0, .22, .045)).Warp(Wrap),
            board.Warp(Wrap).Turn(y: 180)).Seated(4);

        // Each flap curves round the head, to meet the other at the tips.
        static Vector3 Wrap(Vector3 p) => p with { Z = p.Z + .42f - .95f * p.X * p.X - .12f * p.Y };
    }

    private static Shape HornedHelmet()
    {
        // Starts at x = .3, inside the dome's radius of .4, so the root is buried and the gold
        // ring covers the join.
        var horn = Tube((.3, .14, 0, .11), (.5, .19, 0, .105), (.62, .36, .02, .07), (.58, .58, .04, .014)).Paint(Cream);
        return Group(
            Dome(.4, .4).Paint(Steel).Gloss(),
            Turned(.02, (.3, -.04), (.425, -.04), (.425, .08), (.3, .08)).Paint(Palette.Wood.Main),
            Sphere(.028).Detail(.4).At(0, .02, .425).Paint(Gold).Gloss().NoOutline().Ring(12),
            Arc(.395, .03, 170).Scale(1, 1, 1.8).Turn(y: 90).Paint(Gold).Gloss(),
            Spike(.055, .15).At(0, .41, 0).Paint(Gold).Gloss(),
            (horn + Torus(.115, .028).Turn(z: -76).At(.41, .155, 0).Paint(Gold).Gloss()).Mirror()).Seated();
    }

    private static Shape JesterCap()
    {
        var bell = Sphere(.075).Paint(Gold).Gloss().Glow(.2);
        var horn = Tube((.1, .1, 0, .24), (.3, .36, 0, .16), (.52, .44, 0, .095), (.68, .27, 0, .03));
        // The bell's top, .19 + .075 = .265, just meets the horn's tip at .27. It has its own
        // paint, so only the horn takes the colour.
        Shape Point(Color color) => horn.Paint(color) + bell.At(.7, .19, 0);
        return Group(
            Dome(.4, .33).Paint(Palette.Teal.Main).Above(0, Violet, axis: (1, 0, 0)),
            Point(Violet),
            Point(Palette.Teal.Main).Flip(),
            Point(Red).Scale(.85, 1.25, .85).Turn(y: 90),
            Turned(.03, (.3, -.04), (.425, -.04), (.425, .09), (.3, .09)).Paint(Gold).Wedges(7, Cream)).Seated();
    }

    private static Shape WizardHat()
    {
        var indigo = Color.Hex(0x4B45D6);
        var cone = Lathe((0, 0), (.39, .01), (.35, .18), (.23, .42), (.14, .64), (.07, .84), (.02, .98), (0, 1))
            .Paint(indigo, Violet);
        var star = Flat(Outline.Star(5, .07, .034)).Paint(Gold).Glow(.6);
        // Stars are stuck on while the cone is still straight, so their positions are those of the
        // unbent hat and the droop carries them along.
        var starry = cone.Stick(star, (-.15, .32, .25), (.11, .42, .2), (.3, .27, -.1), (-.2, .42, -.12), (.05, .3, -.3));
        // The brim's height grows with the square of the radius, so it is flat at the head and at
        // the rim waves between about -.07 and .017. The angle's factor, 3, must stay whole, or
        // the brim would tear at the back, where Atan2 jumps from pi to -pi.
        return Group(
            Brim(.66, (x, z) => (x * x + z * z) * (.1 * Math.Sin(3 * Math.Atan2(x, z) + 1) - .06)).Paint(indigo),
            (starry + Star(.09).At(0, 1.04, 0).Paint(Gold).Glow(.5)).Warp(Droop),
            Turned(.015, (.3, .02), (.405, .02), (.385, .13), (.3, .13)).Paint(Gold).Gloss(.5),
            Jewel(.075, Sky).At(0, .08, .39)).Seated();

        // The turn grows with height above the crease and is zero below it, so the cone curls
        // without a break. The tip at y = 1 turns .65 * .95 = .62 radians, about 35 degrees, and
        // ends near (-.38, .88).
        static Vector3 Droop(Vector3 p)
        {
            var crease = new Vector3(0, .35f, 0);
            return Vector3.Transform(p, Matrix4x4.CreateRotationZ(MathF.Max(p.Y - crease.Y, 0) * .95f, crease));
        }
    }

    private static Shape KnightHelm()
    {
        // Keep retains the points where its function is not positive. The first cut takes off all
        // below y = -.27; the second opens the face, removing what is both in front of z = .1 and
        // below y = .19.
        var shell = Sphere(.44, .43, .45).Detail(3).At(0, .02, -.02)
            .Keep(p => -.27f - p.Y)
            .Keep(p => MathF.Min(p.Z - .1f, .19f - p.Y));
        // Slightly larger than the shell, so it lies outside it. The cuts leave the front half
        // between y = 0 and .2, which is tilted up together with its slits.
        var visor = Sphere(.475, .47, .49).Detail(3).Keep(p => -p.Y).Keep(p => p.Y - .2f).Keep(p => -p.Z)
            .Paint(Steel.Lighter(.4f)).Gloss().Lined(Night);
        var slit = Box(.03, .12, .03, round: .012).Turn(x: -12).At(0, .1, .47).Paint(Night).NoOutline();
        var rim = Arc(.33, .028, 222).Turn(x: -90).At(0, -.27, -.02)
            + Arc(.42, .024, 66).Turn(z: -100).At(0, .02, .1).Mirror();
        var plume = Tube((0, .44, -.05, .05), (0, .66, -.1, .12), (0, .7, -.34, .14), (0, .48, -.58, .1), (0, .2, -.6, .02));
        return Group(
            shell.Paint(Steel).Gloss().Lined(Night),
            rim.Paint(Gold).Gloss(),
            (visor + Repeat(5, i => slit.Turn(y: 15 * (i - 2)))).Turn(x: -17).At(0, .04, -.01),
            Cylinder(.085, .06).Turn(z: -90).At(.44, .08, -.01).Paint(Gold).Gloss().Mirror(),
            Cone(.1, .12, .06).At(0, .41, -.06).Paint(Gold).Gloss(),
            plume.Paint(Red, Red.Lighter(.2f)),
            // A riveted neck plate: seen from behind, the shell alone is a plain ball.
            (Arc(.43, .03, 150).Turn(x: -90).At(0, -.12, -.02)
                + Repeat(7, i => Sphere(.042).Detail(.5).At(0, .0, -.445).Turn(y: 22 * (i - 3)))).Paint(Gold).Gloss());
    }

    private static Shape Crown()
    {
        var prong = Puff(Outline.Polygon((-.15, 0), (.15, 0), (0, .3)), .07) + Sphere(.05).Detail(.5).At(0, .31, 0).Paint(Cream);
        // The pearl spans .26 to .36, so painting gold below .27 leaves nearly all of it cream.
        // The 14 degree turn leans the prong outwards before the ring repeats it.
        var gilded = prong.Below(.27, Gold).Gloss().Glow(.15).Turn(x: 14).At(0, .15, .385);
        return Group(
            Ribbed(8, .1, (0, 0), (.37, .02), (.39, .22), (.26, .42), (0, .44)).Paint(Color.Hex(0xD42A5B)),
            Turned(.015, (.35, 0), (.405, 0), (.425, .2), (.37, .2)).Paint(Gold).Gloss().Glow(.15),
            gilded.Ring(8),
            Repeat(8, i => Jewel(.052, i % 2 == 0 ? Palette.Pink.Main : Sky).At(0, .15, .415).Turn(y: 45 * i).NoOutline()),
            Torus(.39, .068).Paint(Color.White),
            Sphere(.014, .026, .01).Detail(.3).At(0, 0, .455).Paint(Night).NoOutline().Ring(14),
            (Sphere(.07).At(0, .48, 0) + Star(.11).At(0, .63, 0)).Paint(Gold).Gloss().Glow(.2)).Seated(-5);
    }
}
