using System.Globalization;
using System.Xml;
using Cuptide.Engine.Storage;

namespace Cuptide.Engine.Rendering;

/// <summary>An SVG file. The engine knows only its measures; the host draws it.</summary>
/// <param name="Size">The native size in canvas units.</param>
/// <param name="Slice">The left, top, right and bottom borders that keep their size when it is stretched.</param>
public sealed record Picture(string File, Vector2 Size, Vector4? Slice)
{
    internal static Picture Load(string file) => ContentException.Guard(file, () =>
    {
        try
        {
            using var stream = System.IO.File.OpenRead(file);
            using var svg = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            svg.MoveToContent();
            var size = new Vector2(Numbers(svg, "width", 1)[0], Numbers(svg, "height", 1)[0]);
            Vector4? slice = svg.GetAttribute("data-slice") is null ? null : new Vector4(Numbers(svg, "data-slice", 4));
            return new Picture(file, size, slice);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, $"not valid SVG: {error.Message}");
        }
    });

    private static float[] Numbers(XmlReader svg, string attribute, int count)
    {
        float[] numbers = [.. (svg.GetAttribute(attribute) ?? "").Split(' ').Select(Number)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new XmlException($"{attribute} must be {count} plain number(s)");

        static float Number(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out float number) && number >= 0 ? number : float.NaN;
    }
}
