/*
 * Builds a program from two embedded shader files and looks up its uniforms by name. The
 * constructor compiles and attaches both stages and then links them, throwing with the driver's
 * log if a step fails. Use must come before uniforms are written with the plain glUniform calls,
 * which act on the program in use.
 */
using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>A linked pair of the embedded files <c>name.vert</c> and <c>name.frag</c>.</summary>
sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Filled as names are first asked for. The -1 of a missing uniform is kept too, so the driver
    /// is asked once a name.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", SourceOf($"{name}.vert", defines));
        Attach(ShaderType.FragmentShader, $"{name}.frag", SourceOf($"{name}.frag", defines));

        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"glLinkProgram failed for {name}: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>The location of a uniform. Writing to one that was compiled away does nothing.</summary>
    public int this[string name] =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    public void Use() => gl.UseProgram(handle);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>What the driver is given to compile.</summary>
    internal static string SourceOf(string file, IEnumerable<string> defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // The version directive has to come first, so the defines follow it and the embedded file
        // must not bring its own. A define of "A 1" becomes the line "#define A 1".
        var header = $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}";
        return header + source.ReadToEnd();
    }

    void Attach(ShaderType type, string file, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"glCompileShader failed for {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
