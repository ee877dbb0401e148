/*
 * Tests how SDL events turn into the game's input events. Clicks and touches pass through a
 * Letterbox, which maps window points to the game's screen, and whatever should be ignored must
 * give no matching event. The finger test also covers what a translator remembers from one event
 * to the next.
 */
using System.Drawing;
using Cuptide.Desktop.Windowing;
using Cuptide.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Cuptide.Tests.Desktop;

public sealed class InputTranslatorTests
{
    private static readonly Vector2 Screen = new(500, 1000);

    /// <summary>
    /// In the second row the 500 by 1000 screen is drawn at half size, 250 wide, with bars of 375
    /// on each side. The click at x 400 is 25 past the bar and lands on 50, while 370 in the last
    /// row is still on the bar. Screen y counts upwards, so 250 from the top becomes 750.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 1, 125, 250, 125f, 750f)]
    [InlineData(1000, 500, 1, 400, 125, 50f, 750f)] // Bars at the sides.
    [InlineData(250, 1000, 1, 125, 375, 250f, 750f)] // Bars above and below.
    [InlineData(250, 500, 2, 125, 125, 250f, 750f)] // A dense display.
    [InlineData(1000, 500, 1, 370, 125, null, null)] // On a bar.
    public void A_click_lands_on_the_point_that_is_drawn_under_it(
        int width, int height, int density, float x, float y, float? screenX, float? screenY)
    {
        var click = new SDL_Event
        {
            button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = x, y = y },
        };
        // The letterbox is measured in pixels but the click in window units, so the two differ by
        // the density.
        var letterbox = new Letterbox(Screen, new Size(width, height) * density);

        var heard = new InputTranslator().Translate(click, letterbox, new Vector2(width, height));

        var position = (heard as InputEvent.Pointer)?.Position;
        Assert.Equal((screenX, screenY), (position?.X, position?.Y));
    }

    /// <summary>
    /// At a height of 1 the scale is 1/960, which leaves about 0.43 of a pixel for the width of
    /// 411. It must come out as 1 and not 0.
    /// </summary>
    [Fact]
    public void A_window_squeezed_flat_still_has_a_pixel_to_draw() =>
        Assert.Equal(new Size(1, 1), new Letterbox(new Vector2(411, 960), new Size(300, 1)).Viewport.Size);

    [Theory]
    [InlineData(SDL_Keycode.SDLK_SPACE, true)]
    [InlineData(SDL_Keycode.SDLK_A, false)]
    public void Space_is_the_only_key_heard(SDL_Keycode key, bool isHeard)
    {
        var press = new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = key } };

        // A key press has no position, so an empty letterbox will do.
        var heard = new InputTranslator().Translate(press, default, Screen);

        Assert.Equal(isHeard, heard is InputEvent.KeyPress(Key.Space));
    }

    [Fact]
    public void Only_the_first_finger_is_heard_until_it_lifts()
    {
        // One translator takes all the events, since it has to remember which finger is down.
        var input = new InputTranslator();

        Assert.Equal(PointerAction.Press, Touch(SDL_EVENT_FINGER_DOWN, finger: 1));
        Assert.Null(Touch(SDL_EVENT_FINGER_DOWN, finger: 2));
        Assert.Equal(PointerAction.Release, Touch(SDL_EVENT_FINGER_UP, finger: 1));
        // Finger 2 was ignored when it went down, so its lifting is ignored too, even though no
        // finger is held by now.
        Assert.Null(Touch(SDL_EVENT_FINGER_UP, finger: 2));
        Assert.Equal(PointerAction.Press, Touch(SDL_EVENT_FINGER_DOWN, finger: 3));

        PointerAction? Touch(SDL_EventType type, ulong finger)
        {
            var touch = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger } };
            var heard = input.Translate(touch, new Letterbox(Screen, new Size(500, 1000)), Screen);
            return (heard as InputEvent.Pointer)?.Action;
        }
    }
}
