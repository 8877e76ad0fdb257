namespace IronSaddle.Game;

/// <summary>Pans the main camera over the mission map as a finger drags it, and lets it drift on afterwards.</summary>
public sealed class TM : Behaviour
{
    /// <summary>World units per second, for each screen unit of drag.</summary>
    const float PanRate = 0.025f;

    const float DecayPerSecond = 3f;
    const float EdgeInset = 0.01f;
    const float DoubleTapSeconds = 0.3f;
    const float DoubleTapReach = 25f;

    // The bounds of the camera's local z and x.
    public required float upside;
    public required float downside;
    public required float rightside;
    public required float leftside;

    TouchHandler? dispatcher;
    Vector2 Previous;
    Vector2 Current;

    // The drag so far, which sets the speed of the pan.
    Vector2 Mag;

    // A finger has been lifted at least once, so the drag decays.
    bool FingerUp;

    // Two fingers are moving, which suspends the pan.
    bool zoom;

    // When and where the last press was.
    double _doubleTapTimeD = double.NegativeInfinity;
    Vector2 temp;

    /// <summary>Game time at the last touch.</summary>
    public double StartTime { get; private set; }

    /// <summary>The last press was a double tap, and nothing has moved since.</summary>
    public bool dt { get; private set; }

    protected override void OnStart()
    {
        TouchHandler.stimulateMouseTouches = true;
        dispatcher = TouchHandler.SharedHandler(Scene);
        dispatcher.onTouchesBegin += Begin1;
        dispatcher.onTouchesEnded += Ended1;
        dispatcher.onTouchesCancelled += Cancelled1;
        dispatcher.onTouchesMoved += Moved1;
        dispatcher.onTouchesStationary += Stationary1;
    }

    protected override void OnDestroy()
    {
        dispatcher?.onTouchesBegin -= Begin1;
        dispatcher?.onTouchesEnded -= Ended1;
        dispatcher?.onTouchesCancelled -= Cancelled1;
        dispatcher?.onTouchesMoved -= Moved1;
        dispatcher?.onTouchesStationary -= Stationary1;
    }

    protected override void OnFrame()
    {
        WatchForTwoFingers();
        WatchForDoubleTap();
        if (zoom)
            return;
        if (FingerUp)
            Mag *= 1f - Maths.Clamp01(DecayPerSecond * Clock.Delta);
        Pan(Scene.MainCamera!.Object);
    }

    void Begin1(int fid, Vector2 pos)
    {
        if (zoom)
            return;
        Previous = Current = pos;
        StartTime = Clock.Now;
        Mag = Vector2.Zero;
    }

    void Moved1(int fid, Vector2 pos)
    {
        dt = false;
        if (zoom || Input.Pointer is not { IsDown: true })
            return;
        Current = pos;
        Mag += Current - Previous;
        Previous = Current;
    }

    void Ended1(int fid, Vector2 pos)
    {
        if (zoom)
            return;
        FingerUp = true;
        Previous = Current = Vector2.Zero;
    }

    // Neither a lost finger nor a resting one changes the drag.
    void Cancelled1(int fid, Vector2 pos) { }

    void Stationary1(int fid, Vector2 pos) { }

    void WatchForTwoFingers()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved }, { Phase: TouchPhase.Moved }])
            (zoom, dt, Mag) = (true, false, Vector2.Zero);
        else if (Input.Touches.IsEmpty)
            zoom = false;
    }

    void WatchForDoubleTap()
    {
        if (Input.Pointer is not { Phase: TouchPhase.Began } press)
            return;
        if (Clock.Now < _doubleTapTimeD + DoubleTapSeconds && Vector2.Distance(press.Position, temp) < DoubleTapReach)
        {
            Log.Trace("DoubleTapD");
            dt = true;
        }
        (_doubleTapTimeD, temp) = (Clock.Now, press.Position);
    }

    void Pan(SceneObject camera)
    {
        var (start, step) = (camera.LocalPosition, Mag * PanRate * Clock.Delta);
        camera.LocalPosition = start with
        {
            X = Slide(start.X, -step.X, leftside, rightside),
            Z = Slide(start.Z, step.Y, downside, upside),
        };
    }

    /// <summary>Takes a step if it starts within the bounds. Whatever ends up outside is put just inside.</summary>
    static float Slide(float from, float step, float low, float high)
    {
        var to = from >= low && from <= high ? from + step : from;
        return to > high ? high - EdgeInset
            : to < low ? low + EdgeInset
            : to;
    }
}
