namespace Game.Components;

/// <summary>For tool scenes: Space saves the screen to the data folder.</summary>
internal sealed class ScreenshotMaker : Component
{
    internal required string _name;

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.Space))
            return;

        var file = $"{_name}_{Screen.Width}x{Screen.Height}.png";
        Screen.Capture(file);
        Log.Info($"{file} saved.");
    }
}
