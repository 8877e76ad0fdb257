using IronSaddle.Desktop;

namespace IronSaddle.Tests;

/// <summary>
/// A real race behind a panel, drawn into a window frame by frame as the game draws it: once the panel has come to
/// rest, the window is left as it is.
/// </summary>
public sealed class StandingPanelTests : IDisposable
{
    readonly Photographer screen = new(RenderQuality.Lean);
    int scenesDrawn;

    [Fact]
    public void APausedRaceIsDrawnOnceBehindItsMenuAndThenLeftAsItStands()
    {
        // Watched and on a full road, so that the menu comes in as it does for a player, with exhausts, coins and
        // traffic behind it.
        using var race = TestRace.Start(mode: 3, level: 1);
        race.Engine.IsWatched = true;
        race.PastIntro();
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            Frame(race);

        race.Press(Key.Escape);
        Assert.Equal(RaceState.Pause, TestRace.State);
        scenesDrawn = 0;

        AssertComesToRest(race, "the pause menu");
        // The race behind the menu stood still from the first frame of the pause.
        Assert.Equal(1, scenesDrawn);
    }

    [Fact]
    public void ALostRaceIsLeftAsItStandsOnceItsPanelHasCountedIn()
    {
        using var race = TestRace.Start(mode: 3, level: 13).ClearRoad();
        race.Engine.IsWatched = true;
        race.PastIntro();
        race.Bike.Z = Road.FinishZ(13) - 10f;
        for (var frame = 0; frame < 8 * Clock.FramesPerSecond && !race.Flow.gameOverPanel.Active; frame++)
            Frame(race);
        Assert.True(race.Flow.gameOverPanel.Active, "The race was not lost at the finish.");

        AssertComesToRest(race, "the loss panel");
    }

    /// <summary>Within 10 s comes a frame with nothing to draw, and after it 2 s of such frames.</summary>
    void AssertComesToRest(TestRace race, string panel)
    {
        var isAtRest = false;
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond && !isAtRest; frame++)
            isAtRest = !Frame(race);
        Assert.True(isAtRest, $"Over {panel}, every frame of 10 s was drawn.");
        var scenesBefore = scenesDrawn;
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
            Assert.False(Frame(race), $"Frame {frame} of {panel} at rest was drawn.");
        Assert.Equal(scenesBefore, scenesDrawn);
    }

    /// <summary>Plays a frame and draws it into the window as the game does; true if anything had to be drawn.</summary>
    bool Frame(TestRace race)
    {
        race.Step();
        var isDrawn = screen.Draw(race.Engine);
        if (isDrawn && screen.Renderer.Drawn.Models > 0)
            scenesDrawn++;
        return isDrawn;
    }

    public void Dispose() => screen.Dispose();
}
