/*
 * Builds a hidden popup whose hat is a live picture: a camera on a separate little stage draws
 * into a render texture, and a RawImage in the sheet shows that same texture. SkinUnlockPopupView
 * gets the buttons and the rays, while SkinPopupSceneView gets the camera and the turntable.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The popup that shows a new hat on a turntable. The game does not open it at present.</summary>
internal static class HatUnlockPopup
{
    /// <summary>
    /// Used both for the texture's pixels and for the element that shows it. Keep the two equal in
    /// shape, or the hat is stretched.
    /// </summary>
    private const int PictureSize = 720;

    public static SceneObject Build()
    {
        var picture = new RenderTexture("New hat", PictureSize, PictureSize);
        // Arguments run from left to right, so each Wired call reads the face that its own button
        // has just set, although both buttons reuse one variable.
        return Sheet("New hat",
                Backdrop(),
                Glow(1300, Palette.Pink.Dark).At(0, 120),
                RayFan(1200, Palette.Gold.Light.WithAlpha(0.6f)).At(0, 120).AsRect(out var rays),
                Element("Hat").Sized(PictureSize, PictureSize).At(0, 120).With(new RawImage { Texture = picture }),
                Ribbon("New hat!").At(0, 620),
                Wired(VideoButton("Wear it", out var face), face, out CtaButton wear).At(0, -440),
                Wired(QuietButton("Not now", out face, Icons.Clock), face, out SimpleButton cancel).At(0, -640),
                Stage(picture))
            .With(new SkinUnlockPopupView
            {
                _ctaButton = wear,
                _cancelButton = cancel,
                _raysTransform = rays,
                _raysRotationSpeed = -14,
            })
            .Hidden();
    }

    // Far below the city, where its own camera alone can see it.
    private static SceneObject Stage(RenderTexture picture) => Node("Stage",
            Node("Turntable").As(out var turntable),
            Node("Camera").At(0, 1.3f, 3.4f).Turned(14, 180, 0)
                .With(new Camera { Target = picture, FieldOfView = 32, Far = 10, Background = Color.Clear }, out var camera))
        .At(0, -2000, 0)
        .With(new SkinPopupSceneView { _skinCamera = camera, _container = turntable.Transform, _skinRotationSpeed = 50 })
        .Hidden();
}
