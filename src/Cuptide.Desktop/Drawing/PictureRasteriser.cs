using System.Drawing;
using System.Xml;
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Storage;
using SkiaSharp;
using Svg.Skia;

namespace Cuptide.Desktop.Drawing;

/// <summary>Turns SVG files into pixels. Parsing is the slow part, so each file is parsed once.</summary>
public sealed class PictureRasteriser
{
    private const int BandHeight = 128;

    private readonly Dictionary<Picture, SKPicture> parsed = [];

    /// <exception cref="ContentException">The file is not valid SVG.</exception>
    public SKPicture Parse(Picture picture) => parsed.TryGetValue(picture, out var drawing)
        ? drawing
        : parsed[picture] = ContentException.Guard(picture.File, () => Load(picture.File));

    /// <summary>The whole picture, stretched to <paramref name="size"/>.</summary>
    public SKBitmap Draw(Picture picture, Size size)
    {
        var drawing = Parse(picture);
        var bitmap = Texture.NewBitmap(size.Width, size.Height);
        var (format, pixels) = (bitmap.Info, bitmap.GetPixels());

        // A full-screen picture takes one core a quarter of a second, so bands of it are drawn side by side.
        Parallel.For(0, ((format.Height - 1) / BandHeight) + 1, band =>
        {
            int top = band * BandHeight;
            using var surface = SKSurface.Create(
                format.WithSize(format.Width, Math.Min(BandHeight, format.Height - top)),
                pixels + (top * format.RowBytes));
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(format.Width / picture.Size.X, format.Height / picture.Size.Y);
            surface.Canvas.DrawPicture(drawing);
        });
        return bitmap;
    }

    private static SKPicture Load(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return new SKSvg().Load(stream) ?? throw new XmlException("it holds no picture");
        }
        catch (Exception error) when (error is not (IOException or UnauthorizedAccessException))
        {
            // The parser has no exception of its own: a bad attribute can end in almost any.
            throw new ContentException(file, $"not valid SVG: {error.Message}");
        }
    }
}
