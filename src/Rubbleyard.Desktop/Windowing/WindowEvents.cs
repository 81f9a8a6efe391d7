/*
 * Drains SDL's event queue on each Poll and posts what matters to UserInput, after bringing the
 * pointer's grab into line with what the game wants. Positions are turned from SDL's, which have Y
 * down from the top left, into pixels with Y up from the bottom left. Minimising and restoring
 * pause and resume the Runtime, and a request to quit is only recorded for the caller to read.
 */
using Rubbleyard.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Rubbleyard.Desktop.Windowing;

/// <summary>Passes the window's events on to the engine's input queue, and keeps the pointer as the game wants it.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// The last free position, in desktop units from the window's top left. It stands still during
    /// a grab, so that the pointer can return to it.
    /// </summary>
    private Vector2 pointer;
    private bool isGrabbed;
    /// <summary>
    /// True from minimising until restoring or maximising, so that SetPaused is called once for
    /// each change.
    /// </summary>
    private bool wasAway;
    private bool lostFocus;

    public bool QuitRequested { get; private set; }

    public static void ReadKeyboardLayout()
    {
        for (var key = Key.A; key <= Key.Z; key++)
        {
            // The cast takes Key's letters to have SDL's scancode values, which stand for places
            // on the keyboard and not for what is printed there.
            var printed = (char)SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, true);
            // On a French layout the key in the place of A prints q and is labelled Q. A character
            // outside visible ASCII, such as a Cyrillic letter, falls back to the key's own name.
            KeyLabels.SetPrinted(key, printed is > ' ' and <= '~' ? char.ToUpperInvariant(printed).ToString() : key.ToString());
        }
    }

    public void Poll()
    {
        // Done before the events are read, so that MoveMouse judges them by the current grab.
        FollowPointerWish();
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            Handle(received);
        }
    }

    private void FollowPointerWish()
    {
        if (isGrabbed == UserInput.MouseIsLooking)
        {
            return;
        }

        // The two differ here, so flipping the field makes it match the wish.
        isGrabbed = !isGrabbed;
        if (isGrabbed)
        {
            window.GrabPointer();
        }
        else
        {
            window.ReleasePointer(pointer);
        }
    }

    private void Handle(in SDL_Event received)
    {
        switch (received.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            // The condition covers presses and releases alike; the repeats of a held key are
            // dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !received.key.repeat:
                OnKey(received.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                SDL_MouseMotionEvent motion = received.motion;
                // Movement gets its Y turned up here, while the position is turned in MoveMouse,
                // which needs the window's height for it.
                MoveMouse(new Vector2(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(received.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                UserInput.Post(InputEvent.Wheel(new Vector2(received.wheel.x, received.wheel.y)));
                break;
            // A range over SDL's consecutive finger events: down, up, motion and cancelled.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(received.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                UserInput.Post(InputEvent.MouseLeave);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                lostFocus = true;
                UserInput.Post(InputEvent.FocusLost);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                lostFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !wasAway:
                Runtime.SetPaused(wasAway = true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when wasAway:
                Runtime.SetPaused(wasAway = false);
                break;
            case SDL_EventType.SDL_EVENT_KEYMAP_CHANGED:
                ReadKeyboardLayout();
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent report)
    {
        var key = (Key)report.scancode;
        if (key == Key.F11)
        {
            // A press toggles full screen; a release is an exclusive or with false, which keeps
            // the current state.
            window.IsFullScreen ^= report.down;
        }
        else if (key < Key.MouseLeft && !(report.down && (lostFocus || IsSystemShortcut(report.mod))))
        {
            // Releases pass even without focus or with Alt held, so a key that went down earlier
            // does not stay down for the game. Only presses are held back then.
            UserInput.Post(report.down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    /// <summary>Switching windows with Alt+Tab must not capture the pointer on the way out.</summary>
    private static bool IsSystemShortcut(SDL_Keymod held) => (held & (SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void OnMouseButton(in SDL_MouseButtonEvent report)
    {
        if (report.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
        {
            var button = report.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
            // The position goes first, so that the click counts where the button changed and not
            // at the last reported motion. No movement is added, which would turn the view.
            MoveMouse(new Vector2(report.x, report.y), Vector2.Zero);
            UserInput.Post(report.down ? InputEvent.MouseDown(button) : InputEvent.MouseUp(button));
        }
    }

    private void MoveMouse(Vector2 position, Vector2 delta)
    {
        pointer = isGrabbed ? pointer : position;
        var pixels = pointer * window.PixelDensity;
        // With a density of 2 and a picture 1440 pixels high, a pointer at y = 100 lies 200 pixels
        // from the top and is posted as 1240.
        UserInput.Post(InputEvent.MouseMove(pixels with { Y = window.PixelSize.Height - pixels.Y }, delta));
    }

    private void OnFinger(in SDL_TouchFingerEvent report)
    {
        // A laptop's touch pad reports fingers too, but they point at nothing on the screen.
        if (SDL_GetTouchDeviceType(report.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // Keeps the low 31 bits of SDL's 64-bit id, so the result fits an int and is never
        // negative.
        var id = (int)((ulong)report.fingerID & int.MaxValue);
        var (width, height) = window.PixelSize;
        // SDL gives fingers as fractions of the window, so they are multiplied by its pixel size
        // and need no density.
        var position = new Vector2(report.x * width, (1 - report.y) * height);
        UserInput.Post(report.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => InputEvent.FingerDown(id, position),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => InputEvent.FingerMove(id, position),
            SDL_EventType.SDL_EVENT_FINGER_UP => InputEvent.FingerUp(id),
            _ => InputEvent.FingerCancel(id),
        });
    }
}
