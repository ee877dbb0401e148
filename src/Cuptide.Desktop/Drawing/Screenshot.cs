using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cuptide.Desktop.Drawing;

/// <summary>A part of the frame that has been drawn but not yet presented.</summary>
internal static class Screenshot
{
    public static unsafe SKBitmap ReadBottomUp(GL gl, Rectangle area)
    {
        var pixels = new SKBitmap(area.Width, area.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.ReadPixels(
            area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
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
