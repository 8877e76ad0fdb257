namespace IronSaddle.Game;

/// <param name="touchPosition">In screen units from the top left.</param>
public delegate void TTouches(int fingerID, Vector2 touchPosition);

/// <summary>Turns each frame's touches into calls, one list for each phase. One lasts for the whole run.</summary>
public sealed class TouchHandler : Behaviour
{
    const int HoveringMouseId = -1;

    /// <summary>In a developer run, report the mouse as a mouse, moves without a button included.</summary>
    public static ref bool stimulateMouseTouches => ref Lasting.Now.stimulateMouseTouches;

    static ref TouchHandler? handler => ref Lasting.Now.touchHandler;

    public event TTouches? onTouchesBegin;
    public event TTouches? onTouchesMoved;
    public event TTouches? onTouchesCancelled;
    public event TTouches? onTouchesEnded;
    public event TTouches? onTouchesStationary;

    public static TouchHandler SharedHandler(Scene scene)
    {
        if (handler is null || handler.Object.IsDestroyed)
            handler = scene.Add(new SceneObject(nameof(TouchHandler)) { OutlivesScene = true }).Add(new TouchHandler());
        return handler;
    }

    protected override void OnFrame()
    {
        if (Engine.IsDeveloper && stimulateMouseTouches)
            DispatchMouse();
        else
            DispatchTouches();
    }

    protected override void OnQuit()
    {
        onTouchesBegin = onTouchesMoved = onTouchesCancelled = onTouchesEnded = onTouchesStationary = null;
        Object.Destroy();
    }

    // The mouse counts as a finger here, on every system.
    void DispatchTouches()
    {
        foreach (var touch in Input.Touches)
            if (!touch.IsKey)
                ListFor(touch.Phase)?.Invoke(touch.Id, touch.Position);
    }

    void DispatchMouse()
    {
        if (Input.Mouse is { Phase: TouchPhase.Began or TouchPhase.Ended } button)
            ListFor(button.Phase)?.Invoke(button.Id, button.Position);
        if (Input.MouseDelta != Vector2.Zero)
            onTouchesMoved?.Invoke(HoveringMouseId, Input.MousePosition);
        else if (!Screen.Area.Contains(Input.MousePosition))
            onTouchesCancelled?.Invoke(HoveringMouseId, Input.MousePosition);
    }

    TTouches? ListFor(TouchPhase phase) =>
        phase switch
        {
            TouchPhase.Began => onTouchesBegin,
            TouchPhase.Moved => onTouchesMoved,
            TouchPhase.Cancelled => onTouchesCancelled,
            TouchPhase.Ended => onTouchesEnded,
            _ => onTouchesStationary,
        };
}
