namespace Cuptide.Board;

public enum GameStatus
{
    /// <summary>The main menu is up, and board taps are ignored.</summary>
    None = 0,
    Playing = 1,

    /// <summary>The settings are open over a running level. This blocks nothing by itself.</summary>
    Paused = 2,
}
