using System.Runtime.CompilerServices;

namespace IronSaddle.Playtest;

public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>The game without a window, from a fresh launch, played through the inputs that a player has.</summary>
public class Playthrough : IDisposable
{
    /// <param name="launch">Makes the engine, once the class-wide state is that of a new process.</param>
    /// <param name="isWatched">
    /// Plays the game as shipped, with every entrance, particle and motion, as when someone watches it. Left out, it is
    /// <see cref="IsWatchedByDefault"/>; otherwise the decoration rests and panels stand where their entrance ends.
    /// </param>
    public Playthrough(Func<Engine> launch, bool? isWatched = null)
    {
        Lasting.StartOver();
        Engine = launch();
        Engine.IsWatched = isWatched ?? IsWatchedByDefault;
        Step();
    }

    /// <summary>Held weakly: a button remembered past its scene would keep the whole scene that was left.</summary>
    (WeakReference<Button> Button, Vector2 Place, double Time)? lastClicked;

    /// <summary>Set by <c>PLAYTEST_WATCHED=1</c> in the environment, so that a whole run of tests is watched.</summary>
    public static bool IsWatchedByDefault { get; } = Environment.GetEnvironmentVariable("PLAYTEST_WATCHED") == "1";

    public Engine Engine { get; }
    public Scene Scene => Engine.Scene;
    public Store Store => Engine.Store;
    public Clock Clock => Engine.Clock;

    /// <summary>Raised before every frame, for whoever is at the controls.</summary>
    public event Action? BeforeFrame;

    /// <summary>Runs one scene of the caller's own.</summary>
    public static Playthrough Of(Action<Scene> build, Store? store = null, string name = "test", int seed = 1) =>
        new(() =>
        {
            var engine = new Engine([new(name, build)], store ?? new(), seed);
            engine.LoadScene(0);
            return engine;
        });

    /// <summary>Runs one frame. An exception in any hook is a failure.</summary>
    public void Step()
    {
        BeforeFrame?.Invoke();
        Engine.RunFrame();
        if (Engine.Log.Faults.Count > 0)
            throw new PlaytestFailure(Engine.Log.Faults[0]);
    }

    /// <summary>Plays on for some real seconds.</summary>
    public void Wait(float seconds) => Within(seconds, () => false);

    /// <summary>Plays until a condition holds; false if it still does not after some real seconds.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var frames = Maths.Round(seconds * Clock.FramesPerSecond); frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Plays until a condition holds, and returns the real seconds that took.</summary>
    public float Until(
        Func<bool> condition,
        float seconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var start = Clock.RealNow;
        return Within(seconds, condition)
            ? (float)(Clock.RealNow - start)
            : throw new PlaytestFailure($"Not within {seconds} s: {what}");
    }

    /// <summary>An instant tap, and the few frames that it takes to be seen.</summary>
    public void Press(Key key)
    {
        Engine.Input.SetKey(key, isDown: true);
        Engine.Input.SetKey(key, isDown: false);
        LetGo();
    }

    public void Press(Control control) => Press(control.Keys[0]);

    public void Hold(Key key, bool isDown = true) => Engine.Input.SetKey(key, isDown);

    /// <summary>An instant click, and the few frames that it takes to be seen.</summary>
    public void Click(Vector2 point)
    {
        Engine.Input.PressPointer(Touch.MouseId, point);
        Engine.Input.ReleasePointer(Touch.MouseId);
        LetGo();
    }

    /// <summary>Clicks the button of this name, where it is drawn, once it is on screen with nothing over it.</summary>
    /// <remarks>A player takes longer than a double click to aim at a new button where the last one was.</remarks>
    public void Click(string buttonName)
    {
        Until(() => ButtonNamed(buttonName) is not null, seconds: 3f, $"a button \"{buttonName}\"");
        var button = ButtonNamed(buttonName)!;
        var place = button.Object.Position.AsVector2();
        if (
            lastClicked is { } last
            && (!last.Button.TryGetTarget(out var lastButton) || lastButton != button)
            && Vector2.Distance(last.Place, place) <= UiSystem.DoubleClickReach
        )
            Within((float)(last.Time + UiSystem.DoubleClickSeconds - Clock.RealNow), () => false);
        Click(place);
        lastClicked = (new(button), place, Clock.RealNow);
    }

    /// <summary>A button that a click could press; when watched, only one that a player can see on the screen.</summary>
    public Button? ButtonNamed(string name) =>
        (Engine.IsWatched ? Engine.Ui.SeenButtons() : Engine.Ui.ReachableButtons()).LastOrDefault(button =>
            button.Object.Name == name
        );

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    void LetGo()
    {
        Step();
        Step();
        Within(seconds: 0.2f, () => !IsTapPending());
    }

    bool IsTapPending()
    {
        foreach (var touch in Engine.Input.Touches)
            if (touch.IsDown)
                return true;
        return false;
    }
}
