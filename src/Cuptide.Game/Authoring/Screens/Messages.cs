/*
 * Makes both messages from one strip picture, size and text style. Notification returns a template
 * that puts a message together in its callback, whereas Toast builds a single hidden object on the
 * canvas at once and returns the panel holding its text, background and fade.
 */
using Cuptide.Services.Toasts;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>The two kinds of passing message. Each is a strip across the screen, and neither takes a tap.</summary>
internal static class Messages
{
    private const string Strip = "kit/pill-white";
    private static readonly Vector2 Size = new(1020, 116);
    private static readonly TextStyle Style = new(42, Colour.White);

    public static Template Notification()
    {
        // Fetched outside the callback, which captures it, so that every message made from the
        // template shares this picture.
        var strip = Runtime.Resources.Picture(Strip);
        return new Template("Notification", message =>
        {
            message.Rect.Size = Size;
            message.Add(new Image { Picture = strip, Tint = Palette.Ink });
            message.Add(new Label { Style = Style });
            message.Add(new FadeGroup());
            message.Add(new NotiPopUp());
        });
    }

    public static ToastPanel Toast(SceneObject canvas)
    {
        var toast = canvas.Picture(Strip, Size.X, Size.Y).Hidden();
        toast.Add(Kit.PoppingIn());
        // The text is 1020 - 100 = 920 wide, which keeps it off the strip's ends. A colour or
        // position is offered by adding its entry to these tables.
        return toast.Add(new ToastPanel
        {
            Text = toast.Text("", Style with { Size = 48 }, Size.X - 100, 80),
            Background = toast.Get<Image>()!,
            Fade = toast.Add(new FadeGroup()),
            Colours = new Dictionary<ToastColour, Colour> { [ToastColour.Green] = Colour.Parse("#1E9447") },
            Positions = new Dictionary<ToastPosition, Vector2> { [ToastPosition.MiddleCentre] = Vector2.Zero },
        });
    }
}
