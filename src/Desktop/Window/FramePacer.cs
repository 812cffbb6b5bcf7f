using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>Holds the game to at most sixty frames a second, however fast the monitor.</summary>
internal sealed class FramePacer
{
    public const ulong Second = 1_000_000_000;
    public const ulong Period = Second / 60;

    // Once a second, in a wait with 2.5 ms to spare, what the C heap holds free is given back: some 10 MB less at the peak,
    // and running frames no slower, as the driver takes up again only what it needs. A level's load, which needs much that
    // is new, takes some 5 ms longer.
    public const ulong GiveBackEvery = Second;
    public const ulong GiveBackTakes = Second / 400;

    private readonly Func<ulong> _now;
    private readonly Action<ulong> _sleep;
    private readonly Action _giveBack;
    private ulong _last;
    private ulong _due;
    private ulong _givenBack;

    public FramePacer()
        : this(SDL_GetTicksNS, SDL_DelayPrecise, CHeap.GiveBack)
    {
    }

    /// <summary>On a clock and a sleep in nanoseconds of the caller's; the real ones are SDL's.</summary>
    public FramePacer(Func<ulong> now, Action<ulong> sleep, Action giveBack)
    {
        (_now, _sleep, _giveBack) = (now, sleep, giveBack);
        Restart();
    }

    /// <summary>Leaves the time since the last frame out of the next, and returns it in seconds.</summary>
    public float Restart()
    {
        _due = _now() + Period;
        return Lap();
    }

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var now = _now();
        if (now + GiveBackTakes < _due && now - _givenBack >= GiveBackEvery)
        {
            _giveBack();
            (_givenBack, now) = (now, _now());
        }

        if (now < _due)
            _sleep(_due - now);

        // Counting from when the frame was due keeps the rate exact; after a late one there is no hurrying to catch up.
        _due = Math.Max(_due, now) + Period;
        return Lap();
    }

    private float Lap()
    {
        var now = _now();
        var seconds = (float)(now - _last) / Second;
        _last = now;
        return seconds;
    }
}
