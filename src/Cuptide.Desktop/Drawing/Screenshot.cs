using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Cuptide.Desktop.Drawing;

internal static class Screenshot
{
    /// <summary>Saves a part of the frame that has been drawn but not yet presented.</summary>
    public static unsafe void Save(GL gl, Rectangle area, string file)
    {
        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var bottomUp = new SKBitmap(format);
        gl.ReadPixels(
            area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomUp.GetPixels());

        using var upright = new SKBitmap(format);
        for (int row = 0; row < area.Height; row++)
        {
            bottomUp.GetPixelSpan(0, row)[..format.RowBytes].CopyTo(upright.GetPixelSpan(0, area.Height - 1 - row));
        }

        using var stream = File.Create(file);
        upright.Encode(stream, SKEncodedImageFormat.Png, quality: 100);
    }
}
