using System.Runtime.InteropServices;

namespace Parsnub.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps every texture and buffer.</summary>
static class NativeHeap
{
    /// <summary>
    /// Has every block of a small texture's size or more mapped by itself, so that freeing one gives it back. Left alone,
    /// the GNU C library keeps such blocks in its heap once the first is freed, and a scene's change leaves it in holes.
    /// </summary>
    public static unsafe void KeepLargeBlocksApart()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, 128 << 10);
        set(TrimThreshold, 4 << 20);
    }

    /// <summary>Hands freed pages back to the system, which the GNU C library otherwise hoards.</summary>
    public static unsafe void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
