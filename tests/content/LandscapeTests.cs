/*
 * Builds the landscapes and breaks their models into world-space triangles, which the first tests
 * probe with points and line segments for obstacles, holes in the road and blocked side roads. The
 * other two tests follow the lifetime of a country's meshes through weak references, as races, the
 * menu and the splash ask for them. There the order of the Build and Prepare calls is itself under
 * test, because the shared entries of Landscape.All carry their models from one call to the next.
 */
using System.Runtime.CompilerServices;

namespace IronSaddle.Tests;

public class LandscapeTests
{
    /// <summary>Kerbs and road paint are lower than this.</summary>
    const float Ankle = 0.07f;

    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, Landscape.All.Count)];

    [Theory, MemberData(nameof(Tracks))]
    public void NothingStandsInTheWayOfRidersOrTheHelicopter(int track)
    {
        SceneObject[] everything = [Landscape.All[track].Build(), RaceGates.Start(), RaceGates.FinishAhead(0f)];

        var intruders = everything.SelectMany(Triangles).SelectMany(t => t.Outline()).Where(IsOverTheRoad);

        // Taking three keeps the failure message short and ends the lazy search at the third
        // intruder.
        Assert.Empty(intruders.Take(3));

        // The centimetre taken off lets things stand exactly at the clearance line without a
        // rounding error counting against them.
        static bool IsOverTheRoad(Vector3 point) =>
            MathF.Abs(point.X - Road.CentreX) < Landscape.Clearance - 0.01f
            && point.Y is > Ankle and < Landscape.Headroom;
    }

    [Theory, MemberData(nameof(Tracks))]
    public void TheRoadHasNoHoles(int track)
    {
        var asphalt = Triangles(Landscape.All[track].Build())
            .Where(t => t is { A.Y: 0f, B.Y: 0f, C.Y: 0f } && MathF.Abs(t.A.X - Road.CentreX) < 1f)
            .ToArray();

        // Each probe is a vertical segment through height 0. One that falls on the edge between
        // two triangles still counts as a hit, because Blocks includes edges.
        for (var z = Landscape.FirstZ + 0.1f; z < Landscape.LastZ; z += 0.7f)
            Assert.True(asphalt.Any(t => t.Blocks(new(3f, 1f, z), new(3f, -1f, z))), $"No road at z {z}.");
    }

    [Fact]
    public void SideRoadsAreOpenAndSeenFromThirtyAway()
    {
        var town = Triangles(Landscape.All[1].Build()).ToArray();
        foreach (var z in Road.Crossroads)
        {
            var near = town.Where(t => MathF.Abs(t.A.Z - z) < 50f).ToArray();
            foreach (var lane in new[] { -1f, 0f, 1f })
                Assert.DoesNotContain(near, t => t.Blocks(new(-14f, 0.2f, z + lane), new(20f, 0.2f, z + lane)));

            // A lamp post may cross one line of sight to a waiting car; a building would cross them all.
            var eye = new Vector3(Road.CentreX, 1.18f, z - 30f);
            foreach (var x in new[] { -6f, -2f, 8f, 12f })
                Assert.Contains([-0.6f, 0f, 0.6f], along => !near.Any(t => t.Blocks(eye, new(x + along, 0.3f, z))));
        }
    }

    [Fact]
    public void ARetryOrTheSplashFindsItsLandscapeModelledAndAnotherTrackLetsItGo()
    {
        var (desert, town) = (Landscape.All[0], Landscape.All[1]);
        var left = Stretches(desert);
        var retried = StretchesOf(town.Build());

        Assert.Equal(retried, StretchesOf(town.Build()));
        // Only the race build of the town may release the desert, so the collection has to come
        // after it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.IsAlive, "The desert's stretches outlived a race in town.");

        // The splash models the next race's country, and the menu that shows the desert in the meantime keeps it.
        town.Prepare();
        desert.Build(isForRace: false);
        Assert.Equal(retried, StretchesOf(town.Build()));
    }

    [Fact]
    public void ARaceElsewhereThanTheSplashGuessedLetsTheGuessGo()
    {
        var (desert, town) = (Landscape.All[0], Landscape.All[1]);
        desert.Build();
        var guessed = Stretches(town, isForRace: false);
        // Preparing marks the town as the next race's country, so the desert's menu build must
        // leave it alone. The race build further down is what drops it.
        town.Prepare();
        desert.Build(isForRace: false);
        GC.Collect();
        Assert.True(guessed.IsAlive, "The menu let go of the country that the splash modelled for the next race.");

        desert.Build();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(guessed.IsAlive, "The town that the splash modelled outlived a race in the desert.");
    }

    /// <summary>
    /// Not inlined, so that no local or temporary in the calling test keeps the mesh alive; only
    /// the weak reference leaves this frame. The landscape must have at least one mesh that can be
    /// modelled again.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Stretches(Landscape landscape, bool isForRace = true) =>
        new(StretchesOf(landscape.Build(isForRace))[0]);

    static Mesh[] StretchesOf(SceneObject root) =>
        [.. root.AllInTree<Model>().Select(model => model.Mesh).Where(mesh => mesh.CanBeModelledAgain)];

    static IEnumerable<Triangle> Triangles(SceneObject root) =>
        from model in root.AllInTree<Model>()
        where !model.IsBackdrop
        from corners in model.Mesh.Indices.Select(i => model.Object.ToWorld(model.Mesh.Vertices[i].Position)).Chunk(3)
        select new Triangle(corners[0], corners[1], corners[2]);

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3[] Outline() => [A, B, C, (A + B) / 2f, (B + C) / 2f, (C + A) / 2f];

        /// <summary>
        /// Finds where the segment crosses the triangle's plane, as a share of its length: from
        /// height 1 to height -1 through a triangle at height 0 gives 0.5. A segment parallel to
        /// the plane divides by zero, and the infinite or undefined share fails the range test, so
        /// it blocks nothing.
        /// </summary>
        public bool Blocks(Vector3 from, Vector3 to)
        {
            var normal = Vector3.Cross(B - A, C - A);
            var share = Vector3.Dot(A - from, normal) / Vector3.Dot(to - from, normal);
            var hit = Vector3.Lerp(from, to, share);
            return share is > 0f and < 1f && IsInside(A, B) && IsInside(B, C) && IsInside(C, A);

            // The normal follows the winding of the corners, so the test holds for triangles seen
            // from either side.
            bool IsInside(Vector3 start, Vector3 end) =>
                Vector3.Dot(Vector3.Cross(end - start, hit - start), normal) >= 0f;
        }
    }
}
