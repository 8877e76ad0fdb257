using System.Runtime.InteropServices;

namespace IronSaddle.Platform;

/// <summary>
/// To the rules this is a phone, with touches, a tilt and a back key. The host reports what happens on its devices
/// through the first group of methods, at any time; it takes effect with the next frame.
/// </summary>
public sealed class Input(Engine engine)
{
    // Tilt per frame while a steering key is held. The first step already clears the rules' dead zone.
    const float TiltStep = 0.125f;

    readonly Fingers fingers = new();
    readonly Queue<(Key Key, bool IsDown)> keyEvents = [];
    readonly HashSet<Key> heldKeys = [];
    readonly HashSet<Key> pressedKeys = [];
    Vector2 lastMousePosition;
    bool hasFocus = true;
    bool hasLostFocus;

    /// <summary>This frame's touches. Those that are ending come first, so that they cannot undo a new press.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(fingers.Touches);

    /// <summary>The accelerometer's x: -1 is hard left, 1 hard right.</summary>
    public float Tilt { get; private set; }

    /// <summary>The keys that tip the machine to the left and to the right while they are held; none unless a game names them.</summary>
    public (Key Left, Key Right)? TiltKeys { get; set; }

    /// <summary>
    /// The player has looked away in this frame: the window is without the focus or minimised, or was so at some time
    /// since the last frame. Without a window, never.
    /// </summary>
    public bool IsAway { get; private set; }

    public bool BackPressed => pressedKeys.Contains(Key.Escape);
    public bool BackReleased { get; private set; }
    public Vector2 MousePosition { get; private set; } = new(-1f, -1f);
    public Vector2 MouseDelta { get; private set; }

    /// <summary>The mouse's touch in this frame, while its button is down or just released.</summary>
    public Touch? Mouse
    {
        get
        {
            foreach (var touch in Touches)
                if (touch.Id == Touch.MouseId)
                    return touch;
            return null;
        }
    }

    /// <summary>The first of this frame's touches that is a real finger or the mouse, not a key.</summary>
    public Touch? Pointer
    {
        get
        {
            foreach (var touch in Touches)
                if (!touch.IsKey)
                    return touch;
            return null;
        }
    }

    /// <summary>The raw keyboard, which only a developer run has.</summary>
    public bool RawKeyPressed(Key key) => engine.IsDeveloper && pressedKeys.Contains(key);

    public void SetKey(Key key, bool isDown)
    {
        keyEvents.Enqueue((key, isDown));
        if (isDown)
            IsBack();
    }

    /// <param name="id"><see cref="Touch.MouseId"/>, or a positive number for each real finger.</param>
    public void PressPointer(int id, Vector2 position)
    {
        MovePointer(id, position);
        fingers.Press(id, position);
        IsBack();
    }

    /// <summary>
    /// A player who presses on the window is at it, though nothing said that the focus came back, as on a desktop
    /// without a window manager, where a window that has lost the focus is never given it again.
    /// </summary>
    void IsBack() => hasFocus = true;

    public void MovePointer(int id, Vector2 position)
    {
        if (id == Touch.MouseId)
            MousePosition = position;
        fingers.Move(id, position);
    }

    public void ReleasePointer(int id) => fingers.Release(id, TouchPhase.Ended);

    /// <summary>Whether the window has the focus and is not minimised. Losing it lifts every key and finger.</summary>
    public void SetFocus(bool isFocused)
    {
        if (!isFocused && hasFocus)
        {
            hasLostFocus = true;
            ReleaseAll();
        }
        hasFocus = isFocused;
    }

    /// <summary>The window has lost the focus since the last frame, and no frame has seen that yet.</summary>
    public bool HasUnseenFocusLoss => hasLostFocus;

    /// <summary>Lifts every key and finger without clicking anything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        keyEvents.Clear();
        heldKeys.Clear();
        fingers.CancelAll();
    }

    internal void BeginFrame()
    {
        pressedKeys.Clear();
        BackReleased = false;
        (IsAway, hasLostFocus) = (!hasFocus || hasLostFocus, false);
        while (keyEvents.TryDequeue(out var change))
            ApplyKey(change.Key, change.IsDown);
        fingers.BeginFrame(physicsIsRunning: engine.Clock.Scale > 0f);
        (MouseDelta, lastMousePosition) = (MousePosition - lastMousePosition, MousePosition);
        EaseTilt();
    }

    internal void NotePhysicsStep() => fingers.NotePhysicsStep();

    void ApplyKey(Key key, bool isDown)
    {
        if (!isDown)
        {
            BackReleased |= heldKeys.Remove(key) && key == Key.Escape;
            fingers.Release(Touch.IdOf(key), TouchPhase.Ended);
        }
        else if (heldKeys.Add(key))
        {
            var point = PointOf(key);
            if (key != Key.Escape || point is null)
                pressedKeys.Add(key);
            if (point is { } onScreen)
                fingers.Press(Touch.IdOf(key), onScreen);
        }
    }

    /// <summary>Where the key puts its finger, if it stands for a button on the screen.</summary>
    Vector2? PointOf(Key key)
    {
        if (key == Key.Enter)
            return engine.Ui.MainButton?.Object.Position.AsVector2();
        if (key == Key.Escape)
            return engine.Ui.BackButton?.Object.Position.AsVector2();
        foreach (var hotkey in engine.Scene.Live<Hotkey>())
            if (hotkey.Answers(key))
                return hotkey.Point;
        return null;
    }

    void EaseTilt()
    {
        var wanted = TiltKeys is var (left, right) ? Steers(right) - Steers(left) : 0;
        if (wanted == 0)
            Tilt = MathF.Abs(Tilt) > 0.1f ? MathF.CopySign(0.05f, Tilt) : 0f;
        else
            Tilt = Maths.MoveToward(Tilt * wanted > 0f ? Tilt : 0f, wanted, TiltStep);
    }

    int Steers(Key key) => heldKeys.Contains(key) || pressedKeys.Contains(key) ? 1 : 0;
}
