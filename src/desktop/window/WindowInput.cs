/*
 * Turns SDL events into calls on InputQueue, and switches the system's text entry on and off as
 * the engine's text focus moves. Handle takes one event at a time and drops those that match no
 * case. Editing keys go through as key codes, while typed characters arrive as text events, which
 * SDL sends only while text entry is on. FollowTextFocus has to be called repeatedly, since it
 * notices a change of focus only by comparing with the field it saw last.
 */
using SDL;
using static SDL.SDL3;

namespace Calvorn.Desktop;

/// <summary>Hands the window's mouse, keys and typed text to the engine.</summary>
internal sealed unsafe class WindowInput(GameWindow window, Launch launch)
{
    private InputField? m_Field;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.MovePointer(window.ToScreen(new(input.motion.x, input.motion.y)));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var position = window.ToScreen(new(input.button.x, input.button.y));
                // The pointer moves first, so that the press lands where the click was even if no
                // motion event came before it.
                InputQueue.MovePointer(position);

                // The bars beside the picture are not part of the game.
                if (new Rect(Vector2.Zero, Screen.Size).Contains(position))
                    InputQueue.PressPointer();
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Passed on wherever the pointer is, so that a press begun in the picture also
                // ends over the bars.
                InputQueue.ReleasePointer();
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(new(input.wheel.x, input.wheel.y));
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(input.key):
                // A tap and not a press: ToKeyCode knows neither V nor Insert, so their key-up
                // would never release it.
                InputQueue.TapKey(KeyCode.Paste);
                break;

            // Only editing repeats: a held Escape must not leave a field and then close its dialog as well.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKeyCode(input.key.key) is { } key && launch.Allows(key):
                if (!input.key.repeat || InputField.Focused is not null)
                    InputQueue.PressKey(key);
                break;

            case SDL_EventType.SDL_EVENT_KEY_UP when ToKeyCode(input.key.key) is { } key:
                InputQueue.ReleaseKey(key);
                break;

            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(input.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Keeps the system's text entry on while a field has the focus, with its candidate list beside that field.
    /// </summary>
    public void FollowTextFocus()
    {
        if (InputField.Focused == m_Field)
            return;
        m_Field = InputField.Focused;
        if (m_Field is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        var box = Rect.FromCorners(window.FromScreen(m_Field.ScreenRect.Min), window.FromScreen(m_Field.ScreenRect.Max));
        var area = new SDL_Rect { x = (int)box.X, y = (int)box.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static bool IsPaste(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_V => (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    /// <summary>
    /// Null makes the pattern in Handle fail, which drops the key. F1 to F7 are mapped by offset:
    /// F3 lies 2 past F1 and gives KeyCode.F1 + 2, so those members must stay consecutive and in
    /// the same order.
    /// </summary>
    private static KeyCode? ToKeyCode(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
        SDL_Keycode.SDLK_LEFT => KeyCode.Left,
        SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
        SDL_Keycode.SDLK_HOME => KeyCode.Home,
        SDL_Keycode.SDLK_END => KeyCode.End,
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F7 => KeyCode.F1 + (int)(key - SDL_Keycode.SDLK_F1),
        _ => null,
    };
}
