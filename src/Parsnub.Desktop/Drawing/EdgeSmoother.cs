using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>Softens jagged edges in one pass over a finished picture, for a fraction of what multisampling costs.</summary>
sealed class EdgeSmoother(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "smoothing");
    readonly uint noVertices = gl.GenVertexArray();

    /// <summary>Copies the picture, smoothed, to the bound framebuffer.</summary>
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
