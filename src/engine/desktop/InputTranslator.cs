/*
 * Turns the system's window events into calls on the stage's input, which knows the mouse and each
 * touchscreen finger as a numbered pointer. Translate picks the handler by the event's type and
 * drops the rest. Positions are brought to pixels first, then to screen units through the window's
 * viewport. Two things are remembered between events: the fingers that are down, from Touch until
 * Lift, and the last accepted mouse press, which PressMouse compares with the next.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarvold.Engine;

/// <summary>Hands the system's mouse, touch and keyboard events to the stage, in screen units.</summary>
sealed unsafe class InputTranslator(DesktopWindow window, Input input)
{
    /// <summary>
    /// The first finger down also gets 0, so the stage sees it as the same pointer as the mouse.
    /// </summary>
    const int Mouse = 0;
    const ulong EchoNanoseconds = 25_000_000;

    /// <summary>The system's id of each finger that is down, and the small number that the stage knows it by.</summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];

    SDL_MouseButtonEvent lastPress;

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Mouse, ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PressMouse(e.button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(Mouse, ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            // The button's release may go to another window, so the press is called off here
            // instead of being left held.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PointerCancel(Mouse);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger);
                break;
            // Touchscreen fingers already reach the stage as pointers of their own, so a pinch
            // counts only while none of them is down.
            case SDL_EVENT_PINCH_UPDATE when fingers.Count == 0:
                PinchOnTouchpad(e.pinch.scale);
                break;
            // Releases go through Press too, because they also refresh the state of Shift.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, (100, 50) is the pixel (200, 100).
    /// </summary>
    Vec2 ToScreen(float x, float y) => window.Viewport.ToScreen(new Vec2(x, y) * window.Density);

    /// <summary>Under an X11 window manager that replays clicks, a very short click arrives twice.</summary>
    void PressMouse(in SDL_MouseButtonEvent press)
    {
        if (press.timestamp - lastPress.timestamp < EchoNanoseconds && (press.x, press.y) == (lastPress.x, lastPress.y))
            return;
        // Only an accepted press is remembered, so the time runs from the first click and not from
        // its echo.
        lastPress = press;
        input.PointerDown(Mouse, ToScreen(press.x, press.y));
    }

    /// <summary>
    /// A new finger gets the lowest free number: with 0 lifted and 1 still down, the candidates are
    /// 0 and 1, and it becomes 0. There is one candidate more than fingers held, so one is left
    /// over.
    /// </summary>
    void Touch(in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but they are nowhere on the screen.
        if (finger.type == SDL_EVENT_FINGER_DOWN
            && SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            fingers[finger.fingerID] = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First();
        // Touchpad fingers were never entered, so their motion and release end here as well.
        if (!fingers.TryGetValue(finger.fingerID, out var id))
            return;

        var viewport = window.Viewport;
        // Finger positions run from 0 to 1 across the window, so they are multiplied by its pixels
        // and need no density.
        var position = viewport.ToScreen(new(finger.x * viewport.PixelWidth, finger.y * viewport.PixelHeight));
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            input.PointerDown(id, position);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            input.PointerMove(id, position);
        else
            Lift(finger, id, position);
    }

    void Lift(in SDL_TouchFingerEvent finger, int id, Vec2 position)
    {
        fingers.Remove(finger.fingerID);
        if (finger.type == SDL_EVENT_FINGER_UP)
            input.PointerUp(id, position);
        else
            input.PointerCancel(id);
        input.PointerLeave();
    }

    /// <summary>
    /// The factor's distance from 1 becomes wheel notches: 1 gives none, and 1.1 gives 0.1 /
    /// ZoomPerNotch.
    /// </summary>
    void PinchOnTouchpad(double factor) =>
        input.Wheel(input.PointerPosition, new(0, (factor - 1) / PointerEvent.ZoomPerNotch));

    void Press(in SDL_KeyboardEvent key)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        input.IsShiftDown = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // A held Escape would close one window after another.
        if (key.down && KeyOf(key.key) is { } known && !(key.repeat && known == Key.Escape))
            input.KeyDown(new(known, input.IsShiftDown, Control: (key.mod & shortcut) != 0));
    }
}
