/*
 * Draws one triangle without any vertex data over whatever framebuffer the caller has bound, and
 * leaves depth testing, blending and culling switched off afterwards.
 */
using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>Draws a picture over the whole of the bound framebuffer, stretched and filtered.</summary>
sealed class Stretcher(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "stretch");
    /// <summary>
    /// Holds no attributes, but a core profile context refuses to draw without a vertex array
    /// bound.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();

    public void Copy(RenderTarget picture)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        picture.BindAsTexture();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}
