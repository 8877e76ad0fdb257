/*
 * Drains SDL's event queue and turns what it finds into calls on the engine and its Input,
 * requests kept in flags, or the PictureLost event. The public Handle polls until the queue is
 * empty and gives each event to the private one, which sorts it by type. Mouse and fingers share
 * one series of pointer numbers, and their places become game screen coordinates before Input gets
 * them. Fingers that are down and the last click are remembered between events, so events must be
 * handled in the order they came.
 */
using SDL;
using static SDL.SDL3;

namespace IronSaddle.Desktop;

/// <summary>Passes the window's keys, mouse and touches on to the engine.</summary>
sealed unsafe class WindowEvents(GlWindow window, Engine engine)
{
    /// <summary>
    /// A key whose name is one character is found under its lower-case character, as SDL numbers
    /// its letter keys: a key named W would become 'w', 119. The rest are listed by hand, and both
    /// Enter keys give the same Key.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, Key> Keys = new(
        Enum.GetValues<Key>()
            .Where(key => key.ToString().Length == 1)
            .ToDictionary(letter => (SDL_Keycode)char.ToLowerInvariant(letter.ToString()[0]))
    )
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
    };

    readonly Dictionary<SDL_FingerID, int> pointerOfFinger = [];
    readonly ClickEchoes echoes = new();
    /// <summary>
    /// Only counts up, so each touch gets a new number that is not the mouse's: the first finger
    /// gets Touch.MouseId + 1.
    /// </summary>
    int lastPointer = Touch.MouseId;

    Input Input => engine.Input;

    /// <summary>A developer has pressed F9, to have the widgets of the next picture written down.</summary>
    public bool WantsLayout { get; set; }

    /// <summary>
    /// A developer has pressed F10, to have the picture written down as well, with the box that each text's pixels
    /// are drawn in.
    /// </summary>
    public bool WantsPicture { get; set; }

    /// <summary>The window's picture has to be drawn anew: it was uncovered, restored or resized.</summary>
    public event Action? PictureLost;

    public void Handle()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Input.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Input.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                PictureLost?.Invoke();
                break;
            // The guard covers presses and releases alike. Without it, holding F11 would flip full
            // screen with each repeat.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !next.key.repeat:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(Touch.MouseId, window.ToScreen(new(next.motion.x, next.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                HandleClick(next.button);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Input.PressPointer(pointerOfFinger[next.tfinger.fingerID] = ++lastPointer, PlaceOf(next.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION
                when pointerOfFinger.TryGetValue(next.tfinger.fingerID, out var moved):
                Input.MovePointer(moved, PlaceOf(next.tfinger));
                break;
            // A cancelled touch counts as a release. Once the finger is removed, motion under its
            // id is ignored until it comes down again.
            case SDL_EventType.SDL_EVENT_FINGER_UP
            or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when pointerOfFinger.Remove(next.tfinger.fingerID, out var lifted):
                Input.ReleasePointer(lifted);
                break;
        }
    }

    void HandleClick(in SDL_MouseButtonEvent click)
    {
        var place = new Vector2(click.x, click.y);
        // Releases must pass through here as well as presses, because a press is judged by the
        // time and place of the last release.
        if (echoes.IsEcho(click.down, click.timestamp, place))
            return;
        if (click.down)
            Input.PressPointer(Touch.MouseId, window.ToScreen(place));
        else
            Input.ReleasePointer(Touch.MouseId);
    }

    void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // Shortcuts come before the table, so the press of Alt+Enter never reaches SetKey. The
        // release does, which lets go of an Enter that was pressed before Alt.
        if (stroke.down && (stroke.key == SDL_Keycode.SDLK_F11 || IsAltEnter(stroke)))
            window.ToggleFullScreen();
        else if (stroke.key == SDL_Keycode.SDLK_F9 && stroke.down && engine.IsDeveloper)
            WantsLayout = true;
        else if (stroke.key == SDL_Keycode.SDLK_F10 && stroke.down && engine.IsDeveloper)
            (WantsLayout, WantsPicture) = (true, true);
        else if (Keys.TryGetValue(stroke.key, out var key))
            Input.SetKey(key, stroke.down);
    }

    /// <summary>Alt+Enter is full screen on Windows; it is kept from the game, whose Enter would press a button too.</summary>
    static bool IsAltEnter(in SDL_KeyboardEvent stroke) =>
        stroke.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
        && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    /// <summary>
    /// SDL gives a finger's place as a share of the window, from 0 to 1: 0.5 across a window 1280
    /// wide is 640, in the units that ToScreen takes.
    /// </summary>
    Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => window.ToScreen(new Vector2(finger.x, finger.y) * window.Size);
}
