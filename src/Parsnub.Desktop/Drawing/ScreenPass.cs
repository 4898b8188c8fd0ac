using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>
/// Draws a finished picture over the whole of the bound framebuffer through one shader: "smoothing" softens its jagged
/// edges for a fraction of what multisampling costs, and "stretch" only scales and filters it.
/// </summary>
sealed class ScreenPass(GL gl, string shader) : IDisposable
{
    readonly ShaderProgram program = new(gl, shader);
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
