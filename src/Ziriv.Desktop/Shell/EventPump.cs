/*
 * Empties SDL's event queue and turns each event it knows into a call on the world's input, a
 * focus change, a full-screen toggle or a raised CloseRequested. The game loop calls Pump before
 * it steps the world, so those steps see the input gathered just before them, and it reads
 * CloseRequested to know when to stop. Pointer positions pass through ToScreen first, so the world
 * never deals in window units. Mouse and touch share the same touch calls and differ only in the
 * finger number.
 */
using SDL;
using Ziriv.Desktop.Rendering;
using static SDL.SDL3;

namespace Ziriv.Desktop.Shell;

/// <summary>Hands the window's events to the world.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    // By position, so that the riding keys lie under the same fingers on every keyboard layout.
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_M] = Key.M,
        [SDL_Scancode.SDL_SCANCODE_N] = Key.N,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift,
        [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
        [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.RightControl,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
    };

    /// <summary>
    /// Maps SDL's id of each finger now down to the small number that the world knows it by; an
    /// entry lives from touch to lift or cancellation.
    /// </summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    /// <summary>
    /// Once raised it stays raised, as nothing here lowers it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Repeats that the system sends for a held key match no case, so holding a key counts
            // as one press.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.TouchDown(InputState.MouseFinger, ToScreen(new Vector2(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.TouchUp(InputState.MouseFinger, ToScreen(new Vector2(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.TouchMove(InputState.MouseFinger, ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its amounts with the opposite sign; the factor of -1
                // turns them back.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                world.Input.TurnWheel(ToScreen(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y)), new Vector2(e.wheel.x, e.wheel.y) * flip);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.Type, e.tfinger);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        var altEnter = e.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        // Only the press toggles. The release of Enter still falls through to SetKey, while F11 is
        // not in the table and so never reaches the world.
        if (e.down && (altEnter || e.scancode == SDL_Scancode.SDL_SCANCODE_F11))
        {
            window.ToggleFullScreen();
        }
        else if (Keys.TryGetValue(e.scancode, out var key))
        {
            world.Input.SetKey(key, e.down);
        }
    }

    private void HandleFinger(SDL_EventType type, in SDL_TouchFingerEvent e)
    {
        // SDL gives touches as shares of the window, 0 to 1, so they are scaled to its size before
        // ToScreen, which expects window units.
        var position = ToScreen(new Vector2(e.x, e.y) * window.Size);
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // Takes the lowest free number above the mouse's. With the first and third numbers in
            // use, three candidates are tried and the second is chosen; one more candidate than
            // there are fingers means that First always finds one.
            fingers[e.fingerID] = Enumerable.Range(InputState.MouseFinger + 1, fingers.Count + 1).Except(fingers.Values).First();
            world.Input.TouchDown(fingers[e.fingerID], position);
        }
        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(e.fingerID, out var moved))
        {
            world.Input.TouchMove(moved, position);
        }
        else if (fingers.Remove(e.fingerID, out var lifted))
        {
            world.Input.TouchUp(lifted, position);
        }
    }

    private Vector2 ToScreen(Vector2 inWindow)
    {
        // Window y runs down from the top and screen y up from the bottom, hence the subtraction
        // from the height. If the picture fills a 1280 by 720 window, the point (320, 180) becomes
        // (0.25, 0.75) of the screen's size. Points on the bars beside the picture are not clamped
        // and land outside the screen.
        var size = window.Size;
        var area = PixelArea.Letterbox((int)size.X, (int)size.Y);
        return new Vector2((inWindow.X - area.X) / area.Width, (size.Y - inWindow.Y - area.Y) / area.Height) * Screen.Size;
    }
}
