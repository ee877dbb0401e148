namespace Cuptide.Board;

/// <summary>A tray's size, two columns by n rows. The value is its number of cup places.</summary>
public enum TrayType
{
    _2x2 = 4,
    _2x3 = 6,
    _2x4 = 8,
    _2x5 = 10,
    _2x6 = 12,
    _2x7 = 14,
    _2x8 = 16,
}
