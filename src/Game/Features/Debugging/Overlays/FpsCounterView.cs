/*
 * Shows the whole number that FpsCounterController works out after each of its waits.
 */
namespace Game.Features.Debugging;

/// <summary>The frame-rate counter's text.</summary>
internal sealed class FpsCounterView : Component
{
    internal required Label _fpsCounter;

    public void SetFps(int fps) => _fpsCounter.Text = $"FPS:{fps}";
}
