using Cuptide.Board;

namespace Cuptide.Tools.Playing;

/// <summary>Ways to choose the next tray. Each gives none until the queue waits for one.</summary>
public static class Strategy
{
    /// <summary>The highest free tray of the head cup's colour. It wins any fair level.</summary>
    public static Tray? Careful() =>
        WaitingColour() is { } colour ? Table.FreeTrays.FirstOrDefault(tray => tray.typeOfCoffee == colour) : null;

    /// <summary>The lowest free tray of another colour if there is one. It fills the bar.</summary>
    public static Tray? Contrary() =>
        WaitingColour() is { } colour
            ? Table.FreeTrays.OrderBy(tray => tray.typeOfCoffee != colour).LastOrDefault()
            : null;

    private static ECoffeeColor? WaitingColour() =>
        Table.Head is { readyToTake: true, coffeeColor.eCofeeColor: var colour }
        && Table.Bar.FindTrayWithColor(colour) is null && Table.Bar.CountNullSlot() > 0
            ? colour
            : null;
}
