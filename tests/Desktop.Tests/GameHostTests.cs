/*
 * Checks where a GameHost finds its device settings and its saves: in the data folder when it is
 * given nothing else, or in the objects handed to it. The constructor puts a device.json with a
 * project ID of its own into the folder, and Save forces a write, so whether prefs.json exists
 * afterwards tells which store was used.
 */
using Critterfold.Device;

namespace Critterfold.Desktop.Tests;

public sealed class GameHostTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public GameHostTests() => File.WriteAllText(_folder["device.json"], """{ "projectId": "900001" }""");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void By_default_the_game_takes_its_device_and_its_saves_from_the_data_folder()
    {
        // Assert.Fail is the host's callback here, so a call to it fails the test at once.
        using (var host = new GameHost(new() { DataFolder = _folder.Path }, Assert.Fail))
        {
            Assert.Equal("900001", host.Phone.Settings.ProjectId);
            Save(host);
        }

        Assert.True(File.Exists(_folder["prefs.json"]));
    }

    [Fact]
    public void A_device_and_saves_that_are_given_are_kept_to_whatever_the_data_folder_holds()
    {
        // As the bots play: with the device's defaults, and never over a saved game.
        var (device, prefs) = (new DeviceSettings(), new PrefStore());
        using (var host = new GameHost(new() { DataFolder = _folder.Path, Prefs = prefs }, Assert.Fail, device))
        {
            Assert.Same(device, host.Phone.Settings);
            Assert.Same(prefs, host.World.Prefs);
            Save(host);
        }

        Assert.False(File.Exists(_folder["prefs.json"]));
    }

    private static void Save(GameHost host)
    {
        host.World.Prefs.SetString("probe", "saved");
        host.World.Prefs.SaveNow();
    }
}
