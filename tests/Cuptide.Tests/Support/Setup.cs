using Cuptide.Engine.Storage;

namespace Cuptide.Tests.Support;

/// <summary>How a test wants the game to begin.</summary>
public sealed record Setup
{
    /// <summary>In place of the game's own levels.</summary>
    public LevelData? Level { get; init; }

    /// <summary>Every booster is open by default.</summary>
    public int? LevelIndex { get; init; } = 10;

    public int? Coins { get; init; } = 1000;

    public bool ShowsAds { get; init; } = true;

    public Preferences Preferences { get; init; } = new();

    public Screen? Screen { get; init; }

    public Func<Host, Host> ChangeHost { get; init; } = host => host;

    public string? PreviewLayerFile { get; init; }

    /// <summary>Nothing but what these preferences hold.</summary>
    public static Setup Stored(Preferences preferences) =>
        new() { LevelIndex = null, Coins = null, Preferences = preferences };

    public static Setup WithContent(TempFolder content) =>
        new() { ChangeHost = host => host with { ContentFolder = content.Root } };
}
