using System.Drawing;
using Cuptide.Desktop.Drawing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;

namespace Cuptide.Desktop.Windowing;

/// <summary>The system's window with its OpenGL context. It stays hidden until there is a frame to show.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const string Title = "Cuptide";

    /// <summary>What taskbars group windows by. Without it that is the name of the program, "dotnet".</summary>
    private const string WindowClass = "cuptide";
    private const int DepthBits = 24;

    // The rest of the desktop's usable height is left for the title bar.
    private const float ShareOfDesktop = 0.93f;
    private static readonly Size Shape = new(9, 16);
    private static readonly Size SizeWithoutDesktop = new(540, 960);

    private SDL_Window* window;
    private SDL_GLContextState* context;

    public GlSurface(Size? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, WindowClass);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a quick click comes twice when the window manager watches clicks: from the device, and
        // replayed. Without it, X itself turns the first finger into the pointer.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL tries Wayland first, whose library complains on standard error where there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new HostException("there is no display to open a window on.");
        }

        var wanted = size ?? FitDesktop();
        if (!TryOpen(wanted, Offscreen.Samples) && !TryOpen(wanted, samples: 0))
        {
            throw new HostException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Size(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The size in the units of mouse positions.</summary>
    public Vector2 PointSize => ((SizeF)PixelSize).ToVector2() / SDL_GetWindowPixelDensity(window);

    public void SetIcon(SKBitmap icon)
    {
        using var plain = new SKBitmap(icon.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(plain.Info, plain.GetPixels(), plain.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            plain.Width, plain.Height, SDL_PIXELFORMAT_RGBA32, plain.GetPixels(), plain.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(window);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Size FitDesktop()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Shape * Math.Min((int)(usable.h * ShareOfDesktop) / Shape.Height, usable.w / Shape.Width)
            : SizeWithoutDesktop;
    }

    private bool TryOpen(Size size, int samples)
    {
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GL_MULTISAMPLESAMPLES, samples);
        const ulong Flags =
            SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, size.Width, size.Height, (SDL_WindowFlags)Flags);
        if (window is null)
        {
            return false;
        }

        context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
        }

        return context is not null;
    }
}
