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
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(bitmap.Width / picture.Size.X, bitmap.Height / picture.Size.Y);
        canvas.DrawPicture(drawing);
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
