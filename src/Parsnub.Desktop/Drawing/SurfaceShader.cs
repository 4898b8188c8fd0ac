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

    /// <summary>Dithers itself away where it would hide the camera's subject.</summary>
    SeeThrough = 32,

    /// <summary>Its picture lies over its colour, by the colour's alpha, and it stays opaque.</summary>
    Overlaid = 64,
}

/// <summary>One variant of the shader that paints every surface, with nothing in it that its materials do not use.</summary>
sealed unsafe class SurfaceShader(GL gl, ShaderFeatures features) : IDisposable
{
    readonly ShaderProgram program = new(gl, "surface", DefinesOf(features));

    internal static string[] DefinesOf(ShaderFeatures features) => features.ToString().ToUpperInvariant().Split(", ");

    public static ShaderFeatures FeaturesOf(in Look look, in SightCut cut)
    {
        var material = look.Material;
        var features = ShaderFeatures.Plain;
        if (material.Lit)
            features |= material.Gloss > 0 ? ShaderFeatures.Lit | ShaderFeatures.Gloss : ShaderFeatures.Lit;
        if (look.Texture is not null)
            features |=
                material.LaysPictureOver ? ShaderFeatures.Overlaid
                : material is { SecondTexture: not null, Blend: > 0 } ? ShaderFeatures.Blended
                : ShaderFeatures.Textured;
        if (look.Finish == Finish.CutOut)
            features |= ShaderFeatures.CutOut;
        if (look.Yield > 0 && cut.IsOn)
            features |= ShaderFeatures.SeeThrough;
        return features;
    }

    public void Use(in Look look, Matrix4x4 toClip, Vector3 eye, Atmosphere air, in SightCut cut)
    {
        var material = look.Material;
        program.Use();
        gl.UniformMatrix4(program["toClip"], 1, false, (float*)&toClip);
        gl.Uniform4(program["tint"], material.Color.ToVector());
        gl.Uniform4(
            program["tilingAndOffset"],
            material.Tiling.X,
            material.Tiling.Y,
            material.Offset.X,
            material.Offset.Y
        );
        gl.Uniform1(program["secondPicture"], 1);
        gl.Uniform1(program["blend"], Maths.Clamp01(material.Blend));
        gl.Uniform1(program["gloss"], material.Gloss);

        gl.Uniform3(program["eye"], eye);
        gl.Uniform3(program["toSun"], air.SunDirection.Normalized);
        Set("sunColor", air.SunColor);
        Set("shadeColor", air.ShadeColor);

        // Added light has nothing to turn into: it just dies away.
        Set("fogColor", look.Finish == Finish.Additive ? Color.Black : air.FogColor ?? air.Sky.Horizon);
        float density = material.Fogged ? 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f) : 0;
        gl.Uniform2(program["fogRamp"], density, -air.FogStart * density);
        bool hazes = material.Fogged && float.IsFinite(air.HazeHeight);
        gl.Uniform3(
            program["haze"],
            hazes ? air.HazeHeight : 0,
            1 / MathF.Max(air.HazeDepth, 0.01f),
            hazes ? air.HazeThickest : 0
        );

        var (axis, reach) = cut.ForShader;
        gl.Uniform3(program["cutAxis"], axis);
        gl.Uniform4(program["cutReach"], reach with { W = look.Yield });
    }

    public void Dispose() => program.Dispose();

    void Set(string name, Color color) => gl.Uniform3(program[name], color.R, color.G, color.B);
}
