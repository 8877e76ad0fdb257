/*
 * Pins down the rules of the engine that behaviours build on: the order of hooks, the order of
 * searches, the life of delayed calls and routines, scene changes, and what a throwing hook does.
 * Probes write what they hear into a shared list, which the tests compare as text. Most tests run
 * through a Playthrough, while the one on scene changes drives an Engine of its own, because it
 * needs several named scenes.
 */
namespace IronSaddle.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void HooksRunInTheOrderThatTheRulesRelyOn()
    {
        var sleeper = new SceneObject("c") { Active = false }.With(Named("c"));
        using var play = Playthrough.Of(scene =>
        {
            scene.Add("a").Add(Named("a"));
            scene.Add("b").Add(Named("b")).Enabled = false;
            scene.Add(sleeper);
        });
        // A disabled behaviour on an active object, like b, is created but not started, and c, on
        // an inactive object, is not even created.
        Assert.Equal("a.create b.create a.start", Drain());

        sleeper.Active = true;
        // Waking an object creates its behaviours at once, while their start waits for the next
        // frame.
        Assert.Equal("c.create", Drain());
        sleeper.Destroy();
        play.Clock.Scale = 1.5f;
        play.Step();
        // Destroy was called before the step, yet c still goes through the whole frame and hears
        // destroy at its end. Each hook runs for all objects before the next hook begins.
        Assert.Equal("c.start c.step a.step c.frame a.frame c.late a.late c.destroy", Drain());
    }

    [Fact]
    public void SearchesByTypeGoInSceneOrderWhateverTheDepth()
    {
        using var play = Playthrough.Of(scene =>
        {
            var first = scene.Add("first").With(new Probe());
            first.AddChild("deep").AddChild("deeper").Add(new Probe());
            first.AddChild("shallow").Add(new Probe());
            scene.Add("asleep").Add(new Probe()).Object.Active = false;
            scene.Add("last").Add(new Probe());
        });
        string[] Names(IEnumerable<Probe> probes) => [.. probes.Select(probe => probe.Object.Name)];

        Assert.Equal("first", play.Scene.Require<Probe>().Object.Name);
        // The order is depth first: "deeper" comes before "shallow" though it lies further down,
        // because its parent was added earlier. The inactive "asleep" is left out.
        Assert.Equal(["first", "deeper", "shallow", "last"], Names(play.Scene.Live<Probe>().ToArray()));
        Assert.Equal(
            Names(play.Scene.All<Probe>().Where(probe => probe.IsLive)),
            Names(play.Scene.Live<Probe>().ToArray())
        );
        Assert.Throws<InvalidOperationException>(() => play.Scene.Require<Absent>());
    }

    sealed class Absent : Behaviour;

    [Fact]
    public void DelayedCallsCountGameTimeFireOnInactiveObjectsAndDieWithThem()
    {
        using var play = Playthrough.Of(_ => { });
        var (hidden, doomed) = (play.Scene.Add("hidden").Add(new Probe()), play.Scene.Add("doomed").Add(new Probe()));
        hidden.After(2f, () => heard.Add("fired"));
        hidden.After(1f, Never);
        // Never is a named method, so both mentions give equal delegates. Two separate lambdas
        // would not, and could not stand for the same call.
        hidden.Cancel(Never);
        doomed.After(1f, Never);
        hidden.Object.Active = false;
        doomed.Object.Destroy();
        play.Clock.Scale = 0f;
        // A span of stopped time, in which nothing may fire.
        play.Wait(3f);
        play.Clock.Scale = 0.5f;
        // Two seconds of game time at half speed take 4 s of the time that Until measures. The 3 s
        // at scale 0 must not have counted.
        Assert.Equal(4f, play.Until(() => heard.Count > 0, seconds: 5f), 0.001f);

        static void Never() => Assert.Fail("This call was dropped.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineTakesOneTurnAFrameAndEndsWithItsObject(bool isEnabled)
    {
        using var play = Playthrough.Of(_ => { });
        var owner = play.Scene.Add("owner").Add(new Probe { Enabled = isEnabled });
        var turns = new List<long>();
        // The routine is started from another object's start hook, so its owner need not be
        // enabled, or hear a hook of its own, for the routine to run.
        play.Scene.Add("starter")
            .Add(
                new Probe(hook =>
                {
                    if (hook == "start")
                        owner.Run(Count());
                })
            );
        // Counted frames: a turn for each, and then some frames in which the routine must not turn.
        play.Wait(3f / 60f);
        owner.Object.Active = false;
        play.Wait(0.1f);
        // Three frames were waited for, so three turns are due, in consecutive frames. The 0.1 s
        // after the owner went inactive must add none, although the routine itself loops without
        // end.
        Assert.Equal([2, 3, 4], turns);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                turns.Add(play.Clock.Frame);
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void TheLastLoadWinsAndOnlyLastingObjectsGoAlongWithTheirCalls()
    {
        using var engine = new Engine(
            [new("first", _ => { }), new("skipped", _ => { }), new("last", _ => { })],
            new(),
            1
        );
        engine.LoadScene("first");
        engine.RunFrame();
        var lasting = new SceneObject("lasting") { OutlivesScene = true, Tag = "kept" }.Add(Named("lasting"));
        engine.Scene.Add("loader").Add(new Probe(LoadLate)).After(0.1f, () => heard.Add("loader.call"));
        // Ten frames outlast both delays of 0.1 s, so the loader's call would have been heard by
        // now if it had outlived its scene.
        for (var frame = 0; frame < 10; frame++)
            engine.RunFrame();

        Assert.Equal(("last", lasting.Object), (engine.Scene.Name, engine.Scene.FindTagged("kept")));
        Assert.Equal(["lasting"], engine.Scene.Roots.Select(root => root.Name));
        Assert.Equal(["lasting.create", "lasting.start"], heard[..2]);
        Assert.Contains("lasting.frame", heard);
        Assert.Equal(["lasting.call"], heard.Where(hook => hook.EndsWith("call")));

        void LoadLate(string hook)
        {
            if (hook != "late")
                return;
            // The object joins the scene that is about to go, and must reach the next one with its
            // pending call. Both loads are asked for in the same hook, and the later one decides.
            engine.Scene.Add(lasting.Object);
            lasting.After(0.1f, () => heard.Add("lasting.call"));
            engine.LoadScene("skipped");
            engine.LoadScene("last");
        }
    }

    [Fact]
    public void AFaultyHookIsLoggedOnceAndTheFrameGoesOn()
    {
        using var play = Playthrough.Of(_ => { });
        // The failed assertion throws inside the frame hook, in both frames run below. One entry
        // in the log is expected for the two.
        play.Scene.Add("faulty").Add(new Probe(hook => Assert.NotEqual("frame", hook)));
        play.Scene.Add("sound").Add(Named("sound"));
        play.Engine.RunFrame();
        play.Engine.RunFrame();
        Assert.Contains("faulty", Assert.Single(play.Engine.Log.Faults));
        Assert.Equal(2, heard.Count(hook => hook == "sound.frame"));
    }

    Probe Named(string name) => new(hook => heard.Add($"{name}.{hook}"));

    /// <summary>
    /// Empties the list as well, so each comparison covers what was heard since the one before.
    /// </summary>
    string Drain()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}
