using Cuptide.Authoring;

namespace Cuptide.Tests.Support;

/// <summary>Small levels. The queue takes the top layer's cups first, so layers also fix the cups' order.</summary>
public static class Tiny
{
    public const int Reward = 40;

    private const float FirstX = -9.6f;
    private const float Step = TrayGeometry.Columns * TrayGeometry.Cell;

    public static LevelData Level(params LayerData[] layers) => new() { reward = Reward, layers = [.. layers] };

    /// <summary>Trays side by side from the left, so the nth of a layer stands on the nth of the one below.</summary>
    public static LayerData Layer(params (ECoffeeColor Colour, int Places)[] trays) => new()
    {
        trays =
        [
            .. trays.Select((tray, index) => new LayerData.TrayData
            {
                trayColor = tray.Colour,
                size = (TrayType)tray.Places,
                position = new Vector2(FirstX + (index * Step), StageLayout.BoardCentre.Z),
            }),
        ],
    };

    public static (ECoffeeColor, int) Red(int places) => (ECoffeeColor.red, places);

    public static (ECoffeeColor, int) Blue(int places) => (ECoffeeColor.blue, places);

    public static (ECoffeeColor, int) Green(int places) => (ECoffeeColor.green, places);

    public static (ECoffeeColor, int) Yellow(int places) => (ECoffeeColor.yellow, places);

    /// <summary>The head is red, and seven free blue trays can fill every slot of the bar.</summary>
    public static LevelData Trap() => Level(Layer([Green(4), .. Enumerable.Repeat(Blue(4), 7)]), Layer(Red(4)));
}
