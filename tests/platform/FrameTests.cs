/*
 * Checks input, drawing, time and animation frame by frame. Each test opens a Playthrough and then
 * either lets it advance by itself, through Step, Wait and Until, or hands its engine to a
 * FramePacer and feeds that with seconds. Probes turn engine hooks into callbacks, to count or
 * move something at a known point of the frame.
 */
namespace IronSaddle.Tests;

public sealed class FrameTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(0f)]
    public void InstantClicksAndTapsAreAllSeenAndNoneStaysDown(float timeScale)
    {
        using var play = Playthrough.Of(_ => { });
        var (input, clicks, seenInStep) = (play.Engine.Input, 0, new HashSet<int>());
        var button = play.Scene.Add("canvas").With(new UiLayer()).AddChild("button", new(100f, 100f, 0f));
        button.With(new Button(new(50f), () => clicks++)).With(new Hotkey(Key.A)).Add(new Probe(NoteTouches));
        play.Clock.Scale = timeScale;
        // Each press is released before a frame has run, so looking at the present state alone
        // would miss it. Two pointer clicks and two key presses make the 4 clicks awaited below.
        for (var i = 0; i < 2; i++)
        {
            input.PressPointer(Touch.MouseId, new(100f));
            input.ReleasePointer(Touch.MouseId);
            input.SetKey(Key.A, isDown: true);
            input.SetKey(Key.A, isDown: false);
        }
        play.Until(() => clicks == 4 && input.Touches.Length == 0, seconds: 0.5f);
        // Both clicks come from MouseId, yet count as two touches with different ids. At scale 0
        // no physics step sees them, though the clicks still arrive.
        Assert.Equal(timeScale > 0f ? 2 : 0, seenInStep.Count);

        void NoteTouches(string hook)
        {
            foreach (var touch in input.Touches)
                if (hook == "step" && touch.IsDown)
                    seenInStep.Add(touch.Id);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void ThePictureMovesEvenlyAtAnyDrawingRate(int picturesPerSecond)
    {
        using var play = Playthrough.Of(_ => { });
        var mover = play.Scene.Add("mover").With(new Camera());
        mover.Add(new Probe(hook => mover.Z += hook == "frame" ? 1f : 0f));
        var pacer = new FramePacer(play.Engine);
        // This first frame gives the blend an earlier pose to start from. At 144 pictures a
        // second, the first picture then shows 60/144, about 0.42 of the way from Z 0 to Z 1.
        pacer.Advance(1.0 / 60);
        for (var picture = 1; picture <= picturesPerSecond; picture++)
        {
            pacer.Advance(1.0 / picturesPerSecond);
            Assert.Equal(60f * picture / picturesPerSecond, mover.ShownMatrix(pacer.Blend).Translation.Z, 0.001f);
        }
    }

    [Fact]
    public void AStallLetsGameTimeSlipButNotRealTime()
    {
        using var play = Playthrough.Of(_ => { });
        var (frame, real) = (play.Clock.Frame, play.Clock.RealNow);
        new FramePacer(play.Engine).Advance(10.001);
        // Of some 600 frames due, six run, which is 0.1 s of game time.
        Assert.Equal(6, play.Clock.Frame - frame);
        Assert.Equal(10, play.Clock.RealNow - real, 0.001);
    }

    [Fact]
    public void WhoeverIsAtTheControlsIsAskedBeforeEachLogicFrameThatRuns()
    {
        using var play = Playthrough.Of(_ => { });
        var asked = new List<long>();
        var pacer = new FramePacer(play.Engine, () => asked.Add(play.Clock.Frame));
        var first = play.Clock.Frame;
        pacer.Advance(2.5 / 60);
        // A stall runs six frames, and lets the others slip unasked.
        pacer.Advance(10);
        // Two whole frames fit into 2.5/60 s and the stall adds six, so the callback hears eight
        // consecutive frame numbers.
        Assert.Equal([.. Enumerable.Range(0, 8).Select(frame => first + frame)], asked);
    }

    [Fact]
    public void AClipGoesOnWhenPlayedAgainKeepsItsSpeedAndHoldsItsLastPose()
    {
        using var play = Playthrough.Of(_ => { });
        var model = new SceneObject("model") { Active = false };
        var (arm, leg) = (model.AddChild("arm"), model.AddChild("leg"));
        var clips = play.Scene.Add(model).Add(new ClipPlayer(Lift("arm"), Lift("leg")));
        clips["arm"].Speed = 0.5f;
        model.Active = true;
        clips.Play("arm");
        // Half way through a clip at half speed, by the clock.
        play.Wait(1f);
        clips.Play("arm");
        Assert.Equal(0.5f, arm.Y, 0.001f);
        // Half of the clip is left, which takes 1 s at half speed. Had the second Play started
        // afresh, it would take 2 s.
        Assert.Equal(1f, play.Until(() => !clips.IsPlaying("arm"), seconds: 3f), 0.02f);
        // The last pose must hold for a while after the end.
        play.Wait(0.2f);
        Assert.Equal(1f, arm.Y);

        clips.Play("leg");
        play.Step();
        // One step into the next clip the arm is still on its way down from 1, so the change of
        // clips must blend and not jump.
        Assert.InRange(arm.Y, 0.5f, 0.99f);
        play.Until(() => leg.Y > 0.5f, seconds: 0.5f);
        Assert.Equal(0f, arm.Y);

        // The bone rises one unit in the clip's one second, so its Y tells the position in the
        // clip.
        static Clip Lift(string bone) =>
            new(bone, 1f, [Track.Bake(bone, 1f, time => new(Vector3.UnitY * time, Quaternion.Identity))]);
    }
}
