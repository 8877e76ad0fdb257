namespace IronSaddle.Platform;

/// <summary>
/// Turns presses and releases into each frame's touches. However short a press was, it stays down until a frame
/// and a physics step have both seen it.
/// </summary>
sealed class Fingers
{
    sealed class Finger(int id, Vector2 position)
    {
        public readonly int Id = id;
        public Vector2 Position = position;
        public Vector2 Reported = position;
        public TouchPhase? Ending;
        public bool HasBegun;
        public bool SeenByPhysics;
        public bool IsOver;
    }

    readonly List<Finger> fingers = [];

    public List<Touch> Touches { get; } = [];

    public void Press(int id, Vector2 position)
    {
        Release(id, TouchPhase.Cancelled);
        fingers.Add(new Finger(id, position));
    }

    public void Move(int id, Vector2 position) => Held(id)?.Position = position;

    public void Release(int id, TouchPhase how) => Held(id)?.Ending = how;

    public void CancelAll()
    {
        foreach (var finger in fingers)
            finger.Ending ??= TouchPhase.Cancelled;
    }

    public void NotePhysicsStep()
    {
        foreach (var finger in fingers)
            finger.SeenByPhysics |= finger.HasBegun;
    }

    public void BeginFrame(bool physicsIsRunning)
    {
        Touches.Clear();
        fingers.RemoveAll(static finger => finger.IsOver);
        foreach (var finger in fingers)
        {
            // A second click of the same button waits until the first has ended.
            if (IsReported(finger.Id))
                continue;
            var touch = NextTouch(finger, physicsIsRunning);
            Touches.Insert(touch.IsDown ? Touches.Count : 0, touch);
        }
    }

    static Touch NextTouch(Finger finger, bool physicsIsRunning)
    {
        if (!finger.HasBegun)
        {
            finger.HasBegun = true;
            return new(finger.Id, finger.Reported, Vector2.Zero, TouchPhase.Began);
        }
        var delta = finger.Position - finger.Reported;
        finger.Reported = finger.Position;
        finger.IsOver = finger.Ending is not null && (finger.SeenByPhysics || !physicsIsRunning);
        var moving = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        return new(finger.Id, finger.Position, delta, finger.IsOver ? finger.Ending!.Value : moving);
    }

    bool IsReported(int id)
    {
        foreach (var touch in Touches)
            if (touch.Id == id)
                return true;
        return false;
    }

    Finger? Held(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id && finger.Ending is null)
                return finger;
        return null;
    }
}
