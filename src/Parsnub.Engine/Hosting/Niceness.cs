using System.Runtime.InteropServices;

namespace Parsnub.Engine;

/// <summary>How much a thread gives way to the others when every core is busy.</summary>
static class Niceness
{
    const int ThisProcess = 0;
    const int Patient = 10;

    /// <summary>
    /// Lets the frame's threads go first. Work made ahead, such as sound, would otherwise take a core from a software
    /// renderer that uses them all, and slow every frame until it is done.
    /// </summary>
    public static unsafe void GiveWay()
    {
        // On Linux each thread has a niceness of its own, which a thread may always raise.
        var program = NativeLibrary.GetMainProgramHandle();
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(program, "gettid", out nint gettid)
            && NativeLibrary.TryGetExport(program, "setpriority", out nint setpriority)
        )
        {
            int thread = ((delegate* unmanaged<int>)gettid)();
            ((delegate* unmanaged<int, uint, int, int>)setpriority)(ThisProcess, (uint)thread, Patient);
        }
        else
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
    }
}
