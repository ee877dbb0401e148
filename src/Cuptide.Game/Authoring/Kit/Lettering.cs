namespace Cuptide.Authoring;

/// <summary>The interface's few styles of text.</summary>
internal static class Lettering
{
    /// <summary>White with an outline, for buttons, titles and anything over a picture.</summary>
    public static TextStyle Outlined(float size) => new(size, Colour.White) { Outline = Palette.Ink };

    /// <summary>Dark, for cream panels.</summary>
    public static TextStyle Plain(float size) => new(size, Palette.Ink);

    public static TextStyle Paragraph(float size) => Plain(size) with { Wraps = true };
}
