using static Critterfold.Content.Shapes;
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>A new species in its three sizes, alive on a podium in a burst of light.</summary>
internal static class UnlockPopup
{
    private const float UnitsPerMetre = 205;
    private const float Pitch = 16;

    private static readonly Model Podium = new("Podium", () =>
    [
        Cylinder(1.5, .2).At(0, -.19, 0).Paint(Palette.Teal.Dark),
        Cylinder(2.2, .2).At(0, -.2, 0).Paint(Palette.Teal.Main).Wedges(10, Palette.Teal.Dark),
        Cylinder(2.32, .34).At(0, -.38, 0).Paint(Palette.Violet.Main),
        Torus(2.22, .07).Paint(Palette.Gold.Main).Gloss(),
    ]);

    public static SceneObject Build()
    {
        var light = Element(
            "Light",
            Glow(1500, Palette.Pink.Dark.WithAlpha(0.9f)),
            RayFan(1500, Palette.Gold.Light.WithAlpha(0.5f)).AsRect(out var raysA),
            RayFan(1150, Color.White.WithAlpha(0.3f), count: 8).AsRect(out var raysB),
            Glow(950, Palette.Gold.Light),
            Twinkles(440, count: 9));

        // The game turns the models to face the viewer, so the floor itself is only tipped.
        var stand = ModelStand(UnitsPerMetre, out var floor);
        floor.SceneObject.Turned(-Pitch, 0, 0).Holding(Podium.Node());

        // The first species to unlock, one taken later from the collection and the limited offer's come free: a paw then
        // stands in for the video.
        var video = Wired(VideoButton("Take it!", out var takeFace, plain: Icons.Paw), takeFace, out CtaButton take);
        var quiet = Wired(QuietButton("Later", out var laterFace, Icons.Clock), laterFace, out TextButton later);
        return Popup(
                "Unlock", out var entrance,
                light.At(0, 170),
                Ribbon("New critter!", Palette.Pink).At(0, 660),
                stand.At(0, -70),
                Caption("Meet it on the road and watch it grow", 46, 900).At(0, -360),
                video.At(0, -540),
                quiet.At(0, -740).StandingInFor(laterFace, take, rise: 170))
            .Dimming(0.97f)
            .With(new MonsterUnlockPopupView
            {
                _animator = entrance,
                _previewContainer = floor,
                _raysTransformA = raysA,
                _raysTransformB = raysB,
                _ctaButton = take,
                _cancelButton = later,
            });
    }
}
