/*
 * Builds the loading scene as a single canvas, with two sprites drawn in code for the sky and the
 * clouds. `Build` lays the pieces from back to front and catches the bar, the canvas group and the
 * consent popup, which it then hands to the `Preloader` that drives the loading.
 */
using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The loading screen: the title in the sky, three critters on a bank of clouds, and the progress bar.</summary>
internal static class BootScene
{
    /// <summary>
    /// The main canvas has order 0, so this screen covers it while both exist.
    /// </summary>
    private const int AboveTheGame = 50;

    private static readonly Sprite Daylight = new("Daylight", 108, 192, canvas => new Brush(canvas)
        .Radiate("M0 0H108V192H0Z", 54, 80, 125, Color.Hex(0xB4EBFF), Color.Hex(0x4FB4FF), Color.Hex(0x2A6FF0)))
    {
        MaxPixels = 192,
    };

    /// <summary>
    /// The back row of clouds is painted first and the white row over it. Both outlines run down to
    /// 640, which fills the sprite's lower edge.
    /// </summary>
    private static readonly Sprite CloudBank = new("Cloud bank", 1200, 640, canvas => new Brush(canvas)
        .Fade("M0 110A130 130 0 0 1 200 120A95 95 0 0 1 360 170A150 150 0 0 1 620 165A110 110 0 0 1 810 150A125 125 0 0 1 1010 95"
            + "A125 125 0 0 1 1200 70V640H0Z", Color.Hex(0xCDEBFF), Color.Hex(0x9CCBFF))
        .Fade("M0 215A105 105 0 0 1 150 250A125 125 0 0 1 380 265A90 90 0 0 1 530 275A135 135 0 0 1 770 275A100 100 0 0 1 940 260"
            + "A150 150 0 0 1 1200 225V640H0Z", Color.White, Color.Hex(0xD5E4FF)));

    /// <summary>
    /// The critters come before the cloud bank, so it hides their lower parts, while the bar and
    /// the note lie over it. Consent is last and so in front of everything here.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        ScreenCanvas("Loading screen", AboveTheGame,
                Surface(Daylight, 0, 0).Stretched(-20).Blocking(),
                RayFan(2300, Color.White.WithAlpha(0.3f), count: 16).At(0, 200).Spinning(-6),
                TitleLogo.Build().At(0, 370),
                Critter(MonsterType.Bird, 400).At(Anchor.Bottom, -345, 660).Tilted(8).Bobbing(14, 1.1f),
                Critter(MonsterType.Mushroom, 400).At(Anchor.Bottom, 345, 700).Tilted(-7).Bobbing(10, 1.4f),
                Critter(MonsterType.Cat, 520).At(Anchor.Bottom, 0, 660).Bobbing(8, 1.7f),
                Surface(CloudBank, 1200, 640).At(Anchor.Bottom, 0, 310),
                ProgressBar(Palette.Green, 760, 84, out var bar).At(Anchor.Bottom, 0, 230),
                Note("Loading...", 54).At(Anchor.Bottom, 0, 135),
                SystemPopups.Consent().As(out var consent))
            .Grouped(out var group)
            .With(new Preloader
            {
                _progressBar = bar,
                _canvasGroup = group,
                _gdprPopup = consent.Require<GdprPopup>(),
                _maxSettings = SdkScene.Mediation,
                _isMediationVerbose = false,
            }),
    ];

    private static SceneObject Critter(MonsterType type, float size) => Picture(MonsterCatalogue.Icon(type), size);
}
