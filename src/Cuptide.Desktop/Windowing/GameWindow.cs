using System.Drawing;
using Cuptide.Desktop.Drawing;
using Cuptide.Engine;
using Cuptide.Engine.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Cuptide.Desktop.Windowing;

/// <summary>
/// Shows the current run and feeds it the player's input. It has no loop of its own: whoever opens it starts a run
/// on its <see cref="Screen"/> and then pumps, steps, draws and presents, all on the one thread.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Icon = "scenes/window-icon";

    private readonly GlSurface surface;
    private readonly FrameRenderer renderer;
    private readonly InputTranslator input = new();
    private bool isShown;

    /// <param name="size">None gives 9:16 at the desktop's height.</param>
    /// <param name="waitsForDisplay">Whether presenting keeps in step with the display, where it can.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size? size = null, bool waitsForDisplay = true)
    {
        surface = new GlSurface(size);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        Screen = new Screen(surface.PixelSize.Width, surface.PixelSize.Height);
        renderer = new FrameRenderer(surface.Gl);
    }

    /// <summary>The window's first size in pixels, which the game keeps.</summary>
    public Screen Screen { get; }

    /// <summary>Whether the player has asked to close it.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>How many pictures and texts are held as textures.</summary>
    public int TextureCount => renderer.Textures.Count;

    /// <summary>Whether everything that the loaded scenes can show has been rasterised ahead.</summary>
    public bool IsPrepared => renderer.IsPrepared;

    private Letterbox Letterbox => new(Screen.Size, surface.PixelSize);

    /// <summary>Hands what has happened to the run: input, and minimising as its pause.</summary>
    public void PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            Handle(happening);
        }
    }

    /// <summary>Sleeps until something happens and pumps it. A closed window has nothing to wait for.</summary>
    public void WaitForEvents()
    {
        if (!IsClosed)
        {
            SDL_WaitEvent(null);
            PumpEvents();
        }
    }

    /// <summary>Draws the run as it stands, ready to be presented.</summary>
    public void Draw() => renderer.Draw(Letterbox);

    /// <summary>Draws a frame to measure others by: a clear and one full-screen picture.</summary>
    public void DrawEmptyFrame(Picture picture) => renderer.DrawEmpty(Letterbox, picture);

    /// <summary>The window first appears with its first frame.</summary>
    public void Present()
    {
        ShowOnce();
        surface.Swap();
    }

    /// <summary>Draws the run as it stands into a PNG file.</summary>
    public void SaveScreenshot(string file)
    {
        var size = Letterbox.Viewport.Size;
        using var offscreen = new Offscreen(surface.Gl, size);
        renderer.Draw(Letterbox with { Window = size });
        offscreen.Save(file);
    }

    /// <summary>Everything in OpenGL goes with the context.</summary>
    public void Dispose() => surface.Dispose();

    private void ShowOnce()
    {
        if (!isShown)
        {
            isShown = true;
            var picture = Runtime.Resources.Picture(Icon);
            using var icon = new PictureRasteriser().Draw(picture, Size.Round(new SizeF(picture.Size)));
            surface.SetIcon(icon);
            surface.Show();
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Runtime.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Runtime.SetPaused(false);
                break;
            default:
                if (input.Translate(happening, Letterbox, surface.PointSize) is { } heard)
                {
                    Runtime.Input.Enqueue(heard);
                }

                break;
        }
    }
}
