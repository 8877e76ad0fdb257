namespace IronSaddle.Playtest;

/// <summary>
/// Random play: keys tapped and held, clicks on buttons and anywhere, and drags, at a restless player's rate. Now and
/// then the player stops and stays on a screen for a minute or more, only moving the mouse, as players do.
/// </summary>
/// <param name="lingered">The scenes where some player has already stayed a while; each is stayed in at least once.</param>
/// <param name="aims">What the player has set out to do on each ride so far.</param>
sealed class Mischief(Engine engine, Random dice, HashSet<string> lingered, Errand.Aims aims)
{
    const int Finger = 1;
    const int FramesBetweenFrenzies = 2000;

    /// <summary>Game seconds of a stay, at least and at most.</summary>
    const int ShortestStay = 65,
        LongestStay = 100;

    /// <summary>One screen in this many is stayed on, besides the first time in each scene.</summary>
    const int StayOdds = 8;

    const int InputsKept = 8;

    /// <summary>The keys that the game answers to come up more often than the others; the back key, which leads out, less.</summary>
    static readonly Key[] Favourites =
    [
        Key.Left,
        Key.Right,
        Key.Enter,
        Key.Enter,
        Key.Space,
        Key.A,
        Key.D,
        Key.Up,
        Key.Down,
        Key.S,
        Key.Z,
        Key.X,
    ];

    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly Dictionary<Key, long> held = [];
    readonly List<Key> due = [];
    readonly Queue<string> recent = [];
    Drag? drag;
    long frenzyUntil;
    long stayUntil;
    Scene? scene;

    /// <summary>Game seconds of looking round away from a race, at least and at most, before the player goes for a ride.</summary>
    const int ShortestLook = 10,
        LongestLook = 45;

    Errand? errand;
    long framesOffTheRoad;
    long lookFor = dice.Next(ShortestLook, LongestLook) * Clock.FramesPerSecond;

    /// <summary>How often a click goes to the main button: one player hurries on, another looks round every screen.</summary>
    readonly float keenness = dice.Next(2) == 0 ? 0.5f : 0.1f;
    (int Id, long Frame)? release;

    sealed record Drag(int Id, Vector2 From, Vector2 To, long Start, int Frames);

    long Frame => engine.Clock.Frame;

    bool IsRiding => engine.Scene.Name == SceneNames.Race && endlessmodeGraphics.gameMode == RaceState.Idle;

    /// <summary>The last few things that the player did, oldest first.</summary>
    public string RecentInputs => string.Join(", ", recent);

    /// <summary>Whether the player is on the way to a race, or riding one with a purpose.</summary>
    public bool IsOnAnErrand => errand?.IsOn == true;

    /// <summary>Whether the player is staying on a screen, touching nothing.</summary>
    public bool IsStaying => Frame < stayUntil;

    Errand Errand => errand ??= new(engine, dice, aims, Note);

    /// <summary>Before each frame.</summary>
    public void Act()
    {
        LetGoOfKeys();
        if (engine.Scene != scene)
            Arrive();
        if (GoesForARide())
        {
            Errand.Act();
            return;
        }
        if (IsStaying)
        {
            Loiter();
            return;
        }
        if (release is { } lift && Frame >= lift.Frame)
        {
            engine.Input.ReleasePointer(lift.Id);
            release = null;
        }
        if (drag is { } stroke)
        {
            Continue(stroke);
            return;
        }
        if (release is not null)
            return;
        // Now and then the player mashes everything at once for a second or two.
        if (Frame >= frenzyUntil && dice.Next(FramesBetweenFrenzies) == 0)
            frenzyUntil = Frame + dice.Next(60, 180);
        // A rider mostly steers and fights, and seldom reaches for the pause button.
        var roll = dice.Next(Frame < frenzyUntil ? 100 : 1000);
        if (IsRiding && roll is >= 40 and < 66 && dice.Next(8) > 0)
            return;
        if (roll < 25)
            Tap(AnyKey());
        else if (roll < 40)
            Hold(AnyKey(), dice.Next(5, 150));
        else if (roll < 58)
            ClickAButton();
        else if (roll < 66)
            Press(Touch.MouseId, AnyPoint());
        else if (roll < 69)
            drag = new(dice.Next(2) == 0 ? Touch.MouseId : Finger, AnyPoint(), AnyPoint(), Frame, dice.Next(4, 40));
    }

    /// <summary>Whether the player is on the way to a race, or in one with a purpose.</summary>
    bool GoesForARide()
    {
        if (Errand.IsOn)
            return true;
        framesOffTheRoad = engine.Scene.Name == SceneNames.Race ? 0 : framesOffTheRoad + 1;
        if (IsStaying || framesOffTheRoad < lookFor)
            return false;
        (framesOffTheRoad, lookFor) = (0, dice.Next(ShortestLook, LongestLook) * Clock.FramesPerSecond);
        LetGo();
        Errand.Begin();
        return true;
    }

    void Arrive()
    {
        scene = engine.Scene;
        if (Errand.IsOn)
            return;
        if (!lingered.Add(scene.Name) && dice.Next(StayOdds) > 0)
            return;
        LetGo();
        stayUntil = Frame + dice.Next(ShortestStay, LongestStay) * Clock.FramesPerSecond;
        Note($"stays on {scene.Name} for {(stayUntil - Frame) / Clock.FramesPerSecond} s");
    }

    /// <summary>The mouse drifts about the screen, over whatever lies there, and clicks nothing.</summary>
    void Loiter()
    {
        if (dice.Next(30) == 0)
            engine.Input.MovePointer(Touch.MouseId, AnyPoint());
    }

    void Note(string input)
    {
        if (recent.Count == InputsKept)
            recent.Dequeue();
        recent.Enqueue($"{input} at frame {Frame}");
    }

    /// <summary>Lets go of everything, as when play moves to another save.</summary>
    public void LetGo()
    {
        errand?.End();
        engine.Input.ReleaseAll();
        held.Clear();
        (drag, release) = (null, null);
    }

    Key AnyKey() => dice.Next(5) == 0 ? AllKeys[dice.Next(AllKeys.Length)] : Favourites[dice.Next(Favourites.Length)];

    Vector2 AnyPoint() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    void Tap(Key key)
    {
        Note($"tap {key}");
        engine.Input.SetKey(key, isDown: true);
        engine.Input.SetKey(key, isDown: false);
    }

    void Hold(Key key, int frames)
    {
        if (!held.TryAdd(key, Frame + frames))
            return;
        Note($"hold {key} for {frames} frames");
        engine.Input.SetKey(key, isDown: true);
    }

    void LetGoOfKeys()
    {
        due.Clear();
        foreach (var (key, until) in held)
            if (Frame >= until)
                due.Add(key);
        foreach (var key in due)
        {
            held.Remove(key);
            engine.Input.SetKey(key, isDown: false);
        }
    }

    void ClickAButton()
    {
        // The main button leads on, and a player presses it far more often than any other.
        var buttons = engine.Ui.ReachableButtons().ToArray();
        var button = dice.NextSingle() < keenness ? engine.Ui.MainButton : null;
        button ??= buttons.Length > 0 ? buttons[dice.Next(buttons.Length)] : null;
        if (button is not null)
        {
            Note($"click \"{button.Object.Name}\"");
            Press(Touch.MouseId, button.Object.Position.AsVector2());
        }
    }

    void Press(int id, Vector2 point)
    {
        engine.Input.PressPointer(id, point);
        release = (id, Frame + dice.Next(1, 4));
    }

    void Continue(Drag stroke)
    {
        var done = Frame - stroke.Start;
        if (done == 0)
            Note($"drag from {stroke.From} to {stroke.To}");
        var point = Vector2.Lerp(stroke.From, stroke.To, Math.Min(1f, (float)done / stroke.Frames));
        if (done == 0)
            engine.Input.PressPointer(stroke.Id, point);
        else
            engine.Input.MovePointer(stroke.Id, point);
        if (done < stroke.Frames)
            return;
        engine.Input.ReleasePointer(stroke.Id);
        drag = null;
    }
}
