/*
 * Copies part of the current read framebuffer into a bitmap by way of a temporary single-sampled
 * framebuffer, and can turn it upright and write it as a PNG file.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cuptide.Desktop.Drawing;

/// <summary>A part of the frame that has been drawn but not yet presented.</summary>
internal static class Screenshot
{
    /// <summary>
    /// The area is measured from the lower-left corner with y up, so row 0 of the result is its
    /// bottom row. The caller disposes of the bitmap.
    /// </summary>
    public static unsafe SKBitmap ReadBottomUp(GL gl, Rectangle area)
    {
        // Read straight from the window, software OpenGL gives one sample of each pixel, and so jagged edges.
        var (frame, storage) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        // Resolving samples needs equal rectangles on both sides, so the copy starts at 0, 0 and
        // reaches the area's far corner: X = 10 with a width of 100 takes 110 columns.
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.Rgb8, (uint)area.Right, (uint)area.Bottom);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frame);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer, storage);
        gl.BlitFramebuffer(
            0, 0, area.Right, area.Bottom, 0, 0, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);

        var pixels = new SKBitmap(area.Width, area.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(
            area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        // Deleting a framebuffer that is bound puts both bindings back to 0, the window's own.
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(storage);
        return pixels;
    }

    public static void Save(GL gl, Rectangle area, string file)
    {
        using var bottomUp = ReadBottomUp(gl, area);
        using var upright = new SKBitmap(bottomUp.Info);
        for (int row = 0; row < area.Height; row++)
        {
            bottomUp.GetPixelSpan(0, row)[..bottomUp.RowBytes].CopyTo(upright.GetPixelSpan(0, area.Height - 1 - row));
        }

        using var stream = File.Create(file);
        upright.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }
}
