using System.Runtime.InteropServices;

namespace Critterfold.Desktop;

/// <summary>How the C library's heap, which the graphics driver fills, keeps and gives back what is freed. Linux only.</summary>
internal static unsafe class CHeap
{
    private static delegate* unmanaged<nuint, int> _trim;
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
            _trim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>
    /// Hands the free pages between blocks still in use back to the system, where the heap never does it by itself. Takes
    /// about a millisecond, in which the driver should not be drawing.
    /// </summary>
    public static void GiveBack()
    {
        if (_trim != null)
            _trim(0);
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
}
