/*
 * Collects quads in an array on the CPU and sends them to the GPU as one draw call for each run
 * that shares a texture. Add flushes by itself when the texture changes or the array is full. The
 * caller must flush the rest, and do so before it changes the program or the blending that the
 * gathered quads need.
 */
using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <param name="Color">Packed and premultiplied.</param>
readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Color)
{
    public static uint Premultiplied(Color color, Blend blend = Blend.Alpha)
    {
        // An additive colour gets an alpha of 0, so blending by one minus alpha leaves all of what
        // lies beneath and only adds to it.
        var alpha = Maths.Clamp01(color.A);
        return (color.Shade(alpha) with { A = blend == Blend.Additive ? 0f : alpha }).Packed;
    }
}

/// <summary>Gathers quads that share a texture, and draws them in one call with the program in use.</summary>
sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Gives 8192 corners, so the highest index, 8191, fits a ushort.
    /// </summary>
    const int MostQuads = 2048;
    static readonly ushort[] QuadIndices = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly QuadCorner[] corners = new QuadCorner[4 * MostQuads];
    GpuTexture? texture;
    int count;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        var order = new ushort[QuadIndices.Length * MostQuads];
        // Index 7, for example, is the second of quad 1: 7 / 6 * 4 + QuadIndices[1] = 5.
        for (var i = 0; i < order.Length; i++)
            order[i] = (ushort)(i / QuadIndices.Length * 4 + QuadIndices[i % QuadIndices.Length]);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, order, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        VertexLayout.Describe(gl, sizeof(QuadCorner), [Field.Floats(3), Field.Floats(2), Field.Bytes(4)]);
    }

    public void Add(GpuTexture added, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        // Must come before the texture is replaced, because Flush binds the one that the gathered
        // quads were added with.
        if (added != texture || count == MostQuads)
            Flush();
        texture = added;
        var first = 4 * count++;
        (corners[first], corners[first + 1], corners[first + 2], corners[first + 3]) = (a, b, c, d);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        texture!.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        // Only the filled corners are uploaded, into fresh storage.
        gl.BufferData<QuadCorner>(GLEnum.ArrayBuffer, corners.AsSpan(0, 4 * count), GLEnum.StreamDraw);
        gl.DrawElements(GLEnum.Triangles, (uint)(count * QuadIndices.Length), GLEnum.UnsignedShort, null);
        count = 0;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }
}
