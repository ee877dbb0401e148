namespace Cuptide.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    TimeProvider Time { get; }

    /// <summary>The system's language as a two-letter code.</summary>
    string Language { get; }

    bool IsOnline { get; }

    /// <summary>Hands the address to the system's browser, and tells whether that worked.</summary>
    bool Open(Uri address);
}
