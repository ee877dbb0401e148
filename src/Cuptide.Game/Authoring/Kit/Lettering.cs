namespace Cuptide.Authoring;

/// <summary>The interface's few styles of text.</summary>
internal static class Lettering
{
    public static readonly Colour Espresso = Colour.Parse("#4A2A17");
    public static readonly Colour Cream = Colour.Parse("#FFF3DF");
    public static readonly Colour Wood = Colour.Parse("#9A6540");

    /// <summary>White with an outline, for buttons, titles and anything over a picture.</summary>
    public static TextStyle Outlined(float size) => new(size, Colour.White) { Outline = Espresso };

    /// <summary>Dark, for cream panels.</summary>
    public static TextStyle Plain(float size) => new(size, Espresso);

    public static TextStyle Paragraph(float size) => Plain(size) with { Wraps = true };
}
