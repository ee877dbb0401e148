namespace Cuptide.Board;

/// <summary>The colour of a cup or a tray. Every per-colour table is indexed by its value.</summary>
public enum ECoffeeColor
{
    yellow = 0,
    red = 1,
    pink = 2,
    purple = 3,
    blue = 4,
    green = 5,
    orange = 6,
}
