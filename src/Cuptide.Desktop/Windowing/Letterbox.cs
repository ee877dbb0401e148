using System.Drawing;

namespace Cuptide.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window of any shape: as large as fits, and centred.</summary>
/// <param name="Screen">The game's screen, in its own pixels.</param>
/// <param name="Window">The window, in real pixels.</param>
public readonly record struct Letterbox(Vector2 Screen, Size Window)
{
    /// <summary>Real pixels for each of the screen's.</summary>
    public float Zoom => MathF.Min(Window.Width / Screen.X, Window.Height / Screen.Y);

    /// <summary>In real pixels, from the window's lower-left corner. It is never empty.</summary>
    public Rectangle Viewport
    {
        get
        {
            var size = Size.Round(new SizeF(Vector2.Max(Screen * Zoom, Vector2.One)));
            return new Rectangle(new Point((Window - size) / 2), size);
        }
    }

    /// <summary>The screen point, y up, under a point given as shares of the window from its upper left.</summary>
    public Vector2 ToScreen(Vector2 share)
    {
        var pixel = new Vector2(share.X * Window.Width, (1 - share.Y) * Window.Height);
        return (pixel - new Vector2(Viewport.X, Viewport.Y)) / Zoom;
    }

    /// <summary>Whether a screen point is on the screen, and not on a bar beside it.</summary>
    public bool Shows(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, Screen);
}
