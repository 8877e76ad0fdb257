namespace IronSaddle.Content;

/// <summary>Builds a mesh from shapes. Shapes land in the space set up by the enclosing <c>using</c> scopes.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 space = Matrix4x4.Identity;
    Matrix4x4 normalSpace = Matrix4x4.Identity;
    bool isMirrored;

    /// <summary>The bone that moves the shapes added from now on.</summary>
    public int Bone { get; set; }

    /// <summary>Scales the number of sides of round shapes, so that one recipe also gives a simpler far mesh.</summary>
    public float Detail { get; init; } = 1f;

    public int TriangleCount => indices.Count / 3;

    public static Mesh Make(Action<MeshBuilder> recipe, float detail = 1f)
    {
        var builder = new MeshBuilder { Detail = detail };
        recipe(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Until disposed, shapes are scaled, turned by Euler angles, and moved.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        Within(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Within(Matrix4x4 transform)
    {
        var scope = new Scope(this, space);
        SetSpace(transform * space);
        return scope;
    }

    /// <summary>Adds the shapes as written and again mirrored in x.</summary>
    public void BothSides(Action shapes)
    {
        shapes();
        using (Within(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            shapes();
    }

    /// <summary>Merges a finished mesh in, on the present bone.</summary>
    public void Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Place(tint is { } color ? vertex with { Color = Tinted(vertex.Color, color) } : vertex);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Adds one vertex and returns its index, for shapes that nothing here can make.</summary>
    public int Point(Vector3 position, Vector3 normal, Vector2 uv, Paint paint)
    {
        var patchUv = new Vector2(paint.Patch.X, paint.Patch.Y) + uv * paint.Patch.Size;
        return Place(
            new(position, normal, patchUv, paint.Color.Packed, 0, (byte)(paint.Gloss * 255f), (byte)(paint.Glow * 255f))
        );
    }

    /// <summary>Joins three points that run clockwise as seen from outside.</summary>
    public void Face(int a, int b, int c) => indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);

    int Place(Vertex vertex)
    {
        vertices.Add(
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, space),
                Normal = Vector3.TransformNormal(vertex.Normal, normalSpace).Normalised(),
                Bone = (byte)Bone,
            }
        );
        return vertices.Count - 1;
    }

    void SetSpace(Matrix4x4 transform)
    {
        space = transform;
        Matrix4x4.Invert(transform, out var inverse);
        normalSpace = Matrix4x4.Transpose(inverse);
        isMirrored = transform.GetDeterminant() < 0f;
    }

    static uint Tinted(uint packed, Color tint) =>
        (
            new Color(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, (packed >> 24) / 255f).Shade(1f / 255f)
            * tint
        ).Packed;

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetSpace(outer);
    }
}
