using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cuptide.Desktop.Drawing;

/// <summary>
/// Takes all drawing in the window's place until it is disposed, so that the picture can be read back. The window
/// itself will not do: its format is the driver's choice, and its covered pixels are undefined.
/// </summary>
internal sealed unsafe class Offscreen : IDisposable
{
    /// <summary>The samples in an anti-aliased pixel, here and in the window.</summary>
    public const int Samples = 4;

    // OpenGL 3.3 resolves samples only between buffers of the very same format.
    private const InternalFormat Format = InternalFormat.Rgba8;

    private readonly GL gl;
    private readonly Size size;
    private readonly uint formerFrame;
    private readonly int[] formerViewport = new int[4];
    private readonly List<uint> storage = [];
    private readonly uint resolved;
    private readonly uint sampled;

    /// <exception cref="HostException">The driver cannot make one of this size.</exception>
    public Offscreen(GL gl, Size size)
    {
        (this.gl, this.size) = (gl, size);
        formerFrame = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.GetInteger(GetPName.Viewport, formerViewport);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, Format, samples: 0);

        int samples = Math.Min(Samples, gl.GetInteger(GLEnum.MaxSamples));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, Format, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        gl.Viewport(size);
    }

    /// <summary>Ends the drawing and gives its pixels.</summary>
    public SKBitmap ReadBottomUp()
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(
            0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);

        var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(
            0, 0, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        return pixels;
    }

    /// <summary>Ends the drawing and writes it as a PNG file.</summary>
    public void Save(string file)
    {
        using var bottomUp = ReadBottomUp();
        using var upright = new SKBitmap(bottomUp.Info);
        for (int row = 0; row < size.Height; row++)
        {
            bottomUp.GetPixelSpan(0, row)[..bottomUp.RowBytes].CopyTo(upright.GetPixelSpan(0, size.Height - 1 - row));
        }

        using var stream = File.Create(file);
        upright.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, formerFrame);
        gl.Viewport(formerViewport[0], formerViewport[1], (uint)formerViewport[2], (uint)formerViewport[3]);
        gl.DeleteFramebuffers([resolved, sampled]);
        storage.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, storage[^1]);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
        {
            throw new HostException($"OpenGL could not make a picture of {size.Width}x{size.Height}: {status}");
        }
    }
}
