/*
 * Holds the vertex array, vertex buffer and index buffer of one drawable, and tells OpenGL how its
 * vertices are laid out. Of fills the buffers from a mesh, while ForQuads leaves them empty, so
 * SetVertices and SetIndices must run before Draw. Copies of the struct share the same handles, so
 * Delete on one ends them all.
 */
using Silk.NET.OpenGL;

namespace Mergerie.Desktop.Rendering;

/// <summary>Vertices and indices on the graphics card.</summary>
internal readonly unsafe struct Geometry
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    private Geometry(GL gl, int stride, int uvOffset, int colorOffset)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // Each attribute remembers the vertex buffer that is bound when it is described, so the
        // binds come first.
        Describe(Slot.Position, 3, GLEnum.Float, stride, 0);
        Describe(Slot.Uv, 2, GLEnum.Float, stride, uvOffset);
        Describe(Slot.Color, 4, GLEnum.UnsignedByte, stride, colorOffset);
    }

    /// <summary>The locations of the shaders' inputs.</summary>
    private enum Slot : uint
    {
        Position,
        Uv,
        Color,
        Normal,
    }

    public static Geometry ForQuads(GL gl) => new(gl, sizeof(QuadVertex), sizeof(Vector3), sizeof(Vector3) + sizeof(Vector2));

    public static Geometry Of(GL gl, Mesh mesh)
    {
        var geometry = new Geometry(gl, sizeof(Vertex), 2 * sizeof(Vector3), 2 * sizeof(Vector3) + sizeof(Vector2));
        // The constructor leaves the layout and vertex buffer bound, which this relies on. The
        // normal sits at byte 12, between position and uv.
        geometry.Describe(Slot.Normal, 3, GLEnum.Float, sizeof(Vertex), sizeof(Vector3));
        geometry.SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        geometry.SetIndices(mesh.Indices);
        return geometry;
    }

    public void SetVertices<T>(ReadOnlySpan<T> data, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> data)
    {
        // The index buffer's binding belongs to the layout, so without this the data would go to
        // whichever geometry was bound last.
        gl.BindVertexArray(layout);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, BufferUsageARB.StaticDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // The pointer is an offset in bytes into the index buffer: index 6 starts at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Delete()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Describe(Slot slot, int count, GLEnum type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)slot);
        // Bytes are normalised, so a colour's 255 reaches the shader as 1.
        gl.VertexAttribPointer((uint)slot, count, type, type == GLEnum.UnsignedByte, (uint)stride, (void*)offset);
    }
}
