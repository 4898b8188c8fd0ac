using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>What a variant of the shader does. Each is a define of the same name, in capitals, in its source.</summary>
[Flags]
enum ShaderFeatures
{
    Plain = 0,
    Lit = 1,
    Gloss = 2,
    Textured = 4,
    Blended = 8,
    CutOut = 16,
}

/// <summary>One variant of the game's only shader, with nothing in it that its materials do not use.</summary>
sealed unsafe class SurfaceShader : IDisposable
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public SurfaceShader(GL gl, ShaderFeatures features)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        var defines = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n");
        var header = $"#version 330 core\n{string.Concat(defines)}";
        Attach(ShaderType.VertexShader, header, "surface.vert");
        Attach(ShaderType.FragmentShader, header, "surface.frag");

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"glLinkProgram failed for {features}: {gl.GetProgramInfoLog(program)}"
            );
        gl.UseProgram(program);
        gl.Uniform1(Find("secondPicture"), 1);
    }

    public static ShaderFeatures FeaturesOf(in Look look)
    {
        var material = look.Material;
        var features = ShaderFeatures.Plain;
        if (material.Lit)
            features |= material.Gloss > 0 ? ShaderFeatures.Lit | ShaderFeatures.Gloss : ShaderFeatures.Lit;
        if (look.Texture is not null)
            features |= material is { SecondTexture: not null, Blend: > 0 }
                ? ShaderFeatures.Blended
                : ShaderFeatures.Textured;
        if (look.Finish == Finish.CutOut)
            features |= ShaderFeatures.CutOut;
        return features;
    }

    public void Use(in Look look, Matrix4x4 toClip, Vector3 eye, Atmosphere air)
    {
        var material = look.Material;
        gl.UseProgram(program);
        gl.UniformMatrix4(Find("toClip"), 1, false, (float*)&toClip);
        gl.Uniform4(Find("tint"), material.Color.ToVector());
        gl.Uniform4(
            Find("tilingAndOffset"),
            material.Tiling.X,
            material.Tiling.Y,
            material.Offset.X,
            material.Offset.Y
        );
        gl.Uniform1(Find("blend"), Maths.Clamp01(material.Blend));
        gl.Uniform1(Find("gloss"), material.Gloss);

        gl.Uniform3(Find("eye"), eye);
        gl.Uniform3(Find("toSun"), air.SunDirection.Normalized);
        Set("sunColor", air.SunColor);
        Set("shadeColor", air.ShadeColor);

        // Added light has nothing to turn into: it just dies away.
        Set("fogColor", look.Finish == Finish.Additive ? Color.Black : air.FogColor ?? air.Sky.Horizon);
        float density = material.Fogged ? 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f) : 0;
        gl.Uniform2(Find("fogRamp"), density, -air.FogStart * density);
    }

    public void Dispose() => gl.DeleteProgram(program);

    void Set(string name, Color color) => gl.Uniform3(Find(name), color.R, color.G, color.B);

    int Find(string name) =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = gl.GetUniformLocation(program, name);

    void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream(file)!);
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"glCompileShader failed for {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
