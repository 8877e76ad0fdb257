/*
 * Makes each named solid through BothSides and checks, triangle by triangle, that winding and
 * normals face away from the origin. The origin stands for the inside, so a solid added to the
 * table has to surround it.
 */
namespace IronSaddle.Tests;

public class MeshBuilderTests
{
    static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = m => m.Box(Vector3.Zero, Vector3.One, Color.White, topScale: new(0.5f)),
        ["extrusion"] = m => m.Extrude(1f, Color.White, new(-1f, -1f), new(1f, -1f), new(0f, 1f)),
        ["tube"] = m => m.Tube(new(-1f, -1f, 0f), new(1f, 1f, 0f), 0.5f, Color.White),
        ["sphere"] = m => m.Sphere(Vector3.Zero, 1f, Color.White),
        ["gem"] = m => m.Ellipsoid(Vector3.Zero, Vector3.One, Color.White, faceted: true),
        ["shell"] = m =>
            m.Shell(Color.White, 8, Rib.Tip(-1f), new(0f, -1f, 1f, 2f, 3f, Flare: 0.2f), Rib.Round(1f, 0.7f)),
        ["loft"] = m => m.Loft(Color.White, 8, new(-Vector3.UnitZ, 1f, 1f), new(Vector3.UnitZ, 2f, 1f, 4f)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void FacesAndNormalsPointOutwardEvenWhenMirrored(string solid)
    {
        var mesh = MeshBuilder.Make(m => m.BothSides(() => Solids[solid](m)));

        Assert.NotEmpty(mesh.Indices);
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            // The sum of the corners points from the origin towards the triangle's centre, and the
            // cross product is the face's direction by its winding. A triangle collapsed to a
            // line, as may occur at a tip, gives 0 and passes.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) >= -1e-6f);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, corner.Position) > 0f));
        }
    }
}
