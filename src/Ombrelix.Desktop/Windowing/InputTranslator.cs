/*
 * Turns each SDL event into a call on the input queue. Pointer positions go through MouseAt, which
 * maps window coordinates to the view by the window's current size; a finger's place is scaled up
 * to window coordinates first. Touches keep state between calls: a press gives the finger a
 * pointer number, and its later moves and its lift look that number up, so events must come in the
 * order they happened.
 */
using static SDL.SDL_EventType;

namespace Ombrelix.Desktop.Windowing;

/// <summary>Hands the window's mouse, touch and key events to the engine.</summary>
sealed class InputTranslator(InputQueue queue, GameWindow window)
{
    const int Mouse = 0;

    readonly Dictionary<SDL_FingerID, int> fingers = [];
    int lastPointer = Mouse;

    /// <summary>Answers whether the event was the player touching the game.</summary>
    public bool Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PointerDown(Mouse, MouseAt(happened.button.x, happened.button.y));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PointerUp(Mouse, MouseAt(happened.button.x, happened.button.y));
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                queue.PointerMove(Mouse, MouseAt(happened.motion.x, happened.motion.y));
                return true;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(MouseAt(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                return true;
            case SDL_EVENT_FINGER_DOWN:
                // The count goes up before it is used, so the first finger gets 1 and stays apart
                // from the mouse's 0. Numbers are not handed back: after fingers 1 and 2, the next
                // touch is 3, even if both have lifted.
                fingers[happened.tfinger.fingerID] = ++lastPointer;
                queue.PointerDown(lastPointer, FingerAt(happened.tfinger));
                return true;
            // A finger without a recorded press fails the guard, so the queue gets no move for it.
            case SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(happened.tfinger.fingerID, out var moved):
                queue.PointerMove(moved, FingerAt(happened.tfinger));
                return true;
            // Remove finds the number and forgets it in one step, so a repeated lift is answered
            // with false. A cancelled touch also releases its pointer, which would otherwise stay
            // down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when fingers.Remove(happened.tfinger.fingerID, out var lifted):
                queue.PointerUp(lifted, FingerAt(happened.tfinger));
                return true;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                queue.KeyDown(key);
                return true;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                queue.Type(text);
                return true;
        }
        return false;
    }

    // Only Backspace repeats: a held Escape would close one screen after another.
    static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    Vector2 MouseAt(float x, float y)
    {
        // Read anew for each event, so a resize counts from the next one.
        var (width, height) = window.Size;
        return Viewport.ToView(x, y, width, height);
    }

    // A finger's place comes as a share of the window.
    Vector2 FingerAt(SDL_TouchFingerEvent finger) => MouseAt(finger.x * window.Size.Width, finger.y * window.Size.Height);
}
