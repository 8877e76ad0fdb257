/*
 * Checks that what the game reports as visible agrees with what a player could see. Models are
 * judged twice from the same played scene, once by Picture and once by looking for green pixels in
 * a rendered photo. Buttons are judged by the Ui's own lists of seen and reachable buttons.
 */
using static IronSaddle.Tests.Studio;

namespace IronSaddle.Tests;

public sealed class SeeingTests
{
    /// <summary>Each way for a model ahead to be out of the picture, and two ways for it to stay in.</summary>
    static readonly (string Case, Action<Scene, Model> Change, bool IsSeen)[] Cases =
    [
        ("ahead", (_, _) => { }, true),
        ("switched off", (_, model) => model.Enabled = false, false),
        ("on an inactive object", (_, model) => model.Object.Active = false, false),
        ("behind the camera", (_, model) => model.Object.Position = new(0f, 0f, -3f), false),
        ("off to the side", (_, model) => model.Object.Position = new(20f, 0f, 3f), false),
        ("on a layer the camera leaves out", (scene, model) => Hide(scene, model), false),
        ("wholly under a panel", (scene, _) => Panel(scene, Screen.Centre.X), false),
        ("half under a panel", (scene, _) => Panel(scene, Screen.Centre.X - PanelSize / 2f), true),
    ];

    /// <summary>
    /// The half-covered case moves the panel's centre left by half of this, 200, so its right edge
    /// falls on the middle of the screen and the model's right half stays clear.
    /// </summary>
    const float PanelSize = 400f;

    [Fact]
    public void TheAutopilotSeesAModelExactlyWhenTheScreenShowsIt()
    {
        using var photographer = new Photographer();
        // Failures are gathered instead of asserted one at a time, so a single run names each case
        // that went wrong.
        var wrong = new List<string>();
        foreach (var (name, change, isSeen) in Cases)
        {
            using var play = Playthrough.Of(scene => change(scene, Thing(scene)));
            var thing = play.Scene.Roots.First(root => root.Name == "square");
            var picture = new Picture(play.Scene);
            picture.Look();
            using var photo = photographer.Take(play.Engine, scale: 0.25f);
            var (seen, drawn) = (picture.Shows(thing), IsGreenIn(photo));
            // Both answers are held against the expected one, not just against each other, so two
            // equal but wrong answers still fail.
            if (seen != isSeen || drawn != isSeen)
                wrong.Add($"{name}: seen {seen}, drawn {drawn}, expected {isSeen}");
        }
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData("on the screen", 640f, 1f, false, true)]
    [InlineData("off the screen", 1400f, 1f, false, false)]
    [InlineData("still fading in", 640f, 0.3f, false, false)]
    [InlineData("under a panel", 640f, 1f, true, false)]
    public void AButtonIsSeenOnlyWhereAPlayerCanMakeItOut(
        string place,
        float x,
        float opacity,
        bool isCovered,
        bool isSeen
    )
    {
        using var play = Playthrough.Of(scene =>
        {
            var ui = scene.Add("ui").With(new UiLayer());
            var group = ui.AddChild("group").With(new UiGroup { Tint = Color.White.Fade(opacity) });
            group.AddChild(new SceneObject(place, new(x, 300f, 0f))).Add(new Button(new(100f, 50f)));
            if (isCovered)
                ui.AddChild(new SceneObject("panel", new(x, 300f, 0f)))
                    .Add(new Image(Texture.White, new(300f, 300f)) { BlocksPointer = true });
        });

        Assert.Equal(isSeen, play.Engine.Ui.SeenButtons().Any());
        // Reachable is a different question from seen: the button off the screen and the faint one
        // still count, and only the covering panel takes a button out.
        Assert.Equal(!isCovered, play.Engine.Ui.ReachableButtons().Any());
    }

    static Model Thing(Scene scene)
    {
        SetUp(scene);
        return Square(scene, new(0f, 0f, 3f), Green);
    }

    static void Hide(Scene scene, Model model)
    {
        const int Layer = 5;
        model.Object.Layer = Layer;
        // The mask has all bits set but bit 5, so the camera keeps every other layer.
        scene.Roots.First(root => root.Name == "camera").Get<Camera>().Layers = ~(1 << Layer);
    }

    static void Panel(Scene scene, float x) =>
        scene
            .Add("ui", new(x, Screen.Centre.Y, 0f))
            .With(new UiLayer())
            .Add(new Image(Texture.White, new(PanelSize, PanelSize)) { Tint = Red, BlocksPointer = true });

    /// <summary>
    /// One matching pixel is enough, which is why a half-covered model counts as drawn. The limit
    /// on red keeps white, with its full green, from passing.
    /// </summary>
    static bool IsGreenIn(SkiaSharp.SKBitmap photo)
    {
        for (var y = 0; y < photo.Height; y++)
        for (var x = 0; x < photo.Width; x++)
            if (photo.GetPixel(x, y) is { Green: > 200, Red: < 50 })
                return true;
        return false;
    }
}
