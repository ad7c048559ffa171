/*
 * Drains SDL's event queue into the host's InputState, turning SDL's keys, buttons and coordinates
 * into the engine's own. Pump polls, Handle picks the case, and SetKey and the On methods pass the
 * result on. With mouseIsFinger set the mouse goes in as a touch, otherwise as keys, pointer and
 * movement; real fingers go in as touches either way. Positions leave here with y counted upwards
 * from the bottom, whereas SDL counts downwards from the top.
 */
using SDL;
using static SDL.SDL3;

namespace Hexwarden.Desktop;

/// <summary>Carries a window's events to a host.</summary>
sealed unsafe class WindowEvents(GlWindow window, GameHost host, bool mouseIsFinger)
{
    /// <summary>
    /// The mouse's Began, Held and Ended phases share this id, so that Touch can take them for one
    /// finger.
    /// </summary>
    const long MouseFinger = -1;

    readonly InputState input = host.Input;
    bool hasHadFocus;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// The range maps by offset, so the order of Key from A on must match SDL's: scancode C lies 2
    /// past A and gives Key.A + 2. An unlisted key, such as the right Shift, gives Key.None, which
    /// SetKey still passes on.
    /// </summary>
    static Key KeyOf(SDL_Scancode code) => code switch
    {
        // Letters, digits and the five keys after them stand in the same order in both lists.
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_SPACE => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_Scancode.SDL_SCANCODE_F11 => Key.F11,
        _ => Key.None,
    };

    static Key KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Closing the last window can bring both events, so Quit may be called twice in one
            // pump.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                hasHadFocus = true;
                input.SetFocus(true);
                break;
            // A loss that comes before the first gain is dropped, and the input keeps the focus
            // state it started with.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when hasHadFocus:
                input.SetFocus(false);
                break;
            // Repeats match no case; without the filter, holding F11 would keep switching full
            // screen.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                SetKey(KeyOf(e.key.scancode), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                OnMotion(e.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                OnFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                OnFinger(e.tfinger, TouchPhase.Held);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                OnFinger(e.tfinger, TouchPhase.Ended);
                break;
        }
    }

    void SetKey(Key key, bool down)
    {
        if (key == Key.F11 && down)
            window.IsFullScreen = !window.IsFullScreen;
        else if (down)
            input.Press(key);
        else
            input.Release(key);
    }

    void OnButton(in SDL_MouseButtonEvent click)
    {
        if (!mouseIsFinger)
            SetKey(KeyOf(click.Button), click.down);
        else if (click.Button == SDLButton.SDL_BUTTON_LEFT)
            input.Touch(MouseFinger, click.down ? TouchPhase.Began : TouchPhase.Ended, ToPixels(click.x, click.y));
    }

    void OnMotion(in SDL_MouseMotionEvent motion)
    {
        if (mouseIsFinger)
        {
            input.Touch(MouseFinger, TouchPhase.Held, ToPixels(motion.x, motion.y));
            return;
        }
        // The pointer follows the mouse without focus too; only the relative movement below
        // depends on it.
        input.MovePointer(ToPixels(motion.x, motion.y));
        // A cursor that only passes over a window in the background must not turn the view.
        if (Input.HasFocus)
            input.MoveMouse(new Vector2(motion.xrel, -motion.yrel));
    }

    /// <summary>
    /// SDL gives finger positions as shares of the window, so they scale by the screen and not by
    /// the density: (0.25, 0.25) on 1280x720 becomes (320, 540).
    /// </summary>
    void OnFinger(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        input.Touch((long)finger.fingerID, phase, new Vector2(finger.x, 1f - finger.y) * Screen.Size);

    /// <summary>
    /// With a density of 2 and a Screen.Height of 1440, the point (100, 50) becomes (200, 1340).
    /// </summary>
    Vector2 ToPixels(float x, float y) => new(x * window.PixelDensity, Screen.Height - y * window.PixelDensity);
}
