/*
 * Puts the game together under one root node and collects the settings of the sections into a
 * single list. `Build` makes the world's views first, then the canvas, then the container filled
 * from `Settings`, and lastly the context that refers to it. A new section needs its views added
 * to the scene or canvas and its settings added to the list.
 */
namespace Critterfold.Content;

/// <summary>The game: one context, with every view below it. Each section is authored in the folder of its subject.</summary>
internal static class MainScene
{
    /// <summary>
    /// The order of the chain matters. The canvas looks up the camera among the node's children, so
    /// it can be built only once they are in place and `game` is set. The container is attached
    /// before the context, which takes it as a reference.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Node("Game",
                CameraSection.Build(),
                WorldSection.Build(),

                HeroSection.Build(),
                ArenaSection.Build(),
                FinaleSection.Build(),
                BigBossSection.Build(),
                SoundEffects.Music(),
                ConfettiSection.Build(),
                ConfettiSection.WarmUp())
            .As(out var game)
            .Holding(MainCanvas.Build(game.Find<Camera>()!))
            .With(new SettingsContainer { _settings = Settings() }, out var settings)
            .With(new GameContext { _settingsContainer = settings }),
    ];

    /// <summary>Every settings object that a controller or service takes.</summary>
    public static object[] Settings() =>
    [
        .. LevelSection.Settings(),
        .. TrackSettings.All(),
        TrackPrefabs.Settings(),

        .. CameraSection.Settings(),
        .. WorldSection.Settings(),

        HeroSection.Settings(),
        .. SquadSection.Settings(),
        .. ArenaSection.Settings(),
        .. FinaleSection.Settings(),
        .. BigBossSection.Settings(),
        .. CollectionSection.Settings(),
        ShopSection.Settings(),
        ChestRoomSection.Settings(),
        .. LimitedOfferSection.Settings(),
        .. SpareOffers.Settings(),
        SoundEffects.Settings(),
        new CtaButtonSettings(),
        HomeHud.Settings(),
        .. RunHud.Settings(),
        .. BalanceHud.Settings(),
        Curtain.Settings(),
        .. LevelEndPopups.Settings(),
        .. SdkScene.Settings(),
        .. ConfettiSection.Settings(),
        .. DebugSection.Settings(),
    ];
}
