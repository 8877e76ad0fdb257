using Silk.NET.OpenGL;

namespace IronSaddle.Desktop;

/// <summary>One input of a vertex shader.</summary>
readonly record struct Field(GLEnum Type, int Count, int Size)
{
    public static Field Floats(int count) => new(GLEnum.Float, count, count * sizeof(float));

    /// <summary>The shader sees each as 0 to 1.</summary>
    public static Field Bytes(int count) => new(GLEnum.UnsignedByte, count, count);
}

static class VertexLayout
{
    /// <summary>Tells the bound vertex array that the bound buffer holds these fields, one after the other.</summary>
    public static void Describe(GL gl, int stride, ReadOnlySpan<Field> fields)
    {
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++,
                field.Count,
                field.Type,
                field.Type != GLEnum.Float,
                (uint)stride,
                offset
            );
            offset += field.Size;
        }
    }
}
