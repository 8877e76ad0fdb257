/*
 * Uploads a mesh into GPU buffers once, when constructed, and from then on draws it as indexed
 * triangles. The vertex array keeps both the field layout and the index buffer, so Draw only binds
 * it and relies on the caller to have a program in use.
 */
using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>A mesh in the GPU's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        indexCount = (uint)mesh.Indices.Length;
        HasGloss = Array.Exists(mesh.Vertices, vertex => vertex.Gloss > 0);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        // The fields take shader locations 0 to 4, at byte offsets 0, 12, 24, 32 and 36 of each
        // vertex.
        VertexLayout.Describe(
            gl,
            sizeof(Vertex),
            [Field.Floats(3), Field.Floats(3), Field.Floats(2), Field.Bytes(4), Field.Bytes(4)]
        );
        // Comes last, since the arrays are read up to here.
        mesh.LetGo();
    }

    public bool HasGloss { get; }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
