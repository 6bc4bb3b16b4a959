/*
 * Handle receives the events that the frame loop does not deal with itself, and passes each to the
 * input of the stage's current scene. Mouse places go through ToCanvas first, and key presses
 * through ToKeyPress, which gives null for a key that the scene has no use for. An event that
 * matches no case is dropped.
 */
using static SDL.SDL_EventType;

namespace Toranza.Desktop;

/// <summary>Turns the desktop's mouse and keyboard events into the scene's input.</summary>
internal sealed class InputTranslator(GameWindow window, Stage stage)
{
    /// <summary>
    /// Looked up at each use rather than kept, so that an event goes to the scene that the stage
    /// has at that moment.
    /// </summary>
    private InputRouter Input => stage.Scene.Input;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.MovePointer(ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(ToCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.LeaveWindow();
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                Input.TypeText(text);
                break;
            case SDL_EVENT_KEY_DOWN when ToKeyPress(happening.key) is { } press:
                Input.PressKey(press);
                break;
            // Going back waits for the key to come up: a held key repeats its key-down events, but
            // is released once. The key-down of Escape maps to no Key, so it passes unused.
            case SDL_EVENT_KEY_UP when happening.key.key == SDL_Keycode.SDLK_ESCAPE:
                Input.PressBack();
                break;
        }
    }

    /// <summary>
    /// Events count in window units, while the stage is sized in pixels. At a density of 2, a
    /// pointer at (100, 50) is at pixel (200, 100), which the viewport then maps to the canvas.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => stage.Viewport.ToCanvas(new Vector2(x, y) * window.PixelDensity);

    private static KeyPress? ToKeyPress(in SDL_KeyboardEvent press)
    {
        // Right Alt, which types further characters, arrives as Control and Alt together on some desktops.
        var control = Holds(press, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Holds(press, SDL_Keymod.SDL_KMOD_ALT);
        // A letter pressed without Control still gives a key press, with control false; the
        // character itself comes separately as text input.
        return (EditingKey(press.key) ?? ShortcutKey(press)) is { } key
            ? new KeyPress(key, Holds(press, SDL_Keymod.SDL_KMOD_SHIFT), control)
            : null;
    }

    /// <summary>
    /// True when any one of the given modifiers is down, so either Control key will do, left or
    /// right.
    /// </summary>
    private static bool Holds(in SDL_KeyboardEvent press, SDL_Keymod modifiers) => (press.mod & modifiers) != 0;

    private static Key? EditingKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        _ => null,
    };

    // By place rather than by letter: under a Persian layout these keys carry other letters.
    private static Key? ShortcutKey(in SDL_KeyboardEvent press) => press.scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_C => Key.C,
        SDL_Scancode.SDL_SCANCODE_V => Key.V,
        SDL_Scancode.SDL_SCANCODE_X => Key.X,
        _ => null,
    };
}
