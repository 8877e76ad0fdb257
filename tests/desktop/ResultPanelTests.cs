using IronSaddle.Desktop;

namespace IronSaddle.Tests;

/// <summary>The panel that ends a won race, as drawn, watched: a player rarely reaches it in a short test of the window.</summary>
public sealed class ResultPanelTests
{
    [Fact]
    public void TheWinPanelComesOnScreenWithEachOfItsTextsDrawn()
    {
        using var race = TestRace.OnEmptyRoad().PastIntro();
        race.Engine.IsWatched = true;
        race.Bike.Z = Road.FinishZ(1);
        var panels = (SceneObject[])[race.Flow.levelCompletePanel, race.Flow.statsPanel.Panel];
        race.Until(() => panels.All(panel => panel.Active), seconds: 10f);
        var labels = panels
            .SelectMany(panel => panel.AllInTree<Label>())
            .Where(label => label.IsLive && label.Text != "")
            .Select(label => (label.Object.Name, label.Text))
            .ToArray();
        Assert.NotEmpty(labels);

        // As the UI draws them, with the fade of every panel that holds them: whole, and wholly on the screen.
        DrawnWidget[] Shown() =>
            [
                .. race
                    .Engine.Ui.DrawnWidgets()
                    .Where(drawn =>
                        labels.Contains((drawn.Name, drawn.Text))
                        && drawn.Opacity > 0.95f
                        && drawn.Bounds is { X: >= 0f, Y: >= 0f, Right: <= Screen.Width, Bottom: <= Screen.Height }
                    ),
            ];
        race.Until(() => labels.All(label => Shown().Any(drawn => (drawn.Name, drawn.Text) == label)), seconds: 3f);

        using var photographer = new Photographer(RenderQuality.Lean);
        using var picture = photographer.Take(race.Engine);
        Assert.All(Shown(), drawn => Assert.True(picture.LooksLikeText(drawn.Bounds), drawn.Text));
    }
}
