using IronSaddle.Desktop;
using static IronSaddle.Tests.Studio;

namespace IronSaddle.Tests;

public sealed class SceneResolutionTests
{
    const int HalfSecond = 30;
    static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(16);

    [Fact]
    public void ADeviceThatFallsBehindDrawsItsSceneCoarserAndFinerAgainOnceItHasRoom()
    {
        // Each spell of frames: how long they take as a share of the budget, and the step that it leaves.
        (double Share, int Step)[] spells =
        [
            (0.95, 0), // just within the budget
            (1.5, 1),
            (1.5, 2),
            (1.5, 3),
            (1.5, 3), // as coarse as it goes
            (0.8, 3), // would overrun at the finer step
            (0.6, 2),
            (0.7, 2), // within the budget, but not by enough to climb
            (0.2, 1),
            (0.2, 0),
        ];
        var resolution = new SceneResolution { Budget = Budget };
        foreach (var (share, step) in spells)
        {
            for (var frame = 0; frame < HalfSecond; frame++)
                resolution.Observe(Budget * share);
            Assert.Equal((share, step), (share, resolution.Step));
        }
    }

    [Fact]
    public void NowAndThenASlowFrameChangesNothing()
    {
        var resolution = new SceneResolution { Budget = Budget };
        for (var frame = 0; frame < 4 * HalfSecond; frame++)
            resolution.Observe(frame % 10 == 0 ? Budget * 10 : Budget * 0.5);
        Assert.Equal(0, resolution.Step);
    }

    [Fact]
    public void ACoarserSceneIsStretchedOverTheWholeWindowWhileTheHudStaysSharp()
    {
        using var play = Playthrough.Of(scene => SetUp(scene));
        var camera = play.Scene.Require<Camera>();
        var square = Square(play.Scene, new(0.6f, 0.3f, 3f), Red).Object.Position;
        var bar = new Vector2(Screen.Width / 4f, Screen.Height * 0.8f);
        play.Scene.Add("ui", new(bar, 0f)).With(new UiLayer()).With(new Image(Texture.White, new(200f, 40f)));
        using var photographer = new Photographer(RenderQuality.Lean) { SceneScale = SceneResolution.Steps[^1] };
        using var picture = photographer.Take(play.Engine, scale: 0.5f);

        var onScreen = camera.ToScreen(square).AsVector2();
        AssertColor(Red, picture.At(onScreen));
        AssertColor(Color.Black, picture.At(onScreen + new Vector2(Screen.Width / 10f, 0f)));
        // Down through the bar, pixel by pixel: its edges go from black to white at once.
        Assert.Equal(0, picture.SoftPixels(bar, Vector2.UnitY * Screen.Width / picture.Width));
    }
}
