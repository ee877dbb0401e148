/*
 * Turns one SDL event at a time into at most one engine event, or null where the game should hear
 * nothing. A pointer position first becomes a share of the window from its upper left, which the
 * letterbox then maps to screen pixels. The finger being followed is the only state kept between
 * calls, so events must come in the order they happened.
 */
using Cuptide.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Cuptide.Desktop.Windowing;

/// <summary>Picks out of SDL's events what the game hears: the left button, the first finger and Space.</summary>
public sealed class InputTranslator
{
    private (SDL_TouchID, SDL_FingerID)? firstFinger;

    /// <param name="windowSize">In the units of mouse positions, which on a dense display are not pixels.</param>
    public InputEvent? Translate(in SDL_Event happening, Letterbox letterbox, Vector2 windowSize)
    {
        // These are views of one union, so only the one that fits the event's type holds
        // meaningful values.
        var (button, motion, touch) = (happening.button, happening.motion, happening.tfinger);
        var finger = (touch.touchID, touch.fingerID);
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_SPACE && !happening.key.repeat:
                return new InputEvent.KeyPress(Key.Space);
            case SDL_EVENT_MOUSE_MOTION:
                return Mouse(PointerAction.Move, motion.x, motion.y);
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when button.Button == SDLButton.SDL_BUTTON_LEFT:
                return Mouse(button.down ? PointerAction.Press : PointerAction.Release, button.x, button.y);
            case SDL_EVENT_FINGER_DOWN when firstFinger is null:
                var press = Touch(PointerAction.Press);
                // A finger that lands on a bar is not followed, so its motion and lifting are
                // ignored and the next finger down may become the first.
                firstFinger = press is null ? null : finger;
                return press;
            case SDL_EVENT_FINGER_MOTION when finger == firstFinger:
                return Touch(PointerAction.Move);
            case SDL_EVENT_FINGER_UP when finger == firstFinger:
                firstFinger = null;
                return Touch(PointerAction.Release);
            case SDL_EVENT_FINGER_CANCELED when finger == firstFinger:
                // Let go far from everything, so that no button counts it as a click.
                firstFinger = null;
                // A share of (-1, -1) lies a whole window's width to the left of the window and a
                // height above it.
                return Pointer(PointerAction.Release, -Vector2.One, PointerKind.Touch);
            default:
                return null;
        }

        InputEvent? Mouse(PointerAction action, float x, float y) =>
            Pointer(action, new Vector2(x, y) / windowSize, PointerKind.Mouse);

        InputEvent? Touch(PointerAction action) => Pointer(action, new Vector2(touch.x, touch.y), PointerKind.Touch);

        InputEvent? Pointer(PointerAction action, Vector2 share, PointerKind kind)
        {
            var point = letterbox.ToScreen(share);
            // Only presses are dropped on a bar. Moves and releases pass, so a press that is
            // dragged off the screen still ends.
            bool pressesBar = action == PointerAction.Press && !letterbox.Shows(point);
            return pressesBar ? null : new InputEvent.Pointer(action, point, kind);
        }
    }
}
