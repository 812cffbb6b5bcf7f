using Brisklane.Mediation;

namespace Critterfold.Content;

/// <summary>The way into the game for whoever owns a world.</summary>
internal static class GameScenes
{
    public const string Boot = "Boot";

    /// <summary>Starts the game from its loading screen. The world needs a device, for the channel's SDK to answer.</summary>
    public static void Start(World world, Func<SceneObject[]>? mainScene = null)
    {
        Register(world, mainScene);
        world.Run(() => world.Scenes.Load(Boot));
    }

    public static void Register(World world, Func<SceneObject[]>? mainScene = null)
    {
        CollectionSection.AddPictures(world.Resources);
        world.Resources.Add(BLMaxSettings.ResourceName, () => SdkScene.Mediation);
        world.Scenes.Register(Boot, BootScene.Build);
        world.Scenes.Register(Preloader.SdkScene, SdkScene.Build);
        world.Scenes.Register(Preloader.MainScene, mainScene ?? MainScene.Build);
    }
}
