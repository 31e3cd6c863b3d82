using System.Runtime.InteropServices;

namespace Quelbrin.Desktop;

/// <summary>
/// How the C heap hands out big blocks. Textures and rasterised art come and go in blocks of one to thirty megabytes, which the C heap of
/// Linux learns to keep for reuse once the first is freed; between scenes they then stay in the heap, in pieces that fit nothing else.
/// A fixed threshold maps every block above it on its own, so that freeing it gives its memory back to the system. Each thread that
/// rasterises would also get a heap of its own, each keeping the pieces freed in it; two heaps are shared by all instead.
/// </summary>
internal static partial class MallocTuning
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Heaps = 2;
    private const int OwnMappingFrom = 128 << 10;

    private static bool applied;

    public static void Apply()
    {
        if (applied || !OperatingSystem.IsLinux())
            return;
        applied = true;
        try
        {
            SetOption(MmapThreshold, OwnMappingFrom);
            SetOption(ArenaMax, Heaps);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option keeps its own habits, which cost memory and nothing else.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
