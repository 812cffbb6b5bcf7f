using static SDL.SDL3;

namespace Critterfold.Desktop;

/// <summary>Holds the game to at most sixty frames a second, however fast the monitor.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;
    private const ulong Period = Second / 60;

    // Once a second, in a wait with 2.5 ms to spare, what the C heap holds free is given back: some 10 MB less at the peak,
    // and running frames no slower, as the driver takes up again only what it needs. A level's load, which needs much that
    // is new, takes some 5 ms longer.
    private const ulong GiveBackEvery = Second;
    private const ulong GiveBackTakes = Second / 400;

    private ulong _last;
    private ulong _due;
    private ulong _givenBack;

    public FramePacer() => Restart();

    /// <summary>Leaves the time since the last frame out of the next, and returns it in seconds.</summary>
    public float Restart()
    {
        _due = SDL_GetTicksNS() + Period;
        return Lap();
    }

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now + GiveBackTakes < _due && now - _givenBack >= GiveBackEvery)
        {
            CHeap.GiveBack();
            (_givenBack, now) = (now, SDL_GetTicksNS());
        }

        if (now < _due)
            SDL_DelayPrecise(_due - now);

        // Counting from when the frame was due keeps the rate exact; after a late one there is no hurrying to catch up.
        _due = Math.Max(_due, now) + Period;
        return Lap();
    }

    private float Lap()
    {
        var now = SDL_GetTicksNS();
        var seconds = (float)(now - _last) / Second;
        _last = now;
        return seconds;
    }
}
