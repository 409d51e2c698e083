/*
 * Turns SDL events into calls on the game's input, and shows in the cursor what the game answers.
 * Take receives one event at a time and passes on pointer positions, wheel steps, keys and text,
 * with positions converted from window units to drawn pixels. It shares isDown with TakeButton, so
 * that a held press changes how leaving the window is treated. UpdateCursor goes the other way,
 * reading OverButton back from the input.
 */
namespace Starvane.Desktop;

/// <summary>Hands the window's mouse, finger and keys to the game. SDL reports the first finger as the left mouse button.</summary>
sealed unsafe class WindowInput(Input input, GameWindow window) : IDisposable
{
    static readonly Vector2 Nowhere = new(-1, -1);

    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* arrow = SDL_GetDefaultCursor();
    readonly ClickEchoFilter echoFilter = new();
    /// <summary>
    /// Null until the first UpdateCursor, which therefore sets a cursor whatever OverButton says.
    /// </summary>
    bool? showsHand;
    bool isDown;

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // With a pixel density of 2 and a drawing scale of 4, a motion to (100, 60)
                // arrives as (50, 30).
                input.PointerMove(Pixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (happened.button.Button == SDLButton.SDL_BUTTON_LEFT) TakeButton(happened.button);
                break;
            // A press dragged out of the window keeps its last position; moving it to Nowhere
            // would break off the drag.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isDown:
                input.PointerMove(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right counts as scrolling down: y 0 and x 1 give -1.
                input.Wheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    public void UpdateCursor()
    {
        if (showsHand == input.OverButton) return;
        showsHand = input.OverButton;
        SDL_SetCursor(input.OverButton ? hand : arrow);
    }

    public void Dispose()
    {
        echoFilter.Dispose();
        SDL_DestroyCursor(hand);
    }

    void TakeButton(in SDL_MouseButtonEvent button)
    {
        isDown = button.down;
        var at = Pixels(button.x, button.y);
        if (isDown) input.PointerDown(at);
        else input.PointerUp(at);

        // A lifted finger hovers over nothing.
        if (!isDown && button.which == SDL_TOUCH_MOUSEID) input.PointerMove(Nowhere);
    }

    // Pixels as drawn, which for a very large window are larger than its own.
    Vector2 Pixels(float x, float y) => new Vector2(x, y) * (window.PixelDensity / window.Drawing.Scale);

    /// <summary>
    /// The order of the arms matters: Backspace stands before the repeat check, so holding it goes
    /// on deleting, while other held keys count once. V without Ctrl or GUI gives null.
    /// </summary>
    static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        SDL_Keycode.SDLK_M => Key.M,
        _ => null,
    };
}
