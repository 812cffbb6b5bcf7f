using System.Runtime.InteropServices;

namespace Critterfold.Desktop;

/// <summary>How the C library's heap, which the graphics driver fills, keeps and gives back what is freed. Linux only.</summary>
internal static unsafe class CHeap
{
    private static readonly TimeSpan GiveBackEvery = TimeSpan.FromSeconds(1);

    private static int _isSet;

    /// <summary>Once, before the graphics driver is loaded; later calls do nothing.</summary>
    public static void Set()
    {
        if (!OperatingSystem.IsLinux()
            || Interlocked.Exchange(ref _isSet, 1) == 1
            || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;

        if (NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
            KeepFreed((delegate* unmanaged<int, int, int>)setOption);
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
            GiveBackSteadily((delegate* unmanaged<nuint, int>)trim);
    }

    // Mesa's software renderer frees and retakes megabytes every frame. If the C library hands them back to the
    // system each time, frames take up to four times as long. Blocks from 2 MB up, which hold surfaces and textures that
    // stay, are still mapped apart: among the small ones they cost some 5 MB more at the peak, and no frame is faster.
    private static void KeepFreed(delegate* unmanaged<int, int, int> setOption)
    {
        const int TrimThreshold = -1, MapThreshold = -3;
        setOption(TrimThreshold, 256 << 20);
        setOption(MapThreshold, 2 << 20);
    }

    // What is kept is mostly scattered between blocks still in use, where the heap never gives it back by itself. Handed
    // back once a second, on a thread of its own, it costs about 1 ms of that thread and leaves 10 MB less at the peak;
    // the frames are as fast as before, as the driver soon takes up again only what it needs.
    private static void GiveBackSteadily(delegate* unmanaged<nuint, int> trim) =>
        new Thread(() =>
        {
            while (true)
            {
                Thread.Sleep(GiveBackEvery);
                trim(0);
            }
        }) { IsBackground = true, Name = "Heap trimming", Priority = ThreadPriority.BelowNormal }.Start();
}
