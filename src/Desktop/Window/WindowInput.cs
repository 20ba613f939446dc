/*
 * Translates SDL events into touches, wheel turns and keys for the InputState. Handle picks the
 * event's kind, and the Post methods convert its position through GameWindow.ToScreen. Mouse
 * positions are first divided by the window's size, while finger positions already arrive as
 * shares of it. GameWindow turns off the mouse events that SDL would make from touches, so one
 * touch is not posted twice.
 */
using SDL;

namespace Lanemarch.Desktop;

/// <summary>Hands the window's mouse, touch and key events to the engine. The mouse is one more finger.</summary>
internal sealed class WindowInput(GameWindow window, InputState input, bool devKeys)
{
    /// <summary>
    /// The press, moves and release of the mouse share this one id, which ties them together as a
    /// single touch.
    /// </summary>
    private const long MouseFinger = long.MinValue;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Handle(happened.button);
                break;
            // Motion counts only while the left button is held, so hovering posts no touch.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION
                when happened.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK):
                PostMouse(TouchPhase.Moved, happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(MouseAt(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PostFinger(TouchPhase.Pressed, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(TouchPhase.Moved, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                PostFinger(TouchPhase.Released, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Far off the screen, where lifting clicks nothing.
                PostFinger(TouchPhase.Released, happened.tfinger with { x = -1, y = -1 });
                break;
            // Holding a key posts it once, and keys that KeyOf does not know give null and are
            // passed over.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when devKeys && !happened.key.repeat && KeyOf(happened.key.key) is { } key:
                input.Post(key);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_G => Key.G,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        _ => null,
    };

    private void Handle(in SDL_MouseButtonEvent button)
    {
        // Other buttons would share the mouse's finger id and disturb a left press in progress.
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        PostMouse(button.down ? TouchPhase.Pressed : TouchPhase.Released, button.x, button.y);
    }

    /// <summary>
    /// In a window of 400 by 800, the mouse at (100, 200) gives the share (0.25, 0.25), measured
    /// from the upper left.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => window.ToScreen(new Vector2(x, y) / window.Size);

    private void PostMouse(TouchPhase phase, float x, float y) =>
        input.Post(new TouchEvent(phase, MouseAt(x, y), MouseFinger));

    private void PostFinger(TouchPhase phase, in SDL_TouchFingerEvent finger) =>
        input.Post(new TouchEvent(phase, window.ToScreen(new Vector2(finger.x, finger.y)), (long)finger.fingerID));
}
