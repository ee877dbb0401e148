/*
 * Sends queued pointer events to a button in the middle of a canvas and counts its clicks. Events
 * take effect when run.Step plays a frame, so a test decides by its steps whether a press and its
 * release share a frame. Drag gives each a frame of its own and lets the test change the button
 * between them.
 */
using Cuptide.Engine.Input;
using Cuptide.Engine.Interface;

namespace Cuptide.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// On a screen of 540 by 960 the canvas is drawn at half size and the button reaches 50 from
    /// its centre. So 48 is inside, yet beyond the 40 to which the button reaches when squashed to
    /// 0.8.
    /// </summary>
    private static readonly Vector2 NearTheEdge = new(270 + 48, 480);
    private static readonly Vector2 Outside = new(10, 10);

    private readonly TestRun run = TestRun.Empty();
    private readonly SceneObject button;
    private int clicks;

    public PointerTests()
    {
        button = Canvas.Create("canvas", null, new Vector2(1080, 1920)).AddChild("button");
        button.Rect.Size = new Vector2(200);
        button.Add(new Image { TakesTaps = true });
        button.Add(new Button()).Clicked += () => clicks++;
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(PointerKind.Touch)]
    public void A_press_stays_on_the_interface_even_when_its_button_has_closed_and_the_pointer_has_left(
        PointerKind kind)
    {
        button.Get<Button>()!.Clicked += () => button.SetActive(false);
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Press, NearTheEdge, kind));
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Release, NearTheEdge, kind));
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Move, Outside, kind));

        run.Step();

        // The move was queued for the same frame, but the position is still that of the release.
        Assert.Equal((1, NearTheEdge), (clicks, Runtime.Input.PointerPosition));
        Assert.True(Runtime.Input.IsOverInterface(kind));
    }

    [Fact]
    public void A_squashed_button_keeps_its_area_but_a_release_outside_or_after_a_hiding_is_no_click()
    {
        Drag(NearTheEdge, meanwhile: () => button.Transform.LocalScale = new Vector3(0.8f));
        Assert.Equal(1, clicks);

        Drag(Outside, meanwhile: () => { });
        // The button is back before the release, so the hiding itself must have ended the press.
        Drag(NearTheEdge, meanwhile: () =>
        {
            button.SetActive(false);
            button.SetActive(true);
        });
        Assert.Equal(1, clicks);
    }

    private void Drag(Vector2 to, Action meanwhile)
    {
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Press, NearTheEdge));
        run.Step();
        meanwhile();
        Runtime.Input.Enqueue(new InputEvent.Pointer(PointerAction.Release, to));
        run.Step();
    }
}
