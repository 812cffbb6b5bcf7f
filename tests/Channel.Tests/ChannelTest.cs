using Critterfold.Device;

namespace Zk.Tests;

/// <summary>A world with the real device behind the real bridge, and streaming assets of the test's own.</summary>
public abstract class ChannelTest : WorldTest
{
    private const string DevicePrefix = "[Device] ";

    protected ChannelTest() : this(new TemporaryFolder()) { }

    private ChannelTest(TemporaryFolder folder) : base(new() { StreamingAssets = folder.Path, DataFolder = folder.Path })
    {
        Folder = folder;
        Phone = Phone.Attach(World);
    }

    protected TemporaryFolder Folder { get; }
    protected Phone Phone { get; }
    protected DeviceSettings Device => Phone.Settings;

    /// <summary>What reached the device, as it logged it.</summary>
    protected IEnumerable<string> Received => Logged.Select(entry => entry.Message)
        .Where(message => message.StartsWith(DevicePrefix)).Select(message => message[DevicePrefix.Length..]);

    public override void Dispose()
    {
        Folder.Dispose();
        base.Dispose();
    }

    protected static SceneObject NewCanvas() =>
        new SceneObject("Canvas", new RectTransform()).Spawn().Add(new Canvas()).SceneObject;

    /// <summary>An object on a canvas, placed from the screen's bottom left.</summary>
    protected static SceneObject Place(Rect area, SceneObject? parent = null)
    {
        var corner = Vector2.Zero;
        var rect = new RectTransform { AnchorMin = corner, AnchorMax = corner, Pivot = corner, SizeDelta = area.Size };
        var placed = new SceneObject("Placed", rect);
        rect.SetParent((parent ?? NewCanvas()).Transform);
        rect.AnchoredPosition = area.Min;
        return placed;
    }

    /// <summary>Touches the button of that name on the device's page, and waits for the page to leave.</summary>
    protected void Press(string button)
    {
        StepSeconds(0.5f);
        var position = Phone.Page!.Transform.Find(button)!.Position;
        Tap(new Vector2(position.X, position.Y));
        StepSeconds(0.5f);
    }

    protected void PressBack()
    {
        World.Input.KeyDown(Key.Escape);
        World.Input.KeyUp(Key.Escape);
        StepSeconds(0.5f);
    }
}
