/*
 * Mirrors one geometry's vertices and indices in buffers on the graphics card and draws ranges of
 * them. The constructor only makes the buffers and records the vertex layout. Draw sends the data
 * when the source's version differs from the one last uploaded, so unchanged geometry costs no
 * upload.
 */
using Silk.NET.OpenGL;

namespace Parsnub.Desktop;

/// <summary>The buffers that mirror one <see cref="Geometry"/>.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    readonly GL gl;
    readonly Geometry source;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    /// <summary>
    /// Null until the first upload, so the first Draw sends the data whatever the source's version.
    /// </summary>
    int? uploadedVersion;

    public GpuGeometry(GL gl, Geometry source)
    {
        (this.gl, this.source) = (gl, source);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the layout records the index buffer and attributes that are set
        // after it.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        if (uploadedVersion != source.Version)
        {
            var usage = uploadedVersion is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            // Binding the layout brings back the index buffer but not this one, so it is bound
            // again before the upload.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, source.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, source.Indices, usage);
            uploadedVersion = source.Version;
        }
        // The offset is in bytes: at four bytes an index, a first of 6 starts at byte 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Describe(uint location, int size, VertexAttribPointerType type, int offset)
    {
        // Bytes reach the shader as fractions, 255 as 1.0.
        bool isFraction = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, isFraction, (uint)sizeof(DrawVertex), (void*)offset);
    }
}
