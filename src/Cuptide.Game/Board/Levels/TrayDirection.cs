namespace Cuptide.Board;

/// <summary>Quarter turns about the vertical axis: a vertical tray lies along z, a horizontal one along x.</summary>
public enum TrayDirection
{
    Vertical = 0,
    Horizontal = 1,
}
