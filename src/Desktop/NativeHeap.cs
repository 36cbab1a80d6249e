using System.Runtime.InteropServices;

namespace Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>
    /// Left alone, the GNU C library keeps every worker's freed bitmaps for that worker: about 80 MB over the three isles.
    /// The runtime's own threads have made six arenas before this runs, so the limit keeps later threads to those seven.
    /// </summary>
    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MapThresholdOption, 256 << 10);
            setOption(ArenaLimitOption, 2);
        }
    }
}
