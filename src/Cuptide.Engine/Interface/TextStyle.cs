using Cuptide.Engine.Rendering;

namespace Cuptide.Engine.Interface;

/// <param name="Size">The largest size of the letters, in canvas units.</param>
public sealed record TextStyle(float Size, Colour Colour)
{
    public Colour? Outline { get; init; }

    /// <summary>Whether a long text breaks into lines before it shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>Flush left, where text is otherwise centred.</summary>
    public bool IsLeftAligned { get; init; }
}
