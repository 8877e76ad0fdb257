namespace IronSaddle.Tests;

public class MeshTests
{
    [Fact]
    public void AMeshCutIntoStripsStillHoldsEveryTriangleOnceEachInTheStripOfItsMiddle()
    {
        // A band of squares ten wide from x -60 to 60, with vertices shared between neighbours.
        var vertices = Enumerable
            .Range(0, 13)
            .SelectMany(column => new[] { Corner(column * 10f - 60f, 0f), Corner(column * 10f - 60f, 10f) })
            .ToArray();
        var indices = Enumerable
            .Range(0, 12)
            .SelectMany(column => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => 2 * column + corner))
            .ToArray();
        var whole = new Mesh(vertices, indices);
        // Nothing has its middle between -12 and -11.
        float[] cuts = [-40f, -12f, -11f, 12f, 40f];

        var strips = whole.SplitAcrossX(cuts);

        Assert.Equal(Triangles(whole).Order(), strips.SelectMany(Triangles).Order());
        var stripOfEach = strips.Select(strip => Triangles(strip).Select(StripOf).Distinct().Single()).ToArray();
        Assert.Equal([0, 1, 3, 4, 5], stripOfEach);

        int StripOf(string triangle) =>
            cuts.Count(cut => triangle.Split(' ').Select(float.Parse).Chunk(2).Average(x => x[0]) >= cut);
    }

    static Vertex Corner(float x, float z) => new(new(x, 0f, z), Vector3.UnitY, Vector2.Zero, 0u, 0, 0, 0);

    /// <summary>Each triangle as the x and z of its corners, in order.</summary>
    static IEnumerable<string> Triangles(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Select(corners => string.Join(' ', corners.Select(corner => $"{corner.X} {corner.Z}")));
}
