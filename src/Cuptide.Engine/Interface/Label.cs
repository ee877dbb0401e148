namespace Cuptide.Engine.Interface;

/// <summary>Text that shrinks until it fits the rectangle. It may hold <see cref="RichText"/> colour tags.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public required TextStyle Style { get; set; }

    /// <summary>A tag for letter forms, where the text is not in the interface's language.</summary>
    public string? Language { get; set; }
}
