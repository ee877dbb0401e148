namespace Cuptide;

/// <summary>The level designer's switches.</summary>
public sealed record GameOptions
{
    /// <summary>A level to play in place of the game's own, whatever the stored progress.</summary>
    public string? TestLevelFile { get; init; }

    /// <summary>A layer to draw in the scene view.</summary>
    public string? PreviewLayerFile { get; init; }
}
