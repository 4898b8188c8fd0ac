using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>
/// Gathers the errors that the driver reports, as each happens where it can tell of them and otherwise at the end of a
/// frame, so that a test fails on the first. An exception cannot pass through the driver, so the callback only notes.
/// </summary>
sealed unsafe class GlErrorWatch
{
    readonly GL gl;
    readonly List<string> errors = [];
    readonly DebugProc? listener;

    public GlErrorWatch(GL gl)
    {
        this.gl = gl;
        if (!gl.IsExtensionPresent("GL_KHR_debug"))
            return;
        listener = Note;
        gl.Enable(EnableCap.DebugOutput);
        // Each message then comes from within the call that caused it.
        gl.Enable(EnableCap.DebugOutputSynchronous);
        gl.DebugMessageCallback(listener, null);
        gl.DebugMessageControl(GLEnum.DontCare, GLEnum.DontCare, GLEnum.DontCare, 0, null, false);
        gl.DebugMessageControl(GLEnum.DontCare, GLEnum.DebugTypeError, GLEnum.DontCare, 0, null, true);
    }

    /// <param name="when">What was being done, for the message.</param>
    /// <exception cref="InvalidOperationException">The driver has reported an error since the last check.</exception>
    public void ThrowIfAny(string when)
    {
        for (var error = gl.GetError(); error != GLEnum.NoError; error = gl.GetError())
            errors.Add($"glGetError gave {error}");
        if (errors.Count == 0)
            return;
        var message = $"OpenGL reported errors {when}: {string.Join("; ", errors)}";
        errors.Clear();
        throw new InvalidOperationException(message);
    }

    void Note(GLEnum source, GLEnum type, int id, GLEnum severity, int length, nint message, nint userParam) =>
        errors.Add(Marshal.PtrToStringUTF8(message, length));
}
