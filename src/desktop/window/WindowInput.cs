using SDL;

namespace LittleLadle.Desktop;

/// <summary>Turns the window's events into one finger and a few keys. The first touch arrives as a mouse.</summary>
public sealed class WindowInput
{
    /// <summary>A small hand presses several buttons; the finger is down while any of them is.</summary>
    readonly HashSet<byte> heldButtons = [];

    public void Take(in SDL_Event e, float pixelDensity)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                heldButtons.Add(e.button.button);
                Pointer.Press(OnScreen(e.button.x, e.button.y, pixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(OnScreen(e.motion.x, e.motion.y, pixelDensity));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when heldButtons.Remove(e.button.button) && heldButtons.Count == 0:
                Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyAt(e.key.scancode) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                Keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                ReleaseAll();
                break;
        }
    }

    /// <summary>A drag goes on outside the window, but what it carries stays in sight.</summary>
    static Vector2 OnScreen(float x, float y, float pixelDensity) =>
        Vector2.Clamp(Screen.FromWindow(new Vector2(x, y) * pixelDensity), Vector2.Zero, Screen.Size);

    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            _ => null,
        };

    void ReleaseAll()
    {
        heldButtons.Clear();
        Pointer.Release();
        foreach (var key in Enum.GetValues<Key>())
            Keyboard.Release(key);
    }
}
