/*
 * Checks a car's mesh against its stated size, its triangle budgets and its wheel hubs, and
 * follows a score popup through the camera of a moving bike until it destroys itself.
 */
namespace IronSaddle.Tests;

public sealed class PropTests
{
    public static TheoryData<CarKind> CarKinds => [.. Enum.GetValues<CarKind>()];

    [Theory]
    [MemberData(nameof(CarKinds))]
    public void ACarFillsItsBoxKeepsItsBudgetAndTurnsEachWheelAboutItsHub(CarKind kind)
    {
        var car = Cars.Build(kind, colour: 0);
        var model = car.Root.Get<Model>();

        // Mirrors and bumpers may stand a little outside the box that the rules collide with.
        Assert.InRange(Vector3.Distance(car.Size, model.Mesh.Max - model.Mesh.Min), 0f, 0.12f);
        Assert.InRange(model.Mesh.TriangleCount, 1, 550);
        Assert.InRange(model.FarMesh!.TriangleCount, 1, 200);
        foreach (var wheel in car.Wheels)
        {
            var bone = Array.IndexOf(model.Bones.ToArray(), wheel);
            // A mesh without triangles, made only to get the centre of the vertices bound to this
            // wheel. If the hub were off that centre, the wheel would wobble as it turns.
            var tyre = new Mesh([.. model.Mesh.Vertices.Where(vertex => vertex.Bone == bone)], []);
            Assert.InRange(Vector3.Distance(wheel.LocalPosition, tyre.Centre), 0f, 0.005f);
        }
    }

    [Fact]
    public void AScorePopupStaysInViewOfAMovingBikeAndThenRemovesItself()
    {
        using var play = Playthrough.Of(_ => { });
        var bike = play.Scene.Add("bike", new(Road.RightLimit, 0f, -500f));
        bike.Tag = Tags.Player;
        var camera = bike.AddChild("camera", new(0f, 1.18f, -1.4f)).Add(new Camera { FieldOfView = 70f });
        camera.Object.LocalEuler = new(20.4f, 0f, 0f);
        play.BeforeFrame += () => bike.Z += 20f * Clock.FrameLength;

        var popup = play.Scene.Spawn(ScorePopup.Build, bike.Position + new Vector3(0f, 2f, 4f));
        // The wait ends at whichever comes first, removal or leaving the view, so the next
        // assertion tells the two apart.
        var shownFor = play.Until(() => popup.IsDestroyed || !IsWellInView(popup.Position), seconds: 3f);

        Assert.True(popup.IsDestroyed);
        Assert.InRange(shownFor, 0.8f, 2f);

        // The depth must be positive too, since a point behind the camera can still project onto
        // the screen.
        bool IsWellInView(Vector3 point) =>
            camera.ToScreen(point) is { Z: > 0f } seen && Screen.Area.Inset(100f).Contains(seen.AsVector2());
    }
}
