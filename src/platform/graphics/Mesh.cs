using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <param name="Color">Packed as <see cref="Platform.Color.Packed"/>; multiplies the material's texture and tint.</param>
/// <param name="Bone">The one bone that moves it, in a skinned model.</param>
/// <param name="Gloss">0 is matt, 255 chrome.</param>
/// <param name="Glow">0 is lit by sun and sky, 255 shows its own colour, like a lamp.</param>
[StructLayout(LayoutKind.Sequential, Size = 40)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    uint Color,
    byte Bone,
    byte Gloss,
    byte Glow
);

/// <summary>Unchanging triangles, each wound so that cross(b - a, c - a) points outward. Uv (0, 0) is top left.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2f;
    public float Radius => Vector3.Distance(Min, Max) / 2f;
    public int TriangleCount => Indices.Length / 3;
}
