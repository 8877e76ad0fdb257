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
    readonly Func<Mesh>? model;
    (Vertex[] Vertices, int[] Indices)? held;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        held = (vertices, indices);
        TriangleCount = indices.Length / 3;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    /// <summary>
    /// A mesh that can be modelled again whenever its triangles are wanted, and so lets them go once the GPU holds a
    /// copy: a landscape is most of what a race models, and would otherwise be held twice over.
    /// </summary>
    /// <param name="first">The triangles as first modelled.</param>
    /// <param name="modelAgain">Models the same triangles again.</param>
    public Mesh(Mesh first, Func<Mesh> modelAgain)
    {
        (held, model) = (first.Held, modelAgain);
        (TriangleCount, Min, Max) = (first.TriangleCount, first.Min, first.Max);
    }

    public Vertex[] Vertices => Held.Vertices;
    public int[] Indices => Held.Indices;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2f;
    public float Radius => Vector3.Distance(Min, Max) / 2f;
    public int TriangleCount { get; }

    /// <summary>Whether <see cref="LetGo"/> frees the triangles, which can then be modelled again.</summary>
    public bool CanBeModelledAgain => model is not null;

    /// <summary>Whether the triangles are in memory, rather than let go until they are wanted again.</summary>
    public bool HoldsTriangles => held is not null;

    (Vertex[] Vertices, int[] Indices) Held => held ??= model!().held!.Value;

    /// <summary>Frees the triangles if they can be modelled again, as once the GPU holds its copy.</summary>
    public void LetGo()
    {
        if (model is not null)
            held = null;
    }

    /// <summary>
    /// The mesh cut across x at each of the ascending places given, every triangle going whole to the piece that holds
    /// its middle. A piece with no triangles is left out. Pieces that are drawn and culled each on its own let a view
    /// leave out the part of a wide mesh that it cannot see.
    /// </summary>
    public Mesh[] SplitAcrossX(params ReadOnlySpan<float> cuts)
    {
        var pieces = Enumerable
            .Range(0, cuts.Length + 1)
            .Select(_ => (Vertices: new List<Vertex>(), Indices: new List<int>(), Taken: new Dictionary<int, int>()))
            .ToArray();
        var (vertices, indices) = Held;
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var (a, b, c) = (indices[corner], indices[corner + 1], indices[corner + 2]);
            var middle = (vertices[a].Position.X + vertices[b].Position.X + vertices[c].Position.X) / 3f;
            var index = 0;
            while (index < cuts.Length && middle >= cuts[index])
                index++;
            var piece = pieces[index];
            foreach (var vertex in (ReadOnlySpan<int>)[a, b, c])
            {
                if (!piece.Taken.TryGetValue(vertex, out var taken))
                {
                    piece.Taken[vertex] = taken = piece.Vertices.Count;
                    piece.Vertices.Add(vertices[vertex]);
                }
                piece.Indices.Add(taken);
            }
        }
        return
        [
            .. pieces
                .Where(piece => piece.Indices.Count > 0)
                .Select(piece => new Mesh([.. piece.Vertices], [.. piece.Indices])),
        ];
    }
}
