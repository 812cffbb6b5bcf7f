using Critterfold.Content;
using Critterfold.Device;

namespace Critterfold.Desktop;

/// <summary>
/// The whole game without a window: a world on its data folder, with the phone attached and the loading screen up, or a
/// tool scene. Its owner steps the world, and draws it if it likes.
/// </summary>
internal sealed class GameHost : IDisposable
{
    /// <param name="tellPlayer">Hears, in a sentence, of trouble with the saved game.</param>
    /// <param name="device">By default, what the data folder's device.json says.</param>
    /// <param name="scene">One of the <see cref="ToolScenes"/>, to open in place of the game.</param>
    /// <exception cref="StartException">A file in the data folder cannot be used.</exception>
    public GameHost(WorldOptions options, Action<string> tellPlayer, DeviceSettings? device = null, string? scene = null)
    {
        device ??= DeviceSettings.Load(options.DataFolder);
        World = new World(options with { Prefs = options.Prefs ?? new PrefStore(options.DataFolder, tellPlayer) });
        Phone = Phone.Attach(World, device);
        if (scene == null)
            GameScenes.Start(World);
        else
            ToolScenes.Start(World, scene);
    }

    public World World { get; }
    public Phone Phone { get; }

    /// <summary>Quits in order and flushes the preferences.</summary>
    public void Dispose() => World.Dispose();
}
