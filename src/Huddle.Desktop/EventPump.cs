/*
 * Empties SDL's event queue once per turn of the main loop and turns each event into calls on the
 * input router. Pump polls, Handle picks by event type, and positions go through OnCanvas on their
 * way from window to canvas coordinates. Mouse buttons and fingers share one range of pointer ids,
 * so the router sees them all as pointers. GameWindow switches off the mouse events that SDL would
 * make from touches, so a touch arrives here as a finger only.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Huddle.Desktop;

/// <summary>Passes the window's touches, mouse and keys on to the engine.</summary>
internal sealed unsafe class EventPump(SDL_Window* window, InputRouter input)
{
    private const int LeftButtonId = 0;
    private const int RightButtonId = 1;
    /// <summary>
    /// Finger ids start above both mouse ids, so a touch is never taken for a button: the first
    /// finger down gets 2, the next 3.
    /// </summary>
    private const int FirstFingerId = 2;

    // By scancode, so that each slot's keys keep their places on every keyboard layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_SCANCODE_W] = Key.W,
        [SDL_SCANCODE_A] = Key.A,
        [SDL_SCANCODE_S] = Key.S,
        [SDL_SCANCODE_D] = Key.D,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_I] = Key.I,
        [SDL_SCANCODE_J] = Key.J,
        [SDL_SCANCODE_K] = Key.K,
        [SDL_SCANCODE_L] = Key.L,
        [SDL_SCANCODE_T] = Key.T,
        [SDL_SCANCODE_F] = Key.F,
        [SDL_SCANCODE_G] = Key.G,
        [SDL_SCANCODE_H] = Key.H,
        [SDL_SCANCODE_ESCAPE] = Key.Back,
        [SDL_SCANCODE_AC_BACK] = Key.Back,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
    };

    /// <summary>
    /// The fingers now down, each with its pointer id. An entry lives from finger down until up or
    /// cancel, and events for a finger that is not in here are dropped.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];
    /// <summary>
    /// Only ever counts up, so a finger that lifts and lands again is a new pointer, even if SDL
    /// gives it the same finger id.
    /// </summary>
    private int _nextFingerId = FirstFingerId;

    /// <summary>
    /// In window units, not pixels, to match the mouse positions that SDL reports. Asked for anew
    /// on each use, so a resize counts at once.
    /// </summary>
    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Handles whatever has happened since the last call. False once the window has been closed.</summary>
    public bool Pump()
    {
        // Text input is on only while a field wants it, or held keys would bring up accent menus in the middle of a game.
        if (input.Focus != null != SDL_TextInputActive(window))
            _ = input.Focus != null ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Whatever is still queued behind the quit event stays unhandled.
            if (happening.Type == SDL_EVENT_QUIT)
                return false;
            Handle(happening);
        }

        return true;
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // Each mouse button is a pointer of its own and both follow the mouse, so a drag with
            // either button, or with both at once, gets every move.
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(LeftButtonId, OnCanvas(happening.motion.x, happening.motion.y));
                input.Move(RightButtonId, OnCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happening.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LoseFocus();
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        var isRight = button.Button == SDLButton.SDL_BUTTON_RIGHT;
        // Middle and side buttons have no pointer id and are ignored.
        if (!isRight && button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var id = isRight ? RightButtonId : LeftButtonId;
        if (button.down)
            input.Press(id, OnCanvas(button.x, button.y), isRight);
        else
            input.Release(id);
    }

    private void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touchpad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var finger = (touch.touchID, touch.fingerID);
        // Touch positions come as fractions of the window: (0.5, 0.5) in a window of 960 by 540 is
        // (480, 270) before it goes to the canvas.
        var at = OnCanvas(touch.x * WindowSize.X, touch.y * WindowSize.Y);
        // The order matters: the last branch ends the touch as a release, so a cancel has to be
        // caught before it. Stray motion for an unknown finger falls through to there too, and
        // does nothing because there is no entry to remove.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            input.Press(_fingers[finger] = _nextFingerId++, at);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && _fingers.TryGetValue(finger, out var moved))
            input.Move(moved, at);
        else if (touch.type == SDL_EVENT_FINGER_CANCELED && _fingers.Remove(finger, out var cancelled))
            input.Cancel(cancelled);
        else if (_fingers.Remove(finger, out var lifted))
            input.Release(lifted);
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        // F11 never reaches the router, and its repeats are skipped so that holding it toggles
        // once. Ctrl+A is tested before the table, or its press would count as a plain A. From the
        // table, only Backspace passes on its repeats, as further presses while it is held.
        if (key.scancode == SDL_SCANCODE_F11 && key.down && !key.repeat)
            SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        else if (key.scancode == SDL_SCANCODE_A && key.down && (key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0)
            PressSelectAll();
        else if (Keys.TryGetValue(key.scancode, out var known) && (!key.repeat || known == Key.Backspace))
            input.SetKey(known, key.down);
    }

    // Told down and up at once, so that nothing is left held if Ctrl goes up before the A.
    private void PressSelectAll()
    {
        input.SetKey(Key.SelectAll, true);
        input.SetKey(Key.SelectAll, false);
    }

    /// <summary>
    /// Both arguments must be in window units. Finger positions have to be scaled up first.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => Screen.FromWindow(new Vector2(x, y), WindowSize);
}
