using System.Runtime.InteropServices;

namespace Quelbrin.Desktop;

/// <summary>
/// How the C heap hands out big blocks. Textures and rasterised art come and go in blocks of one to thirty megabytes, which the C heap of
/// Linux learns to keep for reuse once the first is freed; between scenes they then stay in the heap, in pieces that fit nothing else.
/// A fixed threshold maps every block above it on its own, so that freeing it gives its memory back to the system. Each thread that
/// rasterises would also get a heap of its own, each keeping the pieces freed in it; two heaps are shared by all instead. The small
/// blocks that the driver and the rasteriser free leave whole pages free inside the heaps, which are handed back every few seconds.
/// </summary>
internal static partial class MallocTuning
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Heaps = 2;
    private const int OwnMappingFrom = 128 << 10;

    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(2);

    private static Timer? trimmer;

    public static void Apply()
    {
        if (trimmer is not null || !OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, OwnMappingFrom);
            SetOption(ArenaMax, Heaps);
            trimmer = new Timer(static _ => Trim(0), null, TrimEvery, TrimEvery);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option keeps its own habits, which cost memory and nothing else.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    /// <summary>Gives the free pages inside every heap back to the system, keeping <paramref name="spare"/> bytes at the top of each.</summary>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);
}
