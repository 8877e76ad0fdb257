namespace IronSaddle.Playtest;

/// <summary>The autopilot's only way to act: the keyboard, at no more than a person's rate.</summary>
sealed class Hands(Engine engine)
{
    const int FramesBetweenTaps = Clock.FramesPerSecond / 6;

    readonly HashSet<Key> held = [];
    long nextTap;

    public void Hold(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
            engine.Input.SetKey(key, isDown);
    }

    public void LetGo()
    {
        foreach (var key in held)
            engine.Input.SetKey(key, isDown: false);
        held.Clear();
    }

    public bool Tap(Control control) => Tap(control.Keys[0]);

    /// <summary>Does nothing if the last tap was too recent, so whatever is asked for first comes first.</summary>
    /// <returns>Whether the key was pressed.</returns>
    public bool Tap(Key key)
    {
        if (engine.Clock.Frame < nextTap)
            return false;
        nextTap = engine.Clock.Frame + FramesBetweenTaps;
        engine.Input.SetKey(key, isDown: true);
        engine.Input.SetKey(key, isDown: false);
        return true;
    }
}
