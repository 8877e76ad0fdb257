namespace IronSaddle.Playtest;

/// <summary>
/// A spell of play with a purpose, as a player who has looked round long enough goes for a ride: the main button of each
/// screen, pressed at a person's pace, into a race; and there, with the autopilot's help, a ride to its end, a ride
/// into the pause, or a ride straight on with no hand on the keys until the race is lost. The panel that ends it is
/// looked at for a while, and then random play takes over again, on that panel.
/// </summary>
/// <param name="aims">The aims of the errands so far, over all the launches.</param>
sealed class Errand(Engine engine, Random dice, Errand.Aims aims, Action<string> note)
{
    public enum Aim
    {
        Win,
        Pause,
        Lose,
    }

    /// <summary>The aims in turn, so that each comes up in a short spell of play: winning takes the longest.</summary>
    public sealed class Aims
    {
        static readonly Aim[] Turns = [Aim.Win, Aim.Lose, Aim.Pause, Aim.Win];
        int taken;

        public Aim Next() => Turns[taken++ % Turns.Length];
    }

    /// <summary>A third of a second between presses of the main button.</summary>
    const int FramesBetweenPresses = Clock.FramesPerSecond / 3;

    /// <summary>Game seconds to reach a race before the player gives up and goes back to looking round.</summary>
    const int MostSecondsToARace = 60;

    /// <summary>Game seconds that a race may take; a longer one is left to random play.</summary>
    const int MostSecondsInARace = 300;

    /// <summary>Game seconds on one screen before the player, going nowhere, reaches for the back button.</summary>
    const int SecondsBeforeBack = 10;

    Aim aim;
    long arrived;
    Scene? screen;
    Scene? race;
    Autopilot? pilot;
    long begun;
    long raceBegun;
    long pauseAt;
    long lookUntil;
    bool isPressing;

    long Frame => engine.Clock.Frame;

    public bool IsOn { get; private set; }

    public void Begin()
    {
        (IsOn, race, pilot, begun, lookUntil, screen) = (true, null, null, Frame, -1, null);
        aim = aims.Next();
        note($"sets out to ride, and to {aim.ToString().ToLowerInvariant()}");
    }

    /// <summary>Before each frame, while it is on.</summary>
    public void Act()
    {
        if (engine.Scene.Name != SceneNames.Race)
        {
            if (race is not null || Frame - begun > MostSecondsToARace * Clock.FramesPerSecond)
                End();
            else
                HeadForARace();
            return;
        }
        // A restart loads the race anew.
        if (engine.Scene != race)
        {
            engine.Input.ReleaseAll();
            (race, pilot, raceBegun) = (engine.Scene, new Autopilot(engine.Scene), Frame);
            pauseAt = Frame + dice.Next(10, 40) * Clock.FramesPerSecond;
        }
        var state = endlessmodeGraphics.gameMode;
        if (lookUntil >= 0)
        {
            if (Frame >= lookUntil)
                End();
            return;
        }
        if (state is RaceState.LevelComplete or RaceState.GameOver || (aim == Aim.Pause && state == RaceState.Pause))
        {
            engine.Input.ReleaseAll();
            lookUntil = Frame + dice.Next(5, state == RaceState.Pause ? 40 : 20) * Clock.FramesPerSecond;
            return;
        }
        if (Frame - raceBegun > MostSecondsInARace * Clock.FramesPerSecond)
        {
            End();
            return;
        }
        if (aim == Aim.Lose)
            return;
        if (aim == Aim.Pause && Frame >= pauseAt && state == RaceState.Idle && tiltControl.startTiltAfterCam)
        {
            Tap(Key.Escape);
            return;
        }
        pilot!.Ride();
    }

    /// <summary>
    /// The main button, again and again; but on a screen where that leads nowhere, such as a wheel that spins again or
    /// a paint that costs more than the player has, the back key or another button as often as one press in three.
    /// </summary>
    void HeadForARace()
    {
        if (isPressing)
        {
            engine.Input.ReleasePointer(Touch.MouseId);
            isPressing = false;
        }
        if (engine.Scene != screen)
            (screen, arrived) = (engine.Scene, Frame);
        if ((Frame - begun) % FramesBetweenPresses != 0)
            return;
        if (Frame - arrived < SecondsBeforeBack * Clock.FramesPerSecond || dice.Next(3) > 0)
        {
            Tap(Key.Enter);
            return;
        }
        var others = engine.Ui.ReachableButtons().Where(button => button != engine.Ui.MainButton).ToArray();
        if (engine.Ui.BackButton is not null || others.Length == 0)
        {
            Tap(Key.Escape);
            return;
        }
        var other = others[dice.Next(others.Length)];
        note($"click \"{other.Object.Name}\"");
        engine.Input.PressPointer(Touch.MouseId, other.Object.Position.AsVector2());
        isPressing = true;
    }

    /// <summary>Lets go of every key, and hands the play back.</summary>
    public void End()
    {
        if (!IsOn)
            return;
        engine.Input.ReleaseAll();
        (IsOn, race, pilot, isPressing) = (false, null, null, false);
        note("goes back to looking round");
    }

    void Tap(Key key)
    {
        note($"tap {key}");
        engine.Input.SetKey(key, isDown: true);
        engine.Input.SetKey(key, isDown: false);
    }
}
