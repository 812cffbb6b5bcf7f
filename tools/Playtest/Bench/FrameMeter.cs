using System.Diagnostics;
using Critterfold.Desktop;

namespace Critterfold.Playtest;

/// <summary>Shows a game in a window at the real program's pace, and records every frame; a bot's thinking is left out.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameSession _game;
    private readonly Display _display;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer = new();
    private (long Time, long Bytes) _began;
    private long _drawingBegan;
    private double _drawingMs;
    private int _level;
    private bool _isLoading;

    public FrameMeter(GameSession game, GlWindow window)
    {
        // The display hears of drawing between these two handlers, so they time its drawing alone.
        game.World.Drawing += () => _drawingBegan = Stopwatch.GetTimestamp();
        (_game, _display) = (game, new Display(window, game.World));
        _events = new WindowEvents(window, game.World, _display.Painter.Gpu.LargestPicture);
        game.World.Drawing += () => _drawingMs = Figures.MsSince(_drawingBegan);
        game.Stepping += Begin;
    }

    public List<FrameCost> Frames { get; } = [];

    public void Dispose() => _display.Dispose();

    /// <summary>Once the game has booted.</summary>
    public void Start()
    {
        _level = _game.Model.LevelNumber;
        _game.Stepped += End;
    }

    private void Begin()
    {
        _pacer.WaitForFrame();
        _events.Poll();
        _game.World.HasFocus = true;
        _began = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }

    private void End()
    {
        var (ms, bytes) = (Figures.MsSince(_began.Time), GC.GetAllocatedBytesForCurrentThread() - _began.Bytes);
        var (model, gpu) = (_game.Model, _display.Painter.Gpu);
        // A level's load lasts until its world is first drawn, which a picture that hides the whole screen puts off.
        var isLoad = model.LevelNumber != _level || _isLoading;
        _isLoading = isLoad && !_display.Painter.DrewWorld;
        var phase = isLoad ? Phase.Load : model.LevelState switch
        {
            LevelState.Gameplay => Phase.Run,
            LevelState.Battle => Phase.Battle,
            LevelState.BattleWin => Phase.Finale,
            _ => Phase.Menu,
        };
        _level = model.LevelNumber;
        Frames.Add(new FrameCost(_level, phase, Frames.Count, ms, ms - _drawingMs, bytes, gpu.DrawCalls, gpu.Triangles));
    }
}
