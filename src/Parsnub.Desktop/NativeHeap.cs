using System.Runtime.InteropServices;

namespace Parsnub.Desktop;

/// <summary>The C library's heap, in which a software renderer keeps every texture and buffer.</summary>
static class NativeHeap
{
    /// <summary>Hands freed pages back to the system, which the GNU C library otherwise hoards.</summary>
    public static unsafe void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
