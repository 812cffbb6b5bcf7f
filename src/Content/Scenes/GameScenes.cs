using Brisklane.Mediation;

namespace Critterfold.Content;

/// <summary>The way into the game for whoever owns a world.</summary>
internal static class GameScenes
{
    public const string Boot = "Boot";

    /// <summary>Starts the game from its loading screen. The world needs a device, for the channel's SDK to answer.</summary>
    public static void Start(World world)
    {
        Register(world);
        world.Run(() => world.Scenes.Load(Boot));
    }

    public static void Register(World world)
    {
        CollectionSection.AddPictures(world.Resources);
        world.Resources.Add(BLMaxSettings.ResourceName, () => SdkScene.Mediation);
        world.Scenes.Register(Boot, BootScene.Build);
        world.Scenes.Register(Preloader.SdkScene, SdkScene.Build);
        world.Scenes.Register(Preloader.MainScene, MainScene.Build);
    }
}
